/*
 * Sends the requests for the account, matches, reviews and tickets, and writes good replies into
 * the shared models. Most replies pass through Read, or through Storing with a reader and a
 * setter, so that a reply is parsed whole before a model changes. Ticket changes are followed by
 * UpdateBattleTicket, which tells the registered screens to read the count again. Callbacks report
 * success as a flag, some with the data that was read.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>
/// The routes of the battle server. Each is a routine for the caller to run on the view manager and calls back once;
/// a reply that lacks a member is a failure and changes nothing.
/// </summary>
public sealed partial class BattleApi : BattleBaseApi
{
    private const int Normal = (int)BattleNetCode.Normal;

    public static BattleApi Instance => Stage.Current.Shared<BattleApi>();

    private static BattleModel Model => BattleModel.Instance;

    /// <summary>
    /// Nothing is stored here: the caller gets the raw reply, and success means a Normal code with
    /// a JSON object.
    /// </summary>
    public IEnumerator GetPlayerInfo(Action<bool, JsonNode?> callback, bool bIndicator) =>
        _Request("/api/v2/user", (code, data) => callback(code == Normal && data is JsonObject, data), bIndicator);

    public IEnumerator UpdatePlayerInfo(Action<bool> callback, object data) =>
        _Request(
            "/api/v2/user",
            data,
            (code, reply) =>
            {
                var id = Read(code, reply, account => account.NeedText("account_id"));
                // The callback runs before the new id is stored, so it must not expect to find it
                // in player1.
                callback(id is not null);
                if (id is not null)
                    Model.player1.Id = id;
            },
            bIndicator: true
        );

    /// <summary>
    /// For callers that can't leave the match: the result is stored whenever it comes.
    /// </summary>
    public IEnumerator RequestMatch(Action<bool> callback) => RequestMatch(callback, wanted: () => true);

    /// <param name="wanted">False once the match has been left: its questions are then not stored, nor a retry asked for.</param>
    public IEnumerator RequestMatch(Action<bool> callback, Func<bool> wanted) =>
        _Request(
            "/api/v2/battle",
            Storing(
                MatchOffer.Read,
                match =>
                {
                    // This is asked when the reply arrives, not when the request starts, so a
                    // match left in between doesn't replace the rival and the questions.
                    if (wanted())
                        Model.TakeMatch(match);
                },
                callback
            ),
            bIndicator: false,
            wanted
        );

    /// <summary>Posts the result and calls back with the player's standing after it.</summary>
    public IEnumerator RequestBattle(string rival, bool win, Action<bool, PlayerInfo?> callback) =>
        _Request(
            "/api/v2/battle",
            new BattleResult(rival, win, Model.answerAction.ConvertAll(answer => answer.ToWire())),
            (code, data) =>
            {
                // The standing is only handed to the callback. player1 keeps the one from before
                // the battle, which the star animation compares with the new one.
                var standing = Read(code, data, PlayerInfo.Read);
                // The ticket part is optional: without it the standing still counts and the ticket
                // count stays as it was.
                if (standing is not null && data.Member("ticket") is JsonObject ticket)
                {
                    Model.ticket = TicketInfo.Read(ticket);
                    // The notice comes after the assignment, because the screens it reaches read
                    // the model.
                    Model.UpdateBattleTicket();
                }
                callback(standing is not null, standing);
            },
            bIndicator: true
        );

    /// <summary>
    /// Each page is read twice, once for its question and once for its shares, which keeps the two
    /// lists of RecordModel in step by index.
    /// </summary>
    public IEnumerator RequestBattleRecord(IReadOnlyList<int> ids, Action<bool> callback) =>
        _Request(
            "/api/v2/battle/record",
            new { question_ids = ids },
            Storing(
                data => data.NeedList(page => (QuizItem.Read(page), ReadShares(page))),
                RecordModel.Instance.TakeReview,
                callback
            ),
            bIndicator: true
        );

    /// <summary>
    /// The three ticket routes below differ in address and indicator only; RefreshTickets handles
    /// their replies alike.
    /// </summary>
    public IEnumerator GetTicketInfo(Action<bool>? callback = null) =>
        RefreshTickets("/api/v2/ticket", callback, bIndicator: false);

    public IEnumerator GetTicketReward(Action<bool>? callback = null) =>
        RefreshTickets("/api/v2/ticket/reward", callback, bIndicator: true);

    public IEnumerator FinishTicketVideo() => RefreshTickets("/api/v2/ticket/incentive", null, bIndicator: false);

    /// <summary>Spends the ticket of a match. The count on screen follows with the server's next report.</summary>
    public IEnumerator ReduceTicket(Action<bool> callback) =>
        _Request(
            "/api/v2/ticket/reduce",
            (code, data) => callback(code == Normal && JsonHelper.getJson<bool>(data, "result")),
            bIndicator: false
        );

    private IEnumerator RefreshTickets(string route, Action<bool>? callback, bool bIndicator) =>
        _Request(
            route,
            (code, data) =>
            {
                if (code == Normal && data is JsonObject)
                {
                    // The existing ticket object is updated in place, whereas a battle result
                    // replaces it, so nobody should hold on to Model.ticket.
                    Model.ticket.Take(data);
                    Model.UpdateBattleTicket();
                }
                callback?.Invoke(code == Normal);
            },
            bIndicator
        );

    /// <summary>
    /// A distribution with 40 for one option and 60 for another becomes two entries keyed by the
    /// option.
    /// </summary>
    private static Dictionary<string, int> ReadShares(JsonNode? page)
    {
        var shares = page.Member("distribution").NeedObject();
        return shares.ToDictionary(share => share.Key, share => shares.NeedInt(share.Key));
    }

    /// <summary>
    /// Null stands for every failure, be it a code other than Normal, when the reader isn't called
    /// at all, or a reply that the reader can't use. Callers therefore need a single null check
    /// before they touch a model.
    /// </summary>
    private static T? Read<T>(int code, JsonNode? data, Func<JsonNode?, T> read)
        where T : class => code == Normal ? ReplyData.TryRead(data, read) : null;
}
