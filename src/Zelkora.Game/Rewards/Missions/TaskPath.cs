namespace Zelkora.Game.Rewards;

/// <summary>The dotted path to a mission, which turns gold as that mission advances. Its children are the dots.</summary>
public sealed class TaskPath : Component
{
    private static readonly Color Walked = Color.FromBytes(255, 222, 0);
    private static readonly Color Ahead = Color.FromBytes(0, 149, 218);

    public void ShowPercentPath(int completed, int target)
    {
        var reached = (int)Math.Round((double)completed / target * (Node.Children.Count - 1));
        foreach (var (place, dot) in Node.Children.Index())
        {
            dot.Size = new(place % 2 == 0 ? 16 : 25);
            BaseView.Find<Image>(dot).Color = reached != 0 && place <= reached ? Walked : Ahead;
        }
    }
}
