namespace Zelkora.Game.Tests;

public class MoneyTests
{
    private const string Space = "\u00A0";

    [Theory]
    [InlineData(LanguageCode.English, "$0.50", "0.50", "$10", "$2.75")]
    [InlineData(LanguageCode.German, "0,50" + Space + "$", "0,50", "10" + Space + "$", "2,75" + Space + "$")]
    [InlineData(LanguageCode.Japanese, "$0.50", "0.50", "$10", "$2.75")]
    [InlineData(LanguageCode.ChineseTraditional, "$0.50", "0.50", "$10", "$2.75")]
    public void Each_language_writes_play_money_in_its_own_form_and_a_label_that_is_no_amount_stays(
        LanguageCode language,
        string text,
        string figure,
        string face,
        string faceWithCents
    )
    {
        // 0.53 as a float is 0.529999...; it must still show as 0.53, and half a cent rounds up.
        Assert.Equal(text.Replace("0,50", "0,53").Replace("0.50", "0.53"), Money.Text(0.53f, language));
        Assert.Equal(text, Money.Text(0.495, language));
        Assert.Equal(figure, Money.Figure(0.5, language));
        Assert.Equal(
            (face, faceWithCents, "Play Card", "$ten"),
            (
                Money.Label("$10", language),
                Money.Label("$2.75", language),
                Money.Label("Play Card", language),
                Money.Label("$ten", language)
            )
        );
    }
}
