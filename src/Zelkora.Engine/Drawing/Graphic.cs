namespace Zelkora.Engine;

/// <summary>A component that is seen, and that may catch the pointer, within its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn; for a label, the colour of its letters.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;
            var recoloured = field.WithAlpha(1) != value.WithAlpha(1);
            field = value;
            if (recoloured)
                OnRecoloured();
            Repaint();
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn without its colours.</summary>
    public bool Grey
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether the pointer stops here. Off by default, so that decoration never steals a tap; a node with a pointer
    /// handler (a button, a scroll view) catches the pointer without it.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Grows with every change of looks; the renderer compares it to find what must be drawn again.</summary>
    internal int Version { get; private set; }

    /// <summary>Its place in the last display list.</summary>
    internal int ListedAt { get; set; } = -1;

    /// <summary>Whether it hides all of its rectangle, so that what lies beneath need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>What is drawn, in the node's own space.</summary>
    protected internal virtual Rect Bounds => Node.Rect;

    /// <summary>Whether all it draws lies within the circle in its bounds, so that turning it covers no more pixels.</summary>
    protected internal virtual bool IsRound => false;

    /// <summary>Draws in the painter's space: the node's own units, but with y down.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Call when the graphic would now look different.</summary>
    protected void Repaint()
    {
        Version++;
        Node?.Repaint();
    }

    /// <summary>Stores a value that affects the looks; true when it differed.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Repaint();
        return true;
    }

    protected virtual void OnRecoloured() { }
}
