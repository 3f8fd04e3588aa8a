using System.Text.RegularExpressions;

namespace Zelkora.Soak;

/// <summary>A feature that the player is after for a while, known by words in the names of its views and controls.</summary>
internal sealed class Errand(string words)
{
    public static readonly IReadOnlyList<Errand> All =
    [
        new("scv_quiz|MapView IPX/list|QuizView|Dialog/|Lottery"),
        new("SongGuessing|MapView IPX/list|QuizView"),
        new("btn_mission|Task|MapView IPX/list|QuizView"),
        new("lucky_card|Scratch"),
        new("MainView Battle|Challenge/|/Battle|Segment|Season|Tiers|Record"),
        new("bg_card|ShopCard/"),
        new("btn_menu|setting|Privacy|FeedBack|Restart|Rate"),
    ];

    private readonly Regex _words = new(words, RegexOptions.IgnoreCase);

    // Whatever the errand, a guide or a question from the host or the network has to be dealt with.
    public bool Concerns(string place) =>
        _words.IsMatch(place) || place.Contains("Guide") || place.Contains("Sheet") || place.Contains("Retry");
}
