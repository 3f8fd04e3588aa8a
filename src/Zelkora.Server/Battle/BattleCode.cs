namespace Zelkora.Server;

/// <summary>The battle service's result codes beside <see cref="Reply.Success"/>.</summary>
internal static class BattleCode
{
    public const int NoReward = 10002;
    public const int HasSettled = 10003;
    public const int BattleNotStarted = 10005;
    public const int NothingToPay = 10007;
    public const int Refused = 10008;
}
