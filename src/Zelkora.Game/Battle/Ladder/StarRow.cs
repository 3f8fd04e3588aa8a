namespace Zelkora.Game.Battle;

/// <summary>The star slots of a tier: its first children, each holding its star.</summary>
public sealed class StarRow : Component
{
    public Node Star(int index) => Node.Children[index].Children[0];

    public void Show(int slots, int stars)
    {
        for (var i = 0; i < BattleModel.MAX_STARS; i++)
            (Node.Children[i].Active, Star(i).Active) = (i < slots, i < stars);
    }
}
