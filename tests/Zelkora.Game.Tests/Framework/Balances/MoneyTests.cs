/*
 * Pins how Money writes amounts and counts in each supported form. Text gives an amount with its
 * sign, Figure the same without it, Label rewrites a ready text such as $10, Count groups whole
 * numbers and Fill puts values into a message. German is the case that differs, with a comma for
 * decimals, points between thousands and the sign at the end; the other three languages share one
 * form.
 */
namespace Zelkora.Game.Tests;

public class MoneyTests
{
    /// <summary>
    /// A no-break space, which keeps a German amount and its sign on one line. An ordinary space
    /// looks the same but fails the comparison.
    /// </summary>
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
        // A label without cents gets none, so $10 does not become $10.00. A text that is no number
        // after the sign, such as $ten, comes back as it was.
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

    [Theory]
    [InlineData(LanguageCode.English, "7,500", "1,234,567", "-1,000", "1,234.50", "$1,000")]
    [InlineData(LanguageCode.German, "7.500", "1.234.567", "-1.000", "1.234,50", "1.000" + Space + "$")]
    [InlineData(LanguageCode.Japanese, "7,500", "1,234,567", "-1,000", "1,234.50", "$1,000")]
    [InlineData(LanguageCode.ChineseTraditional, "7,500", "1,234,567", "-1,000", "1,234.50", "$1,000")]
    public void Counts_and_amounts_of_a_thousand_or_more_are_grouped_as_the_language_groups_them(
        LanguageCode language,
        string count,
        string large,
        string negative,
        string figure,
        string face
    )
    {
        // 999 stays ungrouped, and the minus sign does not count as a digit: -1000 becomes -1,000.
        // The label arrives ungrouped as $1000 and is grouped too.
        Assert.Equal(
            (count, large, negative, "999", figure, face),
            (
                Money.Count(7500, language),
                Money.Count(1_234_567, language),
                Money.Count(-1000, language),
                Money.Count(999, language),
                Money.Figure(1234.5, language),
                Money.Label("$1000", language)
            )
        );
    }

    [Fact]
    public void A_message_groups_its_whole_numbers_and_leaves_the_rest_as_it_is()
    {
        const string message = "{0} Münzen, {1}, {2}, {3:D2}, {4}";
        // The type decides what is grouped: the whole number 25000 becomes 25.000, while the text
        // 2026 stays. The 7 follows its own format D2, and the fraction 1.5 keeps its point even
        // in German. Money inside a message must therefore be written by Money.Text beforehand.
        object[] values = [25_000, Money.Text(0.5, LanguageCode.German), "2026", 7, 1.5];
        Assert.Equal(
            "25.000 Münzen, 0,50" + Space + "$, 2026, 07, 1.5",
            Money.Fill(message, values, LanguageCode.German)
        );
    }
}
