/*
 * Bases the choice of path on Prefs.bBattleGuide, which Init copies from the model's Entry guide
 * flag. Both buttons end in Leave, which reports the click and closes; for a newcomer OnClose then
 * refreshes the home screen's battle entrance.
 */
namespace Zelkora.Game.Battle;

/// <summary>Advertises battles. It leads a newcomer to the home screen's battle button, and anyone else straight in.</summary>
public sealed class BattlePromotionView : BaseDialog
{
    public override string Path => "UI/Dialog/BattlePromotionView";

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public override void Init()
    {
        Prefs.bBattleGuide = BattleModel.HasPassedGuide(BattleGuideFlag.Entry);
        BindButton("Panel/btnClose", () => Leave("close"));
        BindButton("Panel/claimBtn", OnClickChallenge);
    }

    public override void OnShow()
    {
        Prefs.bBattlePromotion = true;
        Utils.Upload103WithEntrance("zmk_guide_challenge", "popup");
    }

    public override void OnClose()
    {
        if (Prefs.bBattleGuide)
            return;
        Prefs.bBattleGuide = true;
        MainControl.Instance.UpdateBattleEntrance();
    }

    private void OnClickChallenge()
    {
        // Tested before Leave, because closing sets the flag and a newcomer would then count as
        // guided.
        if (Prefs.bBattleGuide)
            BattleControl.Instance.OpenBattleLoginView();
        Leave("challenge");
    }

    private void Leave(string entrance)
    {
        Utils.Upload103WithEntrance("zmk_popup_click", entrance);
        Close();
    }
}
