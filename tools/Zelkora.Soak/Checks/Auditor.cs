/*
 * Checks the game's balances against zero and against the server's database, and keeps track of
 * which requests have been answered. It registers itself as the request watcher, so OnRequest
 * fills the lists while the game plays; Check then judges the state at that moment and throws a
 * SoakException at the first broken rule. Each comparison with the books also depends on the one
 * before, so Check should run often enough to see redemptions one by one.
 */
namespace Zelkora.Soak;

/// <summary>Holds the game to its accounts: of balances, of prizes, and of requests and their answers.</summary>
internal sealed class Auditor : IRequestWatcher
{
    private readonly GameDriver _game;
    /// <summary>
    /// A list and not a set: two equal requests under way take two entries, and an answer removes
    /// one.
    /// </summary>
    private readonly List<string> _unanswered = [];
    private readonly List<string> _answeredAgain = [];
    private int _drawsAsked;
    private Books? _books;
    /// <summary>
    /// How far the device may be ahead of the server because of redemptions that it has not heard
    /// of.
    /// </summary>
    private (long Cents, long Points) _spentUnheard;

    public Auditor(GameDriver game)
    {
        _game = game;
        game.Relaunched += Listen;
        Listen();
    }

    public IReadOnlyList<string> Unanswered => _unanswered;

    public void OnRequest(string method, string url, InterruptContext caller)
    {
        var request = $"{method} {new Uri(url).AbsolutePath}";
        if (request == "POST /api/v1/lottery")
            _drawsAsked++;
        _unanswered.Add(request);
        // Each request has its own counter, captured by the handler, so equal requests are not
        // mistaken for one answered twice.
        var answers = 0;
        caller.Answering += () =>
        {
            if (++answers == 1)
                _unanswered.Remove(request);
            else
                _answeredAgain.Add(request);
        };
    }

    public void Check()
    {
        _game.Stage.Enter();
        var prefs = PlayerPrefsMgr.Instance;
        (string Name, double Value)[] balances =
        [
            ("coins", prefs.CoinCount),
            ("card value", prefs.CardValue),
            ("points", prefs.PointValue),
            ("lives", prefs.LifeCount),
            ("bombs", prefs.BoomCount),
            ("passes", prefs.PassCount),
            ("free spins", prefs.FreeSpinWheelTimes),
            ("tickets", prefs.TotalBattleTicket),
        ];
        foreach (var (name, value) in balances)
            Require(value >= 0, $"The player has {value} {name}.");
        Require(_answeredAgain.Count == 0, $"Answered twice: {string.Join(", ", _answeredAgain)}.");
        // Rounding comes before the cast, which would cut a product such as 28.9999 down to 28
        // cents.
        CompareWithBooks((long)Math.Round(prefs.CardValue * 100), prefs.PointValue);
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new SoakException(otherwise);
    }

    // The device may lag behind the server until the next login, but is never ahead by more than a redemption whose
    // answer has not reached it.
    private void CompareWithBooks(long cents, long points)
    {
        if (Books.Read(_game.DataFolder) is not { } books)
            return;
        // If the server falls from 500 to 200 cents with a new redemption, the device may go on
        // showing up to 200 + 300. A balance that rose all the same adds nothing. Once the device
        // is level with the books or below them in both balances, the allowance lapses.
        if (_books is { } earlier && books.Redemptions > earlier.Redemptions)
        {
            _spentUnheard.Cents += Math.Max(0, earlier.Cents - books.Cents);
            _spentUnheard.Points += Math.Max(0, earlier.Points - books.Points);
        }
        _books = books;
        if (cents <= books.Cents && points <= books.Points)
            _spentUnheard = default;
        Require(
            cents <= books.Cents + _spentUnheard.Cents && points <= books.Points + _spentUnheard.Points,
            $"The device has {cents} cents and {points} points, but the server has {books}."
        );
        // Fewer draws than requests are fine, since a request may never reach the server.
        Require(
            books.Draws <= _drawsAsked,
            $"The server paid for {books.Draws} draws, but {_drawsAsked} were asked for."
        );
    }

    /// <summary>
    /// Requests from before a relaunch are no longer waited for. The count of draws stays, because
    /// the books count over all launches.
    /// </summary>
    private void Listen()
    {
        _unanswered.Clear();
        _game.Stage.Provide<IRequestWatcher>(this);
    }
}
