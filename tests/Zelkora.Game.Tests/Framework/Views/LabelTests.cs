using System.Numerics;

namespace Zelkora.Game.Tests;

/// <summary>The engine's text, tested here because it takes the game's real fonts.</summary>
public sealed class LabelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("alpha beta gamma", 270, "alpha beta |gamma")]
    [InlineData("one\ntwo", 900, "one\n|two")]
    [InlineData("あいうえお。かきく", 255, "あいうえ|お。かきく")]
    [InlineData("天地玄黃「宇宙」", 255, "天地玄黃|「宇宙」")]
    // A paragraph of characters is narrowed a little rather than end on one of them; words are left as they fall.
    [InlineData("あいうえおかきくけこさ", 255, "あいうえ|おかきく|けこさ")]
    [InlineData("あいうえおか\nさしすせそた", 255, "あいうえ|おか\n|さしすせ|そた")]
    [InlineData("天地玄黃宇宙", 255, "天地玄黃|宇宙")]
    [InlineData("天地玄黃宇宙！", 255, "天地玄黃|宇宙！")]
    [InlineData("天地玄黃宇宙洪", 255, "天地玄黃宇|宙洪")]
    [InlineData("alpha beta gamma ox", 500, "alpha beta gamma |ox")]
    public void Lines_break_between_words_and_keep_punctuation_with_its_neighbour(
        string text,
        float width,
        string lines
    )
    {
        var rows = Make(text, width, 500).CharacterCells().GroupBy(cell => cell.Cell.Y, cell => text[cell.Index]);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_splits_and_is_cut_off_only_at_the_smallest_size()
    {
        var shrunk = Make("Donaudampfschiff", 300, 200);
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.IsCutOff));
        Assert.InRange(shrunk.FittedFontSize, 26, 49);

        var cut = Make("Donaudampfschifffahrtsgesellschaft", 200, 30);
        Assert.Equal((true, 25), (cut.IsCutOff, cut.FittedFontSize));
        Assert.InRange(cut.VisibleLength, 5, 20);
    }

    [Fact]
    public void Tags_are_plain_text_unless_markup_is_asked_for()
    {
        const string text = "<a href=terms>Go</a>";
        var label = Make(text, 900, 100);
        Assert.Equal((text.Length, null), (label.CharacterCells().Count(), label.LinkAt(Vector2.Zero)));

        label.Markup = true;
        Assert.Equal((2, "terms"), (label.CharacterCells().Count(), label.LinkAt(Vector2.Zero)));
    }

    private Label Make(string text, float width, float height)
    {
        var node = game.Stage.Persistent.AddChild("label");
        node.Size = new Vector2(width, height);
        return node.Add(new Label { Text = text, FontSize = 50 });
    }
}
