/*
 * Draws one option of a reviewed question: its text, the percentage of players who chose it, a
 * fill of matching length and a mark on the player's own choice. Init does it all in one call, and
 * picks the sprite and the outline shade from whether the option is right or chosen.
 */
namespace Zelkora.Game.Battle;

/// <summary>A reviewed option, filled as far as the share of players who chose it.</summary>
public sealed class RecordOptionItem : Component
{
    /// <summary>The two round ends of the fill, which any share above 0 shows in full.</summary>
    private const float MinWidth = 112;

    private static readonly Color correctColor = Color.Parse("#1B9837");
    private static readonly Color errorColor = Color.Parse("#B63C59");
    private static readonly Color normalColor = new(0.45f, 0.45f, 0.45f, 1);

    private Image Fill => BaseView.Find<Image>(Node, "Fill");

    public void Init(string option, int percent, bool right, bool chosen)
    {
        percent = Math.Clamp(percent, 0, 100);
        BaseView.Find<Label>(Node, "Text").Text = option;
        BaseView.Find<Label>(Node, "Share").Text = $"{percent}%";
        BaseView.Find(Node, "Own").Active = chosen;
        UpdateFill(percent / 100f);

        // Right is tested before chosen, so the error style appears only on a wrong option that
        // the player picked.
        var (atlas, sprite, shade) =
            right ? (GameAtlas.Quiz, "btn_correct", correctColor)
            : chosen ? (GameAtlas.Quiz, "btn_error", errorColor)
            : (GameAtlas.BattleRecord, "btn_gray", normalColor);
        UpdateStyle(atlas, sprite);
        ChangeOutlineAndShadow(shade);
    }

    private void UpdateFill(float share)
    {
        Fill.Node.Active = share > 0;
        // The slider starts at the share of the width that MinWidth takes up: on a node 560 wide
        // that is 0.2, so 50% gives 0.6. A share of 0 would still show that stub, hence the fill
        // is switched off above.
        BaseView.Find<Slider>(Node).Value = float.Lerp(MinWidth / Node.Width, 1, share);
    }

    private void UpdateStyle(string atlas, string sprite)
    {
        BaseView.Find<Image>(Node).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(atlas, sprite);
        Fill.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.BattleRecord, sprite + "_fill");
    }

    private void ChangeOutlineAndShadow(Color shade)
    {
        foreach (var label in Node.GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = label.ShadowColor = shade;
    }
}
