using Microsoft.Extensions.Configuration;

namespace Zelkora.Host;

/// <summary>How the host stand-in behaves, and the experiment texts that it answers with.</summary>
public sealed class HostSettings
{
    internal HostSettings(IConfiguration settings)
    {
        var system = SystemLocale.FromEnvironment();
        Answer = Enum.Parse<HostAnswer>(settings.OneOf("Host:Answer", Enum.GetNames<HostAnswer>()) ?? "Ask");
        ConsentRegion = settings.Switch("Host:ConsentRegion");
        Log = settings.Switch("Host:Log");
        Language = settings.OneOf("Host:Language", "en", "de", "ja", "zh_TW") ?? system.Language;
        Country =
            settings
                .Text("Host:Country", code => code.Length == 2 && code.All(char.IsAsciiLetter), "a two-letter code")
                ?.ToUpperInvariant()
            ?? system.Country;

        // Handed on unread, even when empty: the game has rules of its own for a text it cannot use.
        Treasure = settings["Host:Treasure"] ?? """{"switch":"1","open_when":6,"show_interval":6,"close_logic":1}""";
        Lives =
            settings["Host:Lives"]
            ?? """{"logic":2,"life_max":30,"life_cd":300,"life_unlimited_time":600,"life_reward":10}""";
        PayCard = settings["Host:PayCard"] ?? """{"switch":"0"}""";
        Subscription = settings["Host:Subscription"] ?? """{"subscribe_switch":"1","scene":"3"}""";
        Lottery =
            settings["Host:Lottery"]
            ?? """[{"group":90,"cash":100,"limitinday":-1,"limittimes":-1,"rewardtype":1,"lotterytype":0}]""";
        Offer = settings["Host:Offer"];
    }

    public HostAnswer Answer { get; }
    public bool ConsentRegion { get; }
    public bool Log { get; }
    public string Language { get; }
    public string Country { get; }
    public string Treasure { get; }
    public string Lives { get; }
    public string PayCard { get; }
    public string Subscription { get; }
    public string Lottery { get; }

    /// <summary>Null stands for the stand-in's own offer, in the player's language.</summary>
    public string? Offer { get; }
}
