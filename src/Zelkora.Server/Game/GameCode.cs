/*
 * Names the result codes with which the account, lottery and redemption routes answer the game;
 * the numbers travel in the replies, so a constant can be renamed freely but not renumbered.
 */
namespace Zelkora.Server;

/// <summary>The game service's result codes beside <see cref="Reply.Success"/>.</summary>
internal static class GameCode
{
    public const int ActivityOver = 10001;
    public const int Forbidden = 10002;
    public const int Won = 10003;
    public const int NoAward = 10004;
    public const int NotSynced = 10006;
    public const int NotEnough = 10007;
    public const int SyncRefused = 10008;
    public const int SyncAccepted = 10009;
    public const int AlreadyClaimed = 10010;
    public const int TreasureTaken = 10012;
    public const int RedeemedToday = 10013;
}
