/*
 * Captures the requests that WebApi and MusicWebApi send and compares address, body and signature
 * with values worked out independently. Exchange installs a network handler, runs the request as a
 * coroutine and returns what the handler saw as a Sent. FixedDevice and the game's clock pin the
 * two inputs that would otherwise vary, the device description and the timestamp. Game requests
 * are checked against an HMAC computed here, song requests against fixed texts.
 */
using System.Buffers.Text;
using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Game.Tests;

/// <summary>The bytes that outside servers get, spelled out so that the built-in ones cannot share a mistake.</summary>
public sealed class WireTests : IDisposable
{
    private const string Device = """{"did":"d1","lang":"en","app_version_number":7,"country":"US"}""";
    /// <summary>
    /// This has to equal the game's clock in Unix milliseconds when the request is built, because
    /// the timestamp is part of the signed text.
    /// </summary>
    private const string Time = "timestamp=1772625600000";

    /// <summary>
    /// Attributes accept only constants, so the theory passes a key and looks the call up here.
    /// Some arguments are edge cases: 0.00001f would print as 1E-05 by default but must go out as
    /// 0.00001, and a material type of -1 must leave the type out of the query while 0 must be
    /// sent.
    /// </summary>
    private static readonly Dictionary<string, Func<WebApi, IEnumerator>> Routes = new()
    {
        ["fetch"] = api => api.fetchUserCurrency((_, _) => { }),
        ["sync"] = api => api.pushUserCurrency(0.00001f, 2, 3, _ => { }),
        ["backup"] = api => api.pushUserCoin(7),
        ["profile"] = api =>
            api.updateUserInfo(
                new()
                {
                    nickName = "Zoë",
                    avatar = "a",
                    email = "e",
                    gender = 1,
                    country = "DE",
                },
                _ => { }
            ),
        ["activities"] = api => api.getLotteryActivityInternal(null, false),
        ["draw"] = api => api.getLotteryResult([3, 5], (_, _) => { }),
        ["claim"] = api => api.confirmCardLottery(ScratchCardType.Millionaire, (_, _) => { }),
        ["goods"] = api => api.getStoreList(_ => { }),
        ["redeem"] = api =>
            api.RedeemShopCard(
                1,
                new()
                {
                    id = 9,
                    name = "",
                    description = "",
                },
                0,
                _ => { }
            ),
        ["winners"] = api => api.GetRedeemList(_ => { }, 55),
        ["materials"] = api => api.GetMaterial(-1, _ => { }),
        ["portraits"] = api => api.GetMaterial(0, _ => { }),
    };

    /// <summary>
    /// Names under .invalid never resolve, so a request that slipped past the handler could not
    /// reach a real host. The game address ends in a slash and the song address has a path of its
    /// own, which covers both ways of joining a base to a route.
    /// </summary>
    private readonly GameDriver game = new(
        new()
        {
            Settings =
            {
                ["Servers:Game"] = "http://game.invalid:81/",
                ["Keys:ApiKey"] = "key",
                ["Keys:ApiSecret"] = "secret",
                ["Servers:Song"] = "http://song.invalid/songs",
                ["Keys:SongApiKey"] = "songkey",
                ["Keys:SongSecret"] = "songsecret",
                ["Keys:SongCipher"] = "1234abcd",
            },
        }
    );

    /// <summary>
    /// Field initializers run before the constructor body, so the game already exists when its
    /// bridge is replaced.
    /// </summary>
    public WireTests() => (HostLink.Current.Bridge, PlayerPrefsMgr.Instance.SwitchForClear) = (new FixedDevice(), 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("fetch", "GET", "/api/v2/user", "", "")]
    [InlineData("sync", "POST", "/api/v2/user/sync", "", """{"cash":"0.00001","coin":2,"point":3}""")]
    [InlineData("backup", "POST", "/api/v1/backup", "", """{"coin":7}""")]
    [InlineData(
        "profile",
        "POST",
        "/api/v1/user",
        "",
        """{"nick_name":"Zoë","avatar":"a","email":"e","gender":1,"country":"DE"}"""
    )]
    [InlineData("activities", "GET", "/api/v1/lottery", "", "")]
    [InlineData("draw", "POST", "/api/v1/lottery", "lottery_ids=3,5", "")]
    [InlineData("claim", "POST", "/api/v2/claim", "play_id=0", "")]
    [InlineData("goods", "GET", "/api/v1/goods", "", "")]
    [InlineData("redeem", "POST", "/api/v2/redeem", "", """{"goods_id":9,"cost_type":2,"remark":""}""")]
    [InlineData("winners", "GET", "/api/v1/redeem", "offset=55", "")]
    [InlineData("materials", "GET", "/api/v1/material", "", "")]
    [InlineData("portraits", "GET", "/api/v1/material", "type=0", "")]
    public void A_game_request_is_signed_over_exactly_what_is_sent(
        string route,
        string method,
        string path,
        string own,
        string body
    )
    {
        var device = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Device));
        // The order of the parameters depends on whether the route has its own: without them
        // api_key leads, with them timestamp leads and they come last. For winners that gives
        // timestamp, api_key, device, offset=55. Another order would change the signature.
        var query = own == "" ? $"api_key=key&{Time}&device={device}" : $"{Time}&api_key=key&device={device}&{own}";
        // An empty body still leaves the line break after the query in the signed text.
        var signature = HMACSHA256.HashData("secret"u8, Encoding.UTF8.GetBytes($"{method}\n{path}\n{query}\n{body}"));

        // Sent is a record, so this compares all four parts by value.
        Assert.Equal(
            new(method, $"http://game.invalid:81{path}?{query}", body, Base64Url.EncodeToString(signature)),
            Exchange(() => Routes[route](WebApi.Instance), "Authorization", [])
        );
    }

    // The enciphered fields, the signature and the reply were made with openssl.
    [Fact]
    public void A_song_lookup_is_enciphered_and_signed_with_the_song_services_own_keys()
    {
        const string conditions = "n8A_rBtwpcqzt24k5jn8CA";
        const string device = "04Bcv_U15rOy7CoYXtoNU3KyCmSqny3JEsCcXzhXCTHb5uXpbdKwvTDVFRK5q9jgGeE-hSuTL0hh2uKqcb_5sw";
        const string reply = "pYgBmxAodFenmACBDR2g-BqauuAZLIS93XRzReQSBj53CiBU3grZWNpowGowju_Y_CRfSY_mXVa8rMB1xa-Whw";
        // Stays null unless the client manages to decipher the reply and calls back with the
        // address found in it.
        string? stream = null;

        var sent = Exchange(
            () => MusicWebApi.Instance.GetMusicInfo(42, (_, url) => stream = url, 10),
            "X-Signature",
            Base64Url.DecodeFromChars(reply)
        );

        // The base path /songs stays in front of the route, and conditions stands between the
        // timestamp and the key.
        Assert.Equal(
            $"http://song.invalid/songs/api/v1/track?{Time}&conditions={conditions}&api_key=songkey&device={device}",
            sent.Url
        );
        Assert.Equal(
            ("zQrq_dIPHzW3A6bglLId15VHxUeX0LRl3umudHcLO-M", "http://cdn.invalid/42.mp3"),
            (sent.Signature, stream)
        );
    }

    [Fact]
    public void Lists_may_lack_their_optional_members_and_an_empty_page_keeps_the_place()
    {
        const string winner =
            """{"nick_name":"A","country":"DE","goods_name":"Card","goods_price":5,"redeem_time":1772000000000}""";
        List<bool> answers = [];
        // Wraps one row, or none, in a successful reply. With two dollar signs only doubled braces
        // are filled in, so the single ones remain JSON.
        void Ask(Func<IEnumerator> request, string row) =>
            Exchange(
                request,
                "Authorization",
                Encoding.UTF8.GetBytes($$"""{"timestamp":1,"data":[{{row}}],"code":10000}""")
            );

        Ask(
            () => WebApi.Instance.getStoreList(answers.Add),
            """{"id":1,"type":2,"name":"","point_price":3,"description":"","price":4.5}"""
        );
        Ask(() => WebApi.Instance.GetMaterial(1, answers.Add), """{"id":1,"type":1,"url":"u","new":[]}""");
        Ask(() => WebApi.Instance.GetRedeemList(answers.Add), winner);
        // No row makes data an empty list. The callback still reports success, and LastRecordStamp
        // must keep the redeem_time that the winner before it left, so this call has to come last.
        Ask(() => WebApi.Instance.GetRedeemList(answers.Add, 5), "");

        Assert.Equal([true, true, true, true], answers);
        Assert.Equal(1772000000000, ExchangeProxy.Instance.LastRecordStamp);
    }

    private Sent Exchange(Func<IEnumerator> request, string signatureHeader, byte[] reply)
    {
        Sent? sent = null;
        string? types = null;
        game.Network.On(
            ".invalid",
            async (message, aborted) =>
            {
                // Content is read for GET requests too, so they must carry a content object even
                // when its text is empty.
                var body = await message.Content!.ReadAsStringAsync(aborted);
                // The header holds a bare signature, so it is read as raw text without parsing.
                var signature = message.Headers.NonValidated[signatureHeader].ToString();
                // OriginalString gives the address as it was written, where other Uri members may
                // normalise it and hide a difference from the signed text.
                sent = new(message.Method.Method, message.RequestUri!.OriginalString, body, signature);
                types = $"{message.Content.Headers.ContentType} {message.Headers.Accept}";
                return new() { Content = new ByteArrayContent(reply) };
            }
        );
        UIMgr.Instance.StartCoroutine(request());
        // Gives the coroutine and the asynchronous handler time to finish. If nothing was sent,
        // types is still null and the next check fails before the null can be returned.
        game.Wait(0.5);
        Assert.Equal("application/json application/json", types);
        return sent!;
    }

    private sealed record Sent(string Method, string Url, string Body, string Signature);

    /// <summary>
    /// Answers the device question and returns null to other calls, while sign-in or opening a page
    /// throws.
    /// </summary>
    private sealed class FixedDevice : IHostBridge
    {
        public LanguageCode SystemLanguage => LanguageCode.English;

        public object? Call(string method, IReadOnlyList<object> arguments) =>
            method == "GetDevicesInfoBridge" ? Device : null;

        public void OpenPage(EWebPage page) => throw new NotSupportedException();

        public IFacebookSignIn Facebook => throw new NotSupportedException();

        public IGoogleSignIn Google => throw new NotSupportedException();
    }
}
