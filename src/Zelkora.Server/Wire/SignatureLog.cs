namespace Zelkora.Server;

/// <summary>
/// Admits each signature once, and only near its time, so that a request that someone caught on its way cannot be
/// played again. A retry that came to no harm the first time carries the same <see cref="ReplyMemory.Header"/>, and
/// is let through to be answered from memory.
/// </summary>
internal sealed class SignatureLog(TimeProvider time)
{
    /// <summary>
    /// The game signs with the device's clock, not with the one it learnt from the server, and that is the clock this
    /// server keeps too: the two run in one process. So a genuine signature is only as old as its request's time on
    /// the way, which is at most its time-out (half a minute) and a wait at the port while the server starts. Fifteen
    /// minutes either way covers that many times over, and a device clock set by hand a few minutes off a server that
    /// runs elsewhere as well.
    /// </summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>
    /// More than a player sends in a window, at some 300 bytes each. A signature is forgotten once its time is out of
    /// the window, or, should the log be full, when it is the oldest.
    /// </summary>
    public const int Capacity = 10_000;

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, (long Time, string? Key)> seen = new(StringComparer.Ordinal);

    /// <summary>Whether a genuine signature may be acted on, and if so notes it.</summary>
    /// <param name="signedAt">The request's own time, in Unix milliseconds.</param>
    /// <param name="key">The request's idempotency key, if it has one.</param>
    public bool Admit(string signature, long signedAt, string? key)
    {
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        if (!IsNear(signedAt, now))
            return false;
        lock (gate)
        {
            while (seen.Count > 0 && (seen.Count >= Capacity || !IsNear(seen.GetAt(0).Value.Time, now)))
                seen.RemoveAt(0);
            if (seen.TryGetValue(signature, out var first))
                return key is not null && first.Key == key;
            seen.Add(signature, (signedAt, key));
            return true;
        }
    }

    private static bool IsNear(long signedAt, long now) =>
        Math.Abs((decimal)signedAt - now) <= (decimal)Window.TotalMilliseconds;
}
