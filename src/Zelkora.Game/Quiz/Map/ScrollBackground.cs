namespace Zelkora.Game.Quiz;

/// <summary>The meadow behind the map: its children are a few tall tiles that are laid again and again under the view.</summary>
public sealed class ScrollBackground : Component
{
    private const float titleHeight = 2500;

    private Node cameraTrans = null!;

    public void Init(ScrollView list)
    {
        cameraTrans = list.Content;
        list.Scrolled += RunBackground;
    }

    public void RunBackground()
    {
        Node.Y = cameraTrans.Rect.Y + cameraTrans.Y;
        var lowest = MathF.Floor(-Node.Y / titleHeight);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Y = (lowest + i) * titleHeight;
    }
}
