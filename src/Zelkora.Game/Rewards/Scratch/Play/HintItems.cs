namespace Zelkora.Game.Rewards;

/// <summary>A number of Booms or Passes, as a sentence names them: "2 Booms", "ボム2個".</summary>
internal static class HintItems
{
    private const int OneBoom = 1511;
    private const int Booms = 1512;
    private const int OnePass = 1513;
    private const int Passes = 1514;

    public static string Text(bool booms, int count) =>
        ConfigMgr.Instance.GetMessage(
            (booms, count) switch
            {
                (true, 1) => OneBoom,
                (true, _) => Booms,
                (false, 1) => OnePass,
                (false, _) => Passes,
            },
            count
        );
}
