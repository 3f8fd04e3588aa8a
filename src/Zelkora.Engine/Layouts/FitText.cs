namespace Zelkora.Engine;

/// <summary>Sizes a label to its text: the height if it wraps, else the width.</summary>
public sealed class FitText : Layout
{
    protected override void Rebuild()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        if (label.Wrap)
            Node.Height = label.PreferredHeight;
        else
            Node.Width = label.PreferredWidth;
    }
}
