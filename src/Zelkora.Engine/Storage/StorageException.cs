/*
 * Tells which failures are storage trouble and puts them into words for the player. The store asks
 * Covers whether to handle an error at all, IsFull whether making room is worth a try, and Explain
 * for the exception that it then throws or reports, with the first error kept as its cause.
 */
using Microsoft.Data.Sqlite;

namespace Zelkora.Engine;

/// <summary>Saving is not possible; the message is one line that a player can act on.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause)
{
    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    /// <summary>
    /// An extended code whose low byte is 10, so the primary code would not show it as full; IsFull
    /// compares the extended one.
    /// </summary>
    private const int SqliteCannotGrowLog = 4874;
    private const int UnixDiskFull = 28;
    private const int UnixReadOnly = 30;
    /// <summary>
    /// Above int.MaxValue, hence unchecked; HResult holds it as a negative number.
    /// </summary>
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>Saving failed for want of room.</summary>
    public bool IsDiskFull => IsFull(InnerException);

    internal static bool IsFull(Exception? cause) =>
        cause
            is SqliteException { SqliteErrorCode: SqliteFull }
                or SqliteException { SqliteExtendedErrorCode: SqliteCannotGrowLog }
                or IOException { HResult: UnixDiskFull or WindowsDiskFull };

    internal static bool Covers(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;

    internal static StorageException Explain(string folder, Exception cause) =>
        new(
            cause switch
            {
                _ when IsFull(cause) => $"The game cannot be saved in {folder}: the disk is full.",
                SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen }
                or IOException { HResult: UnixReadOnly }
                or UnauthorizedAccessException => $"The game cannot be saved in {folder}: the folder is read-only.",
                _ => $"The game cannot be saved in {folder}: {cause.Message}",
            },
            cause
        );
}
