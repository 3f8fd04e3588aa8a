namespace Zelkora.Game.Battle;

/// <summary>Hands over the tickets won by reaching new tiers. Both of its buttons claim them.</summary>
public sealed class TiersDialog : BaseDialog
{
    public override string Path => "UI/Dialog/TiersDialog";

    public override void Init()
    {
        BindButton("img_bg/btnClose", OnClaimClick);
        BindButton("img_bg/btn_ok", OnClaimClick);
    }

    public override void OnShow() =>
        SetText("img_bg/ticket_text", "X" + Money.Count(BattleModel.Instance.ticket.reward));

    public override void OnBack() { }

    // It closes after a refusal too, since claiming is the only way out. The reward then waits in the hub's gift.
    private void OnClaimClick() =>
        StartCoroutine(
            BattleApi.Instance.GetTicketReward(_ =>
            {
                BattleControl.Instance.UpdateGiftAnim();
                Close();
            })
        );
}
