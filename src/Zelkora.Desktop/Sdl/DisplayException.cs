namespace Zelkora.Desktop;

/// <summary>No window can be opened. The message is one line for the player.</summary>
internal sealed class DisplayException(string? reason)
    : Exception($"Zelkora needs a display to open its window on: {reason}.");
