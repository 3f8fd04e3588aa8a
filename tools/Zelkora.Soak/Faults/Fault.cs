namespace Zelkora.Soak;

/// <summary>What can go wrong with one request. From <see cref="Slow"/> on, the server has already acted on it.</summary>
internal enum Fault
{
    None,
    Refused,
    Silent,
    ServerError,
    Slow,
    CutOff,
    Garbage,
    MemberMissing,
}
