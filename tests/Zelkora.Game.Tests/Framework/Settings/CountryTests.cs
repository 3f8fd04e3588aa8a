namespace Zelkora.Game.Tests;

public class CountryTests
{
    [Fact]
    public void A_flag_is_found_by_a_code_in_any_form_and_an_unknown_one_gets_the_default()
    {
        using var game = new GameDriver();
        string?[] codes = [" de ", "JP", "zz", "", null];

        game.Do(() =>
            Assert.Equal(
                ["de", "jp", "default", "default", "default"],
                codes.Select(code => CountryConfig.Instance.GetCountryIcon(code)!.Name)
            )
        );
    }

    [Fact]
    public void The_list_starts_at_the_players_own_country_and_lists_all_in_the_order_of_the_language_chosen_last()
    {
        using var game = new GameDriver(new() { Settings = { ["Host:Country"] = "de" } });
        // Runs of neighbours: German folds marked letters, Japanese goes by the reading of kanji names too, and
        // Chinese by the strokes of each character in turn (不 and 中 have four, 立 five and 伊 six).
        (LanguageCode Language, string[] Run)[] cases =
        [
            (LanguageCode.German, ["AF Afghanistan", "EG Ägypten", "AX Ålandinseln", "AL Albanien"]),
            (LanguageCode.Japanese, ["KR 韓国", "GM ガンビア", "KH カンボジア", "KP 北朝鮮"]),
            (LanguageCode.Japanese, ["UY ウルグアイ", "GB 英国", "IO 英領インド洋地域", "VG 英領ヴァージン諸島"]),
            (LanguageCode.Japanese, ["TD チャド", "CF 中央アフリカ共和国", "CN 中国", "TN チュニジア"]),
            (LanguageCode.Japanese, ["EH 西サハラ", "JP 日本", "NC ニューカレドニア"]),
            (LanguageCode.German, ["OM Oman", "AT Österreich", "PK Pakistan"]),
            // The player's own country stands in its place too, where one who does not look at the top seeks it.
            (LanguageCode.German, ["DK Dänemark", "DE Deutschland", "DM Dominica"]),
            (LanguageCode.Japanese, ["MM ミャンマー（ビルマ）", "MX メキシコ"]),
            (LanguageCode.ChineseTraditional, ["BT 不丹", "CF 中非共和國", "CN 中國", "DK 丹麥"]),
            (LanguageCode.ChineseTraditional, ["LT 立陶宛", "IQ 伊拉克", "IR 伊朗"]),
            (LanguageCode.ChineseTraditional, ["TW 臺灣"]),
            (LanguageCode.English, ["AF Afghanistan", "AX Åland Islands", "AL Albania"]),
        ];

        foreach (var (language, run) in cases)
            game.Do(() =>
            {
                PlayerPrefsMgr.Instance.LocalLanguage = language;
                var listed = CountryConfig
                    .Instance.CountryList.Select(country => $"{country.key} {country.name}")
                    .ToList();
                Assert.StartsWith("DE ", listed[0]);
                Assert.Equal(run, listed.Skip(listed.IndexOf(run[0])).Take(run.Length));
            });
    }
}
