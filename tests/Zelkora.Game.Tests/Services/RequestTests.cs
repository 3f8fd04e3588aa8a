/*
 * Checks how requests are built, signed, sent, repeated and logged. Most tests set a network rule,
 * start a request as a coroutine through Run, let game time pass and then look at answers, which
 * gains one entry per finished request. An empty list therefore means that a request is still
 * waiting, and two entries for one request would mean a double answer. OtherApi provides a second
 * client with its own key, for the cases where several clients wait at once.
 */
using System.Text;
using HttpClient = Zelkora.Game.Services.HttpClient;

namespace Zelkora.Game.Tests;

public sealed class RequestTests : IDisposable
{
    private const string Interrupt = "UI/ShopCard/NetInterruptView";
    private const string Indicator = "UI/WaitingView";

    private readonly GameDriver game = new();
    private readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without own fields the key comes before the timestamp; with them the timestamp leads and the
    /// own fields come last. A field the caller supplies replaces the standard one, so device=X
    /// leaves out D.
    /// </summary>
    [Theory]
    [InlineData("", "api_key=K&timestamp=5&device=D")]
    [InlineData("offset=5", "timestamp=5&api_key=K&device=D&offset=5")]
    [InlineData("device=X", "timestamp=5&api_key=K&device=X")]
    [InlineData("api_key=Y&device=X", "timestamp=5&api_key=Y&device=X")]
    public void The_query_has_its_fields_in_the_order_that_the_servers_expect(string own, string sent) =>
        Assert.Equal(sent, RequestSigning.Query(own, "K", 5, "D"));

    /// <summary>
    /// The upload is the bytes 1, 2, 3, yet the expected value is worked out from the JSON text.
    /// Host and port are not signed either, just the path.
    /// </summary>
    [Fact]
    public void The_signature_covers_the_plain_body_whatever_is_uploaded()
    {
        // printf 'POST\n/api/v2/user\na=1\n{"n":"ä"}' | openssl dgst -sha256 -hmac secret -binary | basenc --base64url
        var request = new WebReqeust("POST", "", """{"n":"ä"}""", [1, 2, 3], 10);
        Assert.Equal(
            "UPy_x0lKgEXeUBTRaf_FZI1MqU5pQ1UMYPU1is7r_9U",
            RequestSigning.Signature(request, "http://host:80/api/v2/user", "a=1", "secret")
        );
    }

    /// <summary>
    /// A 204 counts as success in HTTP but not here, where it fails silently. A 500 also shows a
    /// toast.
    /// </summary>
    [Theory]
    [InlineData(204, null)]
    [InlineData(500, "Net request failed")]
    public void Any_status_but_200_is_a_failure_without_a_retry(int status, string? toast)
    {
        game.Network.Answer("/backup", status);
        Run(WebApi.Instance.pushUserCoin(1, answers.Add));
        game.Wait(1);

        Assert.Equal([false], answers);
        Assert.Equal(toast, ToastControl.Instance.ShownText);
        // The server did answer, so the player is not asked about a lost connection.
        Assert.False(game.IsOpen(Interrupt));
    }

    /// <summary>
    /// Besides wrong shapes and missing fields, the rows hold a timestamp of 9e18, 3e9 coins, which
    /// is more than an int can take, and the code 10008 over otherwise good data.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"code":10000,"data":{"cash":9,"coin":9,"point":9}}""")]
    [InlineData("""{"code":10000,"timestamp":9e18,"data":{"cash":9,"coin":9,"point":9}}""")]
    [InlineData("""{"code":10000,"timestamp":1,"data":{"cash":9,"coin":9}}""")]
    [InlineData("""{"code":10000,"timestamp":1,"data":{"cash":9,"coin":3e9,"point":9}}""")]
    [InlineData("""{"code":10000,"timestamp":1,"data":[]}""")]
    [InlineData("""{"code":10008,"timestamp":1,"data":{"cash":9,"coin":9,"point":9}}""")]
    public void A_bad_reply_fails_the_login_once_and_stores_nothing(string reply)
    {
        game.Network.Answer("/user/sync", 200, reply);
        game.Do(() => WebApi.Instance.Login(answers.Add));
        game.Wait(1);

        Assert.Equal([false], answers);
        // A null means that the key was never written. The reply must be checked as a whole before
        // the first balance is stored, or a bad last field would leave half a login behind.
        Assert.All(["_CardValue", "_CoinCount", "_PointValue", "currency_upload"], key => Assert.Null(game.Pref(key)));
    }

    [Fact]
    public void The_first_login_sends_the_cash_as_text_and_takes_the_servers_balances()
    {
        string? sent = null;
        game.Network.On(
            "/user/sync",
            async (request, aborted) =>
            {
                sent = await request.Content!.ReadAsStringAsync(aborted);
                const string reply = """{"code":10009,"timestamp":7,"data":{"cash":0,"coin":30,"point":4}}""";
                return new() { Content = new StringContent(reply) };
            }
        );
        // A float of 12.1 widened to a double reads 12.1000003..., so the text that is sent must
        // be made from the float itself.
        PlayerPrefsMgr.Instance.CardValue = 12.1f;
        game.Do(() => WebApi.Instance.Login(answers.Add));
        game.Wait(1);

        Assert.Equal("""{"cash":"12.1","coin":200,"point":0}""", sent);
        Assert.Equal([true], answers);
        // The server's figures replace the local ones and are not added: 200 coins become 30.
        Assert.Equal(["0", "30", "4"], ((string[])["_CardValue", "_CoinCount", "_PointValue"]).Select(game.Pref));
        Assert.True(GameModel.Instance.bNewbie);
        Assert.Equal(1, game.Network.Count("/backup"));
    }

    [Fact]
    public void Retry_sends_every_waiting_request_again_through_its_own_client()
    {
        var other = new OtherApi();
        // One request fails at once and the other hangs until it times out, so the dialog has to
        // gather both kinds.
        game.Network.Cut("/goods");
        game.Network.Stall("invalid/other");
        Run(WebApi.Instance.getStoreList(answers.Add));
        Run(other.Ask(answers.Add));
        // Long enough for the stalled request to time out. Back must then leave the dialog open,
        // as Retry is tapped in it next.
        game.Wait(11);
        game.Back();

        game.Tap(Interrupt, "Panel/RetryBtn");
        // Both, since the two clients send on their own: a rule changed before the second is sent would reach it.
        game.WaitUntil(() => game.Network.Count("/goods") == 2 && game.Network.Count("invalid/other") == 2);
        game.Network.Restore();
        game.Network.Answer("invalid/other", 200);
        game.Wait(11);
        // The second attempts have failed as well, but their callers hear nothing while the player
        // can still retry.
        Assert.Empty(answers);

        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(1);
        Assert.Equal([true, true], answers);
        Assert.Empty(game.Views);
        var attempts = game.Network.Requests.Where(url => url.Contains("invalid/other?api_key=other-key"));
        // Three different addresses show that the query is built anew for each attempt, and the
        // filter shows that the other client's key stays in it.
        Assert.Equal(3, attempts.Distinct().Count());
    }

    [Fact]
    public void Giving_up_fails_every_waiting_request_even_when_the_dialog_was_taken_over()
    {
        game.Network.Cut();
        Run(WebApi.Instance.getStoreList(answers.Add));
        Run(new OtherApi().Ask(answers.Add));
        game.Wait(1);
        // Another caller opens the same dialog with no handlers of its own. Exit must still reach
        // the two requests that were waiting before.
        game.Do(() => NetInterruptCtrl.Instance.Open(true, null, null, withExit: true));

        game.Tap(Interrupt, "Panel/Exit");
        game.Wait(1);
        Assert.Equal([false, false], answers);
        Assert.False(game.IsOpen(Indicator));
    }

    [Fact]
    public void Feedback_is_escaped_and_only_a_1_accepts_it()
    {
        // Six seconds are enough for the stalled third request to fail too.
        void Send()
        {
            Run(FeedbackClient.Instance.Request(2, "more & ä!", "me@mail.test", answers.Add));
            game.Wait(6);
        }

        Send();
        game.Network.Answer("", 200, "0");
        Send();
        game.Network.Stall();
        Send();

        Assert.Equal([true, false, false], answers);
        Assert.Empty(game.Views);
        // A space becomes a plus, the ampersand %26, and ä its two UTF-8 bytes. Left as it is, the
        // ampersand would end the detail field early.
        Assert.EndsWith(
            "?pid=238&contact=me%40mail.test&detail=more+%26+%c3%a4%21&versioncode=10000&type=2&versionname=1.0.0"
                + "&devinfo=Country%3dUS%0a",
            game.Network.Requests.First()
        );
    }

    [Fact]
    public void The_log_holds_nothing_secret_or_personal()
    {
        // Failing requests are the ones to watch, as their addresses and bodies could slip into an
        // error line.
        game.Network.Cut();
        Run(WebApi.Instance.updateUserInfo(new() { nickName = "PRIVATE", email = "PRIVATE" }, answers.Add));
        Run(FeedbackClient.Instance.Request(1, "PRIVATE", "PRIVATE", answers.Add));
        Run(new HttpClient().GetRequest("http://x.invalid/?api_key=PRIVATE&device=PRIVATE", null));
        game.Network.Answer("/redeem", Encoding.UTF8.GetBytes("""{"data":[{"nick_name":"PRIVATE"}]}"""));
        Run(WebApi.Instance.GetRedeemList(answers.Add));
        game.Wait(1);

        var log = string.Join('\n', game.Journal.Log.Select(line => line.Text));
        // Shows that the reply was logged at all; without this the checks below would also pass on
        // an empty log.
        Assert.Contains("/api/v1/redeem => response:", log);
        var deviceId = Json.Parse(OrvoToPlatform.GetDevicesInfo()).Text("did")!;
        Assert.All(
            ["PRIVATE", deviceId, HttpClient.getDeviceInfo(), ServerAccess.Current.ApiKey],
            secret => Assert.DoesNotContain(secret, log)
        );
    }

    [Fact]
    public void A_long_reply_is_logged_by_its_length_alone()
    {
        // A thousand rows make about 38,000 bytes. Each holds 12345, so even a shortened copy of
        // the body in the log would be noticed.
        var rows = string.Join(',', Enumerable.Repeat("""{"nick_name":"PRIVATE","coins":12345}""", 1000));
        var reply = Encoding.UTF8.GetBytes($$"""{"data":[{{rows}}]}""");
        game.Network.Answer("/redeem", reply);
        Run(WebApi.Instance.GetRedeemList(answers.Add));
        game.Wait(1);

        var log = string.Join('\n', game.Journal.Log.Select(line => line.Text));
        Assert.Contains($"/api/v1/redeem => response:\n ({reply.Length} bytes)", log);
        Assert.DoesNotContain("12345", log);
    }

    /// <summary>
    /// Starts the request on the game's own loop and does not wait for its end, so callers let time
    /// pass before they look at the answers.
    /// </summary>
    private void Run(System.Collections.IEnumerator request) => game.Do(() => UIMgr.Instance.StartCoroutine(request));

    private sealed class OtherApi : BaseWebApi
    {
        /// <summary>
        /// Key and secret are set on this object's client, which leaves those of WebApi as they
        /// are.
        /// </summary>
        public OtherApi() => m_client.SetApiInfo("other-key", "other-secret");

        public System.Collections.IEnumerator Ask(Action<bool> answer) =>
            m_client.GetRequest("http://other.invalid/other", (ok, _) => answer(ok));
    }
}
