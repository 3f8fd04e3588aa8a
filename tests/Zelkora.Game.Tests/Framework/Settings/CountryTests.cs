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
    public void The_list_is_named_and_ordered_in_the_language_chosen_last()
    {
        using var game = new GameDriver();
        (LanguageCode Language, string[] Run)[] cases =
        [
            (LanguageCode.German, ["AF Afghanistan", "EG Ägypten", "AX Ålandinseln", "AL Albanien"]),
            (LanguageCode.Japanese, ["IS アイスランド", "IE アイルランド", "AZ アゼルバイジャン"]),
            (LanguageCode.German, ["OM Oman", "AT Österreich", "PK Pakistan"]),
            (LanguageCode.ChineseTraditional, ["BT 不丹", "CN 中國", "CF 中非共和國", "DK 丹麥"]),
            (LanguageCode.English, ["AF Afghanistan", "AX Åland Islands", "AL Albania"]),
        ];

        foreach (var (language, run) in cases)
            game.Do(() =>
            {
                PlayerPrefsMgr.Instance.LocalLanguage = language;
                var listed = CountryConfig
                    .Instance.CountryList.Select(country => $"{country.key} {country.name}")
                    .ToList();
                Assert.Equal(run, listed.Skip(listed.IndexOf(run[0])).Take(run.Length));
            });
    }
}
