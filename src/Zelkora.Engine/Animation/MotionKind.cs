namespace Zelkora.Engine;

/// <summary>The movements that a template can give a node.</summary>
public enum MotionKind
{
    /// <summary>Swells and shrinks back.</summary>
    Pulse,

    /// <summary>Turns clockwise, once a period.</summary>
    Spin,

    /// <summary>Floats up and down.</summary>
    Bob,

    /// <summary>Rocks gently from side to side.</summary>
    Sway,

    /// <summary>Rattles and settles, like a parcel with something in it.</summary>
    Wiggle,

    /// <summary>Hops twice, the second time lower.</summary>
    Jump,

    /// <summary>Fades the node's graphic down and up again.</summary>
    Blink,

    /// <summary>Grows from nothing with a small overshoot, once.</summary>
    PopIn,
}
