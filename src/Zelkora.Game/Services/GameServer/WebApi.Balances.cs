/*
 * Keeps card value, coins and points on the device in step with the game server. Login chooses the
 * direction by bCurrencyUpload: until a push has succeeded it sends the saved local balances, and
 * afterwards it fetches card value and points. Replies are read whole into Balances before
 * anything is stored, and a login that stores a card value of zero marks the player as a newcomer.
 * TakeServerBalances refreshes card value and points outside a login, while pushUserCoin sends the
 * coins alone.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

// The routes that keep the balances on the device and on the server in step.
public sealed partial class WebApi
{
    /// <summary>The first login hands the local balances to the server; later ones fetch card value and points.</summary>
    public void Login(Action<bool> callback) =>
        UIMgr.Instance.StartCoroutine(
            PlayerPrefsMgr.Instance.bCurrencyUpload ? FetchBalances(callback) : PushBalances(callback)
        );

    /// <summary>
    /// The balances in the reply, coins included, replace the local ones. Cash is passed on as
    /// text, 12.5 as "12.5" and zero as "0". A card value that is not finite or exceeds the range
    /// of decimal throws here, before there is a routine to run.
    /// </summary>
    public IEnumerator pushUserCurrency(float cardValue, int coins, int points, Action<bool> callback)
    {
        // By way of decimal: seven significant digits, with neither an exponent nor trailing zeros.
        var cash = ((decimal)cardValue).ToString("0.##############", CultureInfo.InvariantCulture);
        var take = Storing(Balances.ReadWithCoins, StoreSynchronised, callback);
        return _Request(
            "/api/v2/user/sync",
            GetJsonData("cash", cash, "coin", coins, "point", points),
            (code, data) =>
            {
                if (code == ReplyCode.SyncRefused)
                    Log.Error($"card value: {cash}; sync forbidden");
                // This route reports success as SyncAccepted, which is translated into the Success
                // that other routes use. Any other code goes through unchanged, a refusal
                // included.
                take(code == ReplyCode.SyncAccepted ? ReplyCode.Success : code, data);
            },
            indicator: false
        );
    }

    /// <summary>
    /// The data is handed over unchecked, even along with false, so callers read it through TryRead
    /// before storing it.
    /// </summary>
    public IEnumerator fetchUserCurrency(Action<bool, JsonNode?> callback) =>
        _Request("/api/v2/user", (code, data) => callback(code == ReplyCode.Success, data), indicator: false);

    /// <summary>
    /// The coin count in the reply is only logged; the balance on the device stays as it is.
    /// </summary>
    public IEnumerator pushUserCoin(int coins, Action<bool>? callback = null) =>
        _Request(
            "/api/v1/backup",
            GetJsonData("coin", coins),
            Storing(data => $"coins: {data.NeedInt("coin")}", line => Log.Error(line), callback),
            indicator: false
        );

    /// <summary>Takes card value and points from the server, which keeps them.</summary>
    public void TakeServerBalances() =>
        net.StartRoutine(
            fetchUserCurrency(
                (ok, data) =>
                {
                    // A failed request or a malformed reply leaves the balances untouched.
                    // Balances.Read leaves Coins null, so Store does not touch the coins either.
                    if (ok && ReplyData.TryRead(data, Balances.Read) is { } balances)
                        balances.Store();
                }
            )
        );

    private static void StoreSynchronised(Balances balances)
    {
        balances.Store();
        Log.Error($"balance: {balances.Cash}, coins: {balances.Coins}");
        NoteNewcomer(balances);
    }

    /// <summary>
    /// Only sets the flag: a later balance above zero does not clear it.
    /// </summary>
    private static void NoteNewcomer(Balances balances)
    {
        if (balances.Cash == 0)
            GameModel.Instance.bNewbie = true;
    }

    private IEnumerator PushBalances(Action<bool> callback) =>
        pushUserCurrency(
            PlayerPrefsMgr.Instance.CardValue,
            PlayerPrefsMgr.Instance.CoinCount,
            PlayerPrefsMgr.Instance.PointValue,
            ok =>
            {
                // Set only on success, so a first login that failed pushes again next time instead
                // of fetching.
                if (ok)
                    PlayerPrefsMgr.Instance.bCurrencyUpload = true;
                callback(ok);
            }
        );

    private IEnumerator FetchBalances(Action<bool> callback) =>
        fetchUserCurrency((ok, data) => callback(ok && TakeFetched(data)));

    private static bool TakeFetched(JsonNode? data)
    {
        // A reply without "cash" is taken to mean that the server has no such user, and skips
        // TryRead, which would log it as malformed.
        var balances = data.Member("cash") is null ? null : ReplyData.TryRead(data, Balances.Read);
        if (balances is null)
        {
            Log.Error("user is not exist");
        }
        else
        {
            Log.Info($"<<<< fetch currency: {balances.Cash}");
            balances.Store();
            NoteNewcomer(balances);
        }
        Utils.Upload103Default("zmk_get_status", "GetUserInfo", balances is null ? "faild" : "succeed");
        return balances is not null;
    }
}
