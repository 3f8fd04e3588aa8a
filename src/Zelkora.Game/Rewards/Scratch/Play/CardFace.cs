/*
 * Prints the whole card once, in the constructor, from an outcome that is already drawn; after
 * that only Reveal changes it, which the play view calls when the grid is open. Symbols and bar
 * icons come from the view's MonoSpriteHolder by number, while the theme's pictures come from
 * ScratchArt by the card's word. Grid cells and the card's items are paired by position, in
 * PrintGrid and again in Reveal.
 */
using static Zelkora.Game.Framework.BaseView;

namespace Zelkora.Game.Rewards;

/// <summary>Prints a card on the play view: its theme, the six symbols of its grid and the prize of its bar.</summary>
internal sealed class CardFace
{
    private const int GridTitleMessage = 81;

    // The view's pictures: the five card types' own symbols, grid symbols 1 to 4, card value, coins.
    private const int SymbolStart = 4;
    private const int CurrencyStart = 9;

    private static readonly MessageKey[] titleIds = [77, 78, 79, 80];

    private readonly Node root;
    private readonly CardItem card;
    private readonly Sprite[] pictures;
    private readonly Node grid;

    public CardFace(Node root, CardItem card)
    {
        (this.root, this.card) = (root, card);
        pictures = Find<MonoSpriteHolder>(root).sprites;
        grid = Find(root, "GridBlock/Grid");
        PrintTheme();
        PrintGrid();
        PrintBar();
    }

    /// <summary>Lights up a winning triple and bobs the card value symbols. False when none bobs.</summary>
    public bool Reveal()
    {
        foreach (var (cell, symbol) in grid.Children.Zip(card.grid.items))
        {
            // Without the test for Dud, a grid whose rewardIndex is Dud would light up its dud
            // cells.
            Find(cell, "Win").Active = symbol == card.grid.rewardIndex && symbol != GridSymbol.Dud;
            if (symbol == GridSymbol.Cash)
                Find<ItemEffect>(cell).Play(once: true);
        }
        // The play view waits for the bob on true before it checks for a claim.
        return card.grid.items.Contains(GridSymbol.Cash);
    }

    /// <summary>
    /// Cash borrows the card type's own symbol from the front of the holder. Other symbols are
    /// shifted: 1 is picture 5 and 4 is picture 8, the last before CurrencyStart.
    /// </summary>
    private Sprite PictureOf(int symbol) => pictures[symbol == GridSymbol.Cash ? (int)card.type : SymbolStart + symbol];

    private void PrintTheme()
    {
        Find<Image>(root, "Card").Sprite = ScratchArt.Load($"card_{card.Word}");
        Find<Foil>(root, "GridMask").Sprite = ScratchArt.Load($"foil_{card.Word}");
        Find<Foil>(root, "BarMask").Sprite = ScratchArt.Load($"strip_{card.Word}");
        Find<Label>(root, "Title/Text").Text = ConfigMgr.Instance.GetMessage(titleIds[(int)card.type]);
        var rule = Find<LinkImageText>(root, "GridBlock/Title/Text");
        rule.funLoadSprite = ScratchArt.Load;
        rule.Text = ConfigMgr.Instance.GetMessage(GridTitleMessage, PictureOf(GridSymbol.Cash).Name);
    }

    private void PrintGrid()
    {
        // The cells have to be there before the Zip, which would silently drop symbols that have
        // no cell.
        while (grid.Children.Count < ScratchCard.gridLength)
            grid.Children[0].Copy();
        foreach (var (cell, symbol) in grid.Children.Zip(card.grid.items))
        {
            var counted = GridSymbol.IsCounted(symbol);
            var icon = Find<Image>(cell, "Icon");
            icon.Sprite = PictureOf(symbol);
            if (!counted)
                icon.Node.Y = 0;
            Find<Label>(cell, "Text").Text = counted ? $"x{ScratchCard.getRewardItemCount(symbol, card.type)}" : "";
        }
    }

    private void PrintBar()
    {
        var bar = card.bar;
        Find<Image>(root, "BarBlock/Bar/Icon").Sprite = pictures[CurrencyStart + (bar.IsCash ? 0 : 1)];
        // card_reward counts cents, so 200 is handed to Figure as 2.
        Find<Label>(root, "BarBlock/Bar/Text").Text = bar.IsCash
            ? Money.Figure(bar.card_reward / 100)
            : Money.Count(bar.reward);
    }
}
