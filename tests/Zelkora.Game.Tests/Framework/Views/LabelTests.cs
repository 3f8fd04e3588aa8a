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
    [InlineData("alpha beta gamma ox", 500, "alpha beta gamma |ox")]
    [InlineData("天地玄黃「宇宙」", 255, "天地玄黃|「宇宙」")]
    // Japanese breaks between phrases: a katakana word, a kanji compound, a word and its suffix (ゲーム内) and a
    // figure with its counter (パス1個) stay whole, and kana stay with the word before them. Lines end at punctuation
    // where they can, come out even, and end on more than a character or two; a word is cut only where the line has
    // no other place.
    [InlineData(
        "お見事！このカードはゲーム内だけのもので買い物には使えませんが、あなたの名前が当選者リストに載ります。",
        555,
        "お見事！このカードは|ゲーム内だけの|もので買い物には|使えませんが、あなたの|名前が当選者リストに|載ります。"
    )]
    [InlineData(
        "お見事！このカードはゲーム内だけのもので買い物には使えませんが、あなたの名前が当選者リストに載ります。",
        755,
        "お見事！このカードは|ゲーム内だけのもので買い物には|使えませんが、あなたの名前が|当選者リストに載ります。"
    )]
    [InlineData(
        "何問か答えるごとに、おたからボックスやスロットに挑戦できます。",
        355,
        "何問か答える|ごとに、|おたから|ボックスや|スロットに|挑戦できます。"
    )]
    [InlineData(
        "何問か答えるごとに、おたからボックスやスロットに挑戦できます。",
        655,
        "何問か答えるごとに、|おたからボックスや|スロットに挑戦できます。"
    )]
    [InlineData("コイン100枚とパス1個を獲得！", 355, "コイン100枚と|パス1個を|獲得！")]
    [InlineData("このカードには7500ポイントが必要です。", 355, "このカードには|7500ポイント|が必要です。")]
    [InlineData("アルゴリズムエンジニアリング", 255, "アルゴリズ|ムエンジニ|アリング")]
    // Chinese breaks between words, at punctuation first.
    [InlineData(
        "用餘額兌換禮物卡。禮物卡只是遊戲幣，純屬娛樂。",
        555,
        "用餘額兌換禮物卡。|禮物卡只是遊戲幣，|純屬娛樂。"
    )]
    [InlineData("點選正確答案。這題就讓我來告訴你！", 755, "點選正確答案。|這題就讓我來告訴你！")]
    [InlineData("點選正確答案。這題就讓我來告訴你！", 255, "點選正確|答案。這題|就讓我來|告訴你！")]
    [InlineData("你贏得了 500 遊戲幣和跳過道具！", 355, "你贏得了 500 |遊戲幣和|跳過道具！")]
    [InlineData("你贏得了 $0.20 遊戲幣和 1\u00A0個跳過道具！", 555, "你贏得了 $0.20 遊戲幣|和 1\u00A0個跳過道具！")]
    public void Lines_break_between_words_and_keep_punctuation_with_its_neighbour(
        string text,
        float width,
        string lines
    )
    {
        var rows = Make(text, width, 500).CharacterCells().GroupBy(cell => cell.Cell.Y, cell => text[cell.Index]);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    // The Latin ellipsis sits low and narrow; Japanese and Chinese take the one of their own font, a full square.
    [Theory]
    [InlineData("読み込み中…", true)]
    [InlineData("載入中……", true)]
    [InlineData("Loading…", false)]
    public void Punctuation_in_Japanese_and_Chinese_comes_from_their_own_font(string text, bool square)
    {
        var cells = Make(text, 900, 100).CharacterCells().ToDictionary(cell => cell.Index, cell => cell.Cell.Width);

        Assert.Equal(square, Math.Abs(cells[text.IndexOf('…')] - 50) < 0.5f);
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
