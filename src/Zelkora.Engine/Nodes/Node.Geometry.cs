namespace Zelkora.Engine;

public sealed partial class Node
{
    private Vector2 _extent = new(100, 100);

    /// <summary>Lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f, 0.5f);

    /// <summary>Upper right anchor. Where it differs from <see cref="AnchorMin"/> the node stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f, 0.5f);

    /// <summary>What the node measures beyond the span of its anchors; for a node that does not stretch, its size.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(100, 100);

    /// <summary>The point, as a share of the node's own rectangle, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Move(ref field, value);
    } = new(0.5f, 0.5f);

    /// <summary>Where the pivot is, counted from the anchors.</summary>
    public Vector2 Position
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The real width, stretching included.</summary>
    public float Width
    {
        get => _extent.X;
        set => Size = Size with { X = value - AnchorSpan.X };
    }

    /// <summary>The real height, stretching included.</summary>
    public float Height
    {
        get => _extent.Y;
        set => Size = Size with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot.X * _extent.X, -Pivot.Y * _extent.Y, _extent.X, _extent.Y);

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>Where the pivot is on the canvas, counted from its lower left corner.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>
    /// Set while the node's scale is in a short motion, such as a popup opening: what it and its children show is then
    /// drawn quickly whenever its scale changes at all, and finely again once it rests.
    /// </summary>
    public bool Fleeting
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>A scale about the centre that only the eye sees, so that a held button does not slip from under the pointer.</summary>
    internal float Dip
    {
        get;
        set => Move(ref field, value);
    } = 1;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan => (Parent?._extent ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent._extent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void SetAnchor(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Makes the node fill its parent.</summary>
    public Node Stretch()
    {
        (AnchorMin, AnchorMax, Size, Position) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A canvas point in the node's own space; the pivot when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Move<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Repaint();
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        Move(ref slot, value);
        RefreshSize();
    }

    private void RefreshSize()
    {
        var extent = AnchorSpan + Size;
        if (extent == _extent)
            return;
        _extent = extent;
        InvalidateLayout();
        Parent?.InvalidateLayout();
        foreach (var child in _children)
            child.RefreshSize();
    }
}
