namespace Zelkora.Game.Services;

/// <summary>Holds up the routine that yields it until somebody finishes it.</summary>
public sealed class InterruptOperation : IAwaited
{
    public bool keepWaiting { get; private set; } = true;

    public bool IsDone => !keepWaiting;

    public void Finish() => keepWaiting = false;
}
