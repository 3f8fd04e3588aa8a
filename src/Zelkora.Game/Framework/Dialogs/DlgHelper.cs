namespace Zelkora.Game.Framework;

/// <summary>A delayed call and a weighted draw, for the reward screens.</summary>
public static class DlgHelper
{
    /// <summary>Calls back in a later frame, even if the calling view has closed or the scene has changed.</summary>
    public static void DelayAction(float second, Action? callback) =>
        UIMgr.Instance.Delay(second, () => callback?.Invoke());

    /// <summary>An index drawn in proportion to its weight; 0 when nothing has any.</summary>
    public static int RandomWeight(IReadOnlyList<int> weights)
    {
        int roll = Stage.Current.Random.Range(0, weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return i;
        }
        return 0;
    }
}
