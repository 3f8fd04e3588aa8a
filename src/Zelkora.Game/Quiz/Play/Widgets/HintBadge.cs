namespace Zelkora.Game.Quiz;

/// <summary>The corner of a hint button: how many are in stock, or else what one costs.</summary>
internal sealed class HintBadge(Node badge)
{
    private const float CoinRoom = 48;

    private readonly Label text = BaseView.Find<Label>(badge, "Text");
    private readonly Node coin = BaseView.Find(badge, "icon");

    public void Show(int stock, int price)
    {
        var forSale = stock <= 0;
        badge.Size = new Vector2(forSale ? 120 : 65, 68);
        coin.Active = forSale;
        text.Node.OffsetMin = text.Node.OffsetMin with { X = forSale ? CoinRoom : -text.Node.OffsetMax.X };
        text.Text = Money.Count(forSale ? price : stock);
    }
}
