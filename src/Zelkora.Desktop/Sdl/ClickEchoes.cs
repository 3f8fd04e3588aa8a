namespace Zelkora.Desktop;

/// <summary>
/// Drops a click told twice. Under X11 a click whose press and release come together can be reported a second time a
/// few milliseconds later, which pressed whatever the first click had just opened. A hand never clicks again that soon
/// at the same point; a mouse button that bounces does, and is dropped too.
/// </summary>
internal sealed class ClickEchoes
{
    // The echo came 4 ms after the click; the quickest double click of a hand takes several times this.
    private const ulong Soon = 25_000_000;

    private (ulong Nanoseconds, Vector2 At)? _released;
    private bool _droppingRelease;

    /// <summary>Whether a press or release of the button is the echo of the click before, and should be ignored.</summary>
    /// <param name="nanoseconds">When it happened, on the clock of the window's events.</param>
    public bool IsEcho(bool pressed, ulong nanoseconds, Vector2 at)
    {
        if (pressed)
        {
            _droppingRelease = _released is { } last && last.At == at && nanoseconds - last.Nanoseconds < Soon;
            return _droppingRelease;
        }
        if (_droppingRelease)
        {
            _droppingRelease = false;
            return true;
        }
        _released = (nanoseconds, at);
        return false;
    }
}
