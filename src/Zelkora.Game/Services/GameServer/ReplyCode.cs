namespace Zelkora.Game.Services;

/// <summary>The result codes in the game server's replies.</summary>
public static class ReplyCode
{
    /// <summary>Ours, not the server's: no reply came, or none that could be read.</summary>
    public const int Failed = -1;
    public const int Success = 10000;
    public const int ActivityOver = 10001;
    public const int LotteryForbidden = 10002;
    public const int Drawn = 10003;
    public const int NoAward = 10004;
    public const int NotSynchronised = 10006;
    public const int CardValueTooLow = 10007;
    public const int SyncRefused = 10008;
    public const int SyncAccepted = 10009;
    public const int AlreadyClaimed = 10010;
    public const int TreasureTaken = 10012;
    public const int RedemptionRefused = 10013;
}
