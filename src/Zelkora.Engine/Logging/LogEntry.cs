/*
 * Carries one line from Log to Logger's listeners; only Log.Exception fills StackTrace.
 */
namespace Zelkora.Engine;

public sealed record LogEntry(LogKind Kind, string Text, string StackTrace = "");
