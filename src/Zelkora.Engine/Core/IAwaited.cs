namespace Zelkora.Engine;

/// <summary>Something a routine can yield to sleep until it is over.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}
