namespace Zelkora.Game.Battle;

/// <summary>A gift card with its amount, in whichever of the two designs the host has chosen.</summary>
public sealed class PrizeCard : Component
{
    public Node Amazon { get; set; } = null!;
    public Node Paypal { get; set; } = null!;

    public void Show(string amount)
    {
        Amazon.Active = GameModel.Instance.AmazonSwitch;
        Paypal.Active = !Amazon.Active;
        BaseView.Find<Label>(Amazon.Active ? Amazon : Paypal, "Text").Text = amount;
    }
}
