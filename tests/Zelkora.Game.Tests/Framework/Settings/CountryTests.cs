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
}
