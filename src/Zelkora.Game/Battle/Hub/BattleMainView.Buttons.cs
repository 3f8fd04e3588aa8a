/*
 * Handles the presses on the hub's buttons, which BindButtons ties to their nodes when the view is
 * set up. Most handlers report the click first, then open a screen or start a request, judging by
 * the ticket data in the model. The challenge and leaderboard handlers also serve as callbacks of
 * the hub's guides, so a press through a guide does the same as a press on the button itself.
 */
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

// What the hub's buttons do.
public sealed partial class BattleMainView
{
    private const int NoVideosLeftMessage = 66;

    private static void Report(string entrance) => Utils.Upload103WithEntrance("zmk_battle_click", entrance);

    private static void OnClickChallenge()
    {
        Report("challenge");
        // With no ticket the method ends before the guide is marked as passed, so the guide stays
        // due.
        if (Model.ticket.count <= 0)
        {
            ToastControl.Instance.ToastMessage("Not enough ticket!");
            return;
        }
        UIMgr.Instance.GetView<BattleMatchView>().Open();
        BattleModel.PassBattleGuide(BattleGuideFlag.Main);
    }

    private static void OnClickLeaderBoard()
    {
        Report("leaderboard");
        BattleControl.Instance.OpenBoardView();
        BattleModel.PassBattleGuide(BattleGuideFlag.LeaderBoard);
    }

    private static void OnClickQuestion()
    {
        Report("qa");
        UIMgr.Instance.GetView<BattleQuestionDialog>().Open();
    }

    private static void OnClickGift()
    {
        Report("rewards");
        // The same test as in UpdateAnim, so a wiggling gift leads to TiersDialog.
        if (Model.ticket.reward > 0)
            UIMgr.Instance.GetView<TiersDialog>().Open();
        else
            UIMgr.Instance.GetView<SegmentRewardDialog>().Open();
    }

    private static void OnClickShopCard() => ExchangeCardCtrl.Instance.Open();

    private void OnClickFreeTicket()
    {
        Report("ticket");
        if (Model.ticket.videoTime <= 0)
        {
            ToastControl.Instance.ToastMessage(NoVideosLeftMessage);
            return;
        }
        VideoHelper.WatchVideo(
            watched =>
            {
                // A video that was not watched to the callback's satisfaction sends no request, so
                // nothing is claimed for it.
                if (watched)
                    StartCoroutine(BattleApi.Instance.FinishTicketVideo());
            },
            "ticket"
        );
    }

    private void BindButtons()
    {
        BindButton("panel/top/back", Close);
        BindButton("panel/top/bg_card", OnClickShopCard);
        BindButton("panel/question", OnClickQuestion);
        BindButton("panel/gift", OnClickGift);
        BindButton("panel/info/leader", OnClickLeaderBoard);
        BindButton("panel/info/free", OnClickFreeTicket);
        BindButton("panel/challenge", OnClickChallenge);
    }
}
