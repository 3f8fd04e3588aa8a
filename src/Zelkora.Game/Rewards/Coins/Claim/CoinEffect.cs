using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Flights and a rolling number for rewards other than a heap of coins. Positions are world positions.</summary>
public sealed class CoinEffect : Component
{
    private const float StepSeconds = 0.1f;

    /// <summary>The coin flight, with gift cards.</summary>
    public static Tween CardAnim(Node parent, Vector2 start, Vector2 end) =>
        VideoHelper.FlyAnim(ResMgr.Instance.LoadPrefabWithCache("Prefabs/GiftCard")!, parent, start, end);

    /// <summary>Flies copies of a template in single file.</summary>
    public static Sequence StepAnim(Template template, Node parent, Vector2 start, Vector2 end, int count)
    {
        var file = new Sequence(parent);
        for (var i = 0; i < count; i++)
        {
            var copy = template.Instantiate(parent);
            copy.Active = false;
            copy.SetScale(1);
            copy.WorldPosition = start;
            file.Insert(
                i * StepSeconds,
                copy.MoveWorldTo(end, 1).OnStart(() => copy.Active = true).OnComplete(copy.Destroy)
            );
        }
        return file;
    }

    /// <summary>Counts up to <paramref name="addhint"/> as the copies of <see cref="StepAnim"/> land.</summary>
    public void UpdateHintNumber(int addhint, Action<int> updateText, int step) =>
        StartRoutine(Roll(addhint, Math.Max(1, addhint / step), updateText));

    private static IEnumerator Roll(int total, int stride, Action<int> updateText)
    {
        yield return Wait.Seconds(0.9f);
        var number = 0;
        do
        {
            yield return Wait.Seconds(StepSeconds);
            number += stride;
            updateText(Math.Min(number, total));
        } while (number + stride < total);
        updateText(total);
    }
}
