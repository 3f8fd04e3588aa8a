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
    // A paragraph of characters is narrowed a little rather than end on one of them, or in Japanese on two.
    [InlineData("あいうえおかきくけこさ", 255, "あいうえ|おかきく|けこさ")]
    [InlineData("あいうえおか\nさしすせそた", 255, "あいう|えおか\n|さしす|せそた")]
    [InlineData("天地玄黃宇宙", 255, "天地玄黃|宇宙")]
    [InlineData("天地玄黃宇宙！", 255, "天地玄黃|宇宙！")]
    [InlineData("天地玄黃宇宙洪", 255, "天地玄黃宇|宙洪")]
    [InlineData("alpha beta gamma ox", 500, "alpha beta gamma |ox")]
    // Japanese breaks between phrases where it can: a katakana word, a kanji compound and a figure with its counter
    // stay whole, and kana stay with the word before them. A word is cut only where the line has no other place.
    [InlineData("おたからボックスを見つけたよ！", 355, "おたから|ボックスを|見つけたよ！")]
    [InlineData(
        "おたからボックス、スロット、スクラッチでカード残高が増えます。",
        405,
        "おたから|ボックス、|スロット、|スクラッチで|カード残高が|増えます。"
    )]
    [InlineData(
        "ゲーム内のお金なので何も届きません。名前は当選者リストに載ります。",
        455,
        "ゲーム内の|お金なので何も|届きません。名前は|当選者リストに|載ります。"
    )]
    [InlineData(
        "毎日カードをけずって、コインやヒント、残高を当てよう。",
        455,
        "毎日カードを|けずって、コインや|ヒント、残高を|当てよう。"
    )]
    [InlineData("このカードには7500ポイントが必要です。", 355, "このカードには|7500ポイント|が必要です。")]
    [InlineData("アルゴリズムエンジニアリング", 255, "アルゴリズ|ムエンジニ|アリング")]
    // Nor does Japanese end on two kana: the line before gives the last one a phrase, when narrowing all will not.
    [InlineData(
        "何問か答えるごとに、おたからボックスやスロットに挑戦できます。",
        505,
        "何問か答えるごとに、|おたからボックスや|スロットに|挑戦できます。"
    )]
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
