/*
 * Draws a card when the button is pressed, rolls three reels onto it and then shows the prize
 * popup. The draw is settled and stored before the reels move, so the animation decides nothing.
 * ScratchLotteryCtrl.Grant later deals the card and closes this view, and OnClose then opens the
 * list with the card already dealt.
 */
using System.Collections;

namespace Zelkora.Game.Rewards;

/// <summary>Three reels that roll onto the card won. The spin has been paid for, so it is the only way out.</summary>
public sealed class ScratchLotteryDlg : BaseView
{
    private const float BlinkSeconds = 0.25f;
    private const float PopupDelay = 0.5f;

    private UIButton btn_go = null!;
    private LotteryMono[] reels = [];

    public override string Path => "UI/ScratchCard/ScratchLotteryView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init()
    {
        reels = [Find<LotteryMono>("scv1"), Find<LotteryMono>("scv2"), Find<LotteryMono>("scv3")];
        btn_go = BindButton("btn_go", Spin);
        var holder = Find<MonoSpriteHolder>(Root);
        holder.StartRoutine(Blink(Find("Lights").GetAllInChildren<Image>(), holder.sprites));
    }

    public override void OnClose() => ScratchListCtrl.Instance.OpenList();

    private static IEnumerator Blink(List<Image> lights, Sprite[] brightAndDark)
    {
        var pause = Wait.Seconds(BlinkSeconds);
        for (var phase = 0; ; phase = 1 - phase)
        {
            yield return pause;
            // Neighbouring lights get opposite sprites, and the phase swaps them: light 0 takes
            // sprite 0, then sprite 1.
            for (var i = 0; i < lights.Count; i++)
                lights[i].Sprite = brightAndDark[(i + phase) % 2];
        }
    }

    private void Spin()
    {
        // Disabled before the draw, since a second draw would overwrite the stored card that is
        // still owed.
        btn_go.SetDisabled();
        var type = ScratchLotteryCtrl.Draw();
        // Stops are one above the type number, so Millionaire, type 2, halts all three reels at 3.
        var stop = (int)type + 1;
        LotteryMono.SpinInTurn(
            reels,
            [stop, stop, stop],
            () => Tween.After(PopupDelay, () => ScratchLotteryCtrl.Instance.ShowPrize(type), Root)
        );
    }
}
