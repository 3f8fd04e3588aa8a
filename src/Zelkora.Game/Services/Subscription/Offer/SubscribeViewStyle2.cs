/*
 * Turns the plans into buttons whose sprite shows the choice, while texts, selection and purchase
 * stay in SubscribeView. The base calls InitStyle once from Init, and EnablePlan for each plan
 * whenever it redraws.
 */
namespace Zelkora.Game.Services;

/// <summary>The offer as a compact popup, with two buttons side by side for the plans.</summary>
public sealed class SubscribeViewStyle2 : SubscribeView
{
    private static readonly Color Color_Subscribe_Select = new(0.85f, 0.92f, 1);
    private static readonly Color Color_Subscribe_UnSelect = new(0.34f, 0.76f, 0.94f);
    private static readonly Color Color_Subscribe_Desc_Select = new(0.73f, 0.91f, 1);
    private static readonly Color Color_Subscribe_Desc_UnSelect = new(0.36f, 0.8f, 0.98f);

    public override string Path => "UI/SubscribeViewStyle2";

    protected override OfferColors Selected => new(Color_Subscribe_Select, Color_Subscribe_Desc_Select);

    protected override OfferColors Unselected => new(Color_Subscribe_UnSelect, Color_Subscribe_Desc_UnSelect);

    /// <summary>
    /// Does not call the base, so the footers and the position of the small print stay as the
    /// layout has them.
    /// </summary>
    protected override void InitStyle()
    {
        BindButton("img_bg/btn_restore", OrvoToPlatform.RestoreAll).Node.Active = false;
        m_protocol.SetNeedUnderLineAndTextColor(false, false);
    }

    protected override void EnablePlan(int plan, Action? choose)
    {
        var button = Find<UIButton>(Plans[plan]).OnClick(choose is null ? null : _ => choose());
        // The image goes off together with the button, so a VIP sees no button background behind
        // the plan's texts.
        button.Interactable = Find<Image>(button.Node).Enabled = choose is not null;
        UpdateBtnState(plan);
    }

    /// <summary>
    /// Reads m_Select, which the base sets before it redraws: at 1, plan 0 gets btn_noselect and
    /// plan 1 gets btn_select.
    /// </summary>
    private void UpdateBtnState(int index) =>
        Find<Image>(Plans[index]).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(
            GameAtlas.Subscribe,
            index == m_Select ? "btn_select" : "btn_noselect"
        );
}
