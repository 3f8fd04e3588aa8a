namespace Zelkora.Soak;

/// <summary>How the random player behaves for a stretch of actions.</summary>
internal enum Mood
{
    /// <summary>Tries what it has tried least.</summary>
    Curious,

    /// <summary>Answers correctly, scratches, and does not leave, so that it gets far.</summary>
    Keen,

    /// <summary>Acts within a few frames, into every animation and request.</summary>
    Hasty,
}
