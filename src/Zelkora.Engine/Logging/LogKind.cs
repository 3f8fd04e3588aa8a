namespace Zelkora.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,

    /// <summary>A child, component or asset that the code or a template names is not there: a broken build.</summary>
    Missing,
}
