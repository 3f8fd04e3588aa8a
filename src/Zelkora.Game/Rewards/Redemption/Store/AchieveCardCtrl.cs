namespace Zelkora.Game.Rewards;

/// <summary>Opens the popup that confirms a redemption.</summary>
public sealed class AchieveCardCtrl : BaseControl<AchieveCardCtrl>
{
    private readonly AchieveCardView _achieveCardView = new();

    public void Open(StoreItem item)
    {
        _achieveCardView.Open();
        _achieveCardView.SetData(item);
    }
}
