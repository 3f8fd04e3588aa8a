namespace Zelkora.Soak;

/// <summary>A run found a fault. The message tells what it is and how to see it again.</summary>
public sealed class SoakException(string message, Exception? cause = null) : Exception(message, cause);
