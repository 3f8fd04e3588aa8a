namespace Zelkora.Engine;

/// <summary>What an image does with a sprite of another shape than its node.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and is cropped to fill the node.</summary>
    Cover,
}
