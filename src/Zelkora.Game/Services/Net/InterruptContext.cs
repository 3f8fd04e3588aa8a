namespace Zelkora.Game.Services;

/// <summary>The caller of a request, who is answered once however many attempts it takes.</summary>
public sealed class InterruptContext(Action<bool, byte[]?>? callback, Func<bool>? wanted = null)
{
    /// <summary>Whether the caller still waits for the answer; one that has left is not asked to retry.</summary>
    public bool IsWanted => wanted?.Invoke() ?? true;

    /// <summary>Finished once the caller has been answered.</summary>
    public InterruptOperation operation { get; } = new();

    /// <summary>Raised just before the caller is answered.</summary>
    public event Action? Answering;

    /// <summary>Answers the caller, unless that has been done.</summary>
    public void OnFinish(bool ok, byte[]? body)
    {
        if (operation.IsDone)
            return;
        operation.Finish();
        Answering?.Invoke();
        callback?.Invoke(ok, body);
    }
}
