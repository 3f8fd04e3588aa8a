/*
 * Runs the search for a rival as one routine, held in matchingCo and started anew by OnShow. A
 * match found leads on to ReduceTicket and then to ShowVS; a failed search goes to ShowVS
 * directly.
 */
namespace Zelkora.Game.Battle;

/// <summary>The radar that pulses while a rival is found; it then spends the ticket and leads into the VS intro.</summary>
public sealed class BattleMatchView : BaseView
{
    private const float PulseSeconds = 1.2f;
    private const int Pulses = 3;

    private Routine? matchingCo;

    public override string Path => "UI/Challenge/BattleMatchView";
    public override EViewType ViewType => EViewType.Guide;

    public override void Init()
    {
        BindButton("panel/top/back", Close);
        Find<PlayerCard>("panel").Show(BattleModel.Instance.player1);

        var light = Find("panel/lightflash/light");
        // The starts are spread evenly over one pulse: with 1.2 seconds and three lights, the
        // delays are 0, 0.4 and 0.8.
        for (var i = 0; i < Pulses; i++)
            Pulse(i == 0 ? light : light.Copy(), delay: i * PulseSeconds / Pulses);
    }

    public override void OnShow()
    {
        Log.Info("===> BattleMatchView OnShow");
        // Showing the view again must not leave two searches running.
        StopMatching();
        matchingCo = UIMgr.Instance.StartCoroutine(BattleControl.Instance.RequestMatch(OnMatched));
    }

    public override void OnClose() => StopMatching();

    public override void OnBack() => Close();

    private static void Pulse(Node light, float delay)
    {
        light.ScaleTo(1, PulseSeconds).Delay(delay).Loop();
        light.Get<Image>()!.FadeTo(0, PulseSeconds).Ease(Ease.InQuart).Delay(delay).Loop();
    }

    private void StopMatching()
    {
        matchingCo?.Stop();
        BattleControl.Instance.LeaveMatch();
    }

    private void OnMatched(bool ok)
    {
        // This routine isn't kept in matchingCo, so closing the view stops the search but not a
        // ticket request under way.
        if (ok)
            UIMgr.Instance.StartCoroutine(BattleApi.Instance.ReduceTicket(ShowVS));
        else
            ShowVS(false);
    }

    /// <summary>Runs also when the player has left meanwhile: a ticket that is spent gets its battle.</summary>
    private static void ShowVS(bool paid)
    {
        if (paid)
            new BattleVSMaskView().Open();
        else
            ToastControl.Instance.ToastMessage("Match failed!");
        // Being static, this looks the view up, and finds nothing to close if the player has left.
        UIMgr.Instance.GetViewInstance<BattleMatchView>()?.Close();
    }
}
