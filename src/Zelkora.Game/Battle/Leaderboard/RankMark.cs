namespace Zelkora.Game.Battle;

/// <summary>A place, or a band of places, at the head of a row. The first three are medals.</summary>
public sealed class RankMark : Component
{
    private static readonly string[] Medals = ["rank_1", "rank_2", "rank_3"];

    public void Show(int first, int last)
    {
        var (medal, text) = (BaseView.Find<Image>(Node, "Icon"), BaseView.Find<Label>(Node, "Text"));
        medal.Node.Active = first == last && first is >= 1 and <= 3;
        text.Node.Active = !medal.Node.Active;
        if (medal.Node.Active)
            medal.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.BattleBoard, Medals[first - 1]);
        text.Text =
            first != last ? $"{first}~{last}"
            : first == 0 ? "##"
            : NumberTexts.Plain.Of(first);
        text.FontSize = first == last && text.Text.Length >= 4 ? 40 : 60;
    }
}
