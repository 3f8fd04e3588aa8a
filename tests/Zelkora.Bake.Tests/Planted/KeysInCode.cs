using Zelkora.Game.Framework;
using Zelkora.Game.Quiz;

namespace Zelkora.Bake.Tests;

/// <summary>
/// Code that hands message keys on in each way that the game does, never run, only read once built. The table beside
/// it has the rows 1 and 2, so each line marked as refused names a row that it lacks, or a number that cannot be
/// followed; the unmarked lines must pass.
/// </summary>
internal static class KeysInCode
{
    private const int Hint = 3;
    private static readonly MessageKey[] Titles = [1, 4]; // refused: no row 4

    public static void Show(bool won, int level, LevelIconCfg row)
    {
        Tip(1);
        Tip(5); // refused: no row 5
        Tip(Hint); // refused: no row 3
        Tip(Titles[level]);
        ConfigMgr.Instance.GetMessage( // refused: no row 6
            6,
            level
        );
        Tip(won ? 2 : 7); // refused: no row 7
        Tip(
            level switch
            {
                0 => 1,
                _ => 8, // refused: no row 8
            }
        );
        Tip(row.DescId);
        Tip(level); // refused: cannot follow
        Tip(level + 1); // refused: cannot follow
    }

    private static void Tip(MessageKey key) => _ = key;
}
