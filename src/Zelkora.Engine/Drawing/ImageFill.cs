namespace Zelkora.Engine;

/// <summary>How a partly filled image grows. The two round ones start at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
