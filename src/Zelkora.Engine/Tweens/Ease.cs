namespace Zelkora.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuart,
    OutQuart,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
}
