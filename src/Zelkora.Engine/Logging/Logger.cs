namespace Zelkora.Engine;

/// <summary>Hands each log line to whoever listens. Nothing is written to a file.</summary>
public sealed class Logger
{
    private readonly Lock _lock = new();

    /// <summary>Raised for every line, one at a time, on the thread that wrote it, whatever <see cref="Enabled"/> says.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Whether lines should be shown. Listeners that face the player respect it; tests do not.</summary>
    public bool Enabled { get; set; } = true;

    public void Write(LogEntry entry)
    {
        lock (_lock)
            Written?.Invoke(entry);
    }
}
