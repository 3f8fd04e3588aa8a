namespace Zelkora.Engine;

/// <summary>Writes to the running game's log.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogKind.Log, text));

    public static void Warning(string text) => Write(new(LogKind.Warning, text));

    public static void Error(string text) => Write(new(LogKind.Error, text));

    /// <summary>Tells of a child, component or asset that is named and not there.</summary>
    public static void Missing(string text) => Write(new(LogKind.Missing, text));

    public static void Exception(Exception error) =>
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    private static void Write(LogEntry entry) => Stage.Current.Logger.Write(entry);
}
