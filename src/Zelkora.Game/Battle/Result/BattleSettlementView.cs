/*
 * Shows how a battle ended and pays the coins for it. Open stores the player info and the two
 * flags before the base Open, because OnShow works out the coins from the info and the banner from
 * the flags. Players, scores and the lead come from BattleModel, and the length of the streak from
 * PlayerPrefsMgr. The buttons lead on to another match, the main view, the review of the questions
 * or the sharing of a screenshot.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The result of a battle. It pays the coins of a victory.</summary>
public sealed class BattleSettlementView : BaseView
{
    private const int CoinsPerSegment = 5;
    private const int WideMargin = 400;
    private const int StreakWorthABadge = 5;
    private const float ShareDelay = 2;

    private PlayerInfo m_info = null!;
    private bool m_lostLast;
    private bool m_winLast;

    public override string Path => "UI/Challenge/BattleSettlementView";
    public override EViewType ViewType => EViewType.Middle;

    private static BattleModel Model => BattleModel.Instance;

    public override void Init()
    {
        BindButton("panel/top/back", OnBack);
        BindButton("panel/play_again", OnClickPlayAgain);
        BindButton("panel/share", OnClickShare);
        BindButton("panel/record", OnClickRecord);
    }

    public void Open(PlayerInfo info, bool lostLast, bool winLast)
    {
        (m_info, m_lostLast, m_winLast) = (info, lostLast, winLast);
        Open();
    }

    public override void OnShow()
    {
        // A lead of 0 counts as a victory.
        var won = Model.Lead >= 0;
        // Segments are numbered from 1, so a victory pays 5 in Iron, 20 in Gold and 50 as
        // Challenger. A segment name that is not known reads as Iron and pays 5.
        var coins = won ? CoinsPerSegment * (int)m_info.Segment : 0;
        CurrencyModel.Instance.AddCoins(coins);

        SetText("panel/top/title", won ? "VICTORY" : "DEFEATED");
        SetText("panel/reward/coin_text", "+ " + Money.Count(coins));
        Find("panel/title/rays").Active = won;
        ShowSide("panel/player1", Model.player1, Model.GetScore(BattleModel.Own), crowned: won);
        ShowSide("panel/player2", Model.player2, Model.GetScore(BattleModel.Rival), crowned: !won);
        ShowBanner(won);
        ShowStreak(PlayerPrefsMgr.Instance.BattleWinLength);
    }

    public override void OnBack()
    {
        Close();
        BattleControl.Instance.BackToMainFromSettle();
    }

    public override void OnClose()
    {
        Report("close");
        BattleControl.Instance.ClearImageCache();
    }

    private static void Report(string entrance) => Utils.Upload103WithEntrance("zmk_battle_settle", entrance);

    private void ShowSide(string path, PlayerInfo player, int score, bool crowned)
    {
        Find<PlayerCard>(path).Show(player);
        SetText(path + "/score", Money.Count(score));
        Find(path + "/icon_panel/crown").Active = crowned;
    }

    private void ShowBanner(bool won)
    {
        var outcome = won ? "win" : "lose";
        // The flag that belongs to the outcome goes first, then a margin of up to 400 either way.
        // Without the flag, a win by 350 shows "win_title2" and a win by 600 shows "win_title1".
        var course =
            (won ? m_winLast : m_lostLast) ? 3
            : Math.Abs(Model.Lead) <= WideMargin ? 2
            : 1;
        Set("icon", $"{outcome}_icon");
        Set("title", outcome);
        Set("title_desc", $"{outcome}_desc_bg");
        Set("title_desc/img", $"{outcome}_title{course}");

        void Set(string part, string sprite) =>
            Find<Image>("panel/title/" + part).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Segment, sprite);
    }

    private void ShowStreak(int streak)
    {
        Find("panel/reward/badge").Active = streak >= StreakWorthABadge;
        SetText("panel/reward/badge/Text", $"{streak}{Ordinal.Suffix(streak)} STRAIGHT WIN");
    }

    private void OnClickPlayAgain()
    {
        Report("play");
        // Without a ticket the player lands in the main view instead of the matching view.
        if (Model.ticket.count > 0)
            UIMgr.Instance.GetView<BattleMatchView>().Open();
        else
            BattleControl.Instance.OpenBattleMainView();
        Close();
    }

    private static void OnClickShare()
    {
        Report("share");
        var file = $"Zelkora{(long)(TimeMgr.Instance.NowTime - DateTime.UnixEpoch).TotalSeconds}.png";
        // The screen is captured and written at once, but shared only ShareDelay seconds later,
        // under the name fixed here.
        Stage.Current.Files.WriteBytes(file, Stage.Current.CapturePng());
        DlgHelper.DelayAction(ShareDelay, () => OrvoToPlatform.Share(file));
    }

    private static void OnClickRecord()
    {
        Report("record");
        BattleControl.Instance.OpenRecordQuizView();
    }
}
