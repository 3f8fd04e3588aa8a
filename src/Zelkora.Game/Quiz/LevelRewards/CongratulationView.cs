/*
 * Pays the prize for a finished level and then hands control back to the quiz. Open books the
 * prize as owed and queues the dialog, and OnShow fills in the figures and allows one payment. The
 * close and claim buttons both pay the single amount, and a video watched to its end pays twice
 * that. All of them meet in Award, which lets only the first through, and OnClose leads on to the
 * quiz.
 */
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>Celebrates a finished category and pays its coins, doubled for a video.</summary>
public sealed class CongratulationView : QueueDialog
{
    private const int FanfareSound = 4;
    private const int ShareMessage = 4;

    private Node icon = null!;
    private UIButton watch = null!;
    private EQuizType m_quizType;
    private int m_level;

    /// <summary>From the showing until the coins are paid, so that they are paid once whatever arrives late.</summary>
    private bool m_bShow;

    public override string Path => "UI/Dialog/CongratulationView";

    private static int Coins => ConfigMgr.Instance.Global.CoinForPassLevel;

    public void Open(EQuizType type, int level, bool backToLevel, IQueueMgr mgr)
    {
        AudioMgr.Instance.PlayClipById(FanfareSound);
        (m_quizType, m_level) = (type, level);
        // Booked before the dialog enters the queue, so the prize is already on record while the
        // dialog waits for its turn.
        OwedPrize.Level.Add(Coins);
        Open(mgr);
    }

    public override void Init()
    {
        icon = Find("Panel/Image");
        BindButton("Panel/btnClose", OnBack);
        BindButton("Panel/claimBtn", OnBack);
        watch = BindButton("Panel/doubleBtn", Double);
    }

    public override void OnShow()
    {
        m_bShow = true;
        watch.SetEabled();
        var progress = GameDataMgr.Instance;
        var share = Percent(progress.GetCompleteLevelByType(m_quizType), QuizModel.Instance.GetLevelLength(m_quizType));
        // With 7 right out of 12 this reads 58; with 13 out of 12, which replays can bring about,
        // 108.3 is cut to 100.
        var rate = Percent(
            progress.GetLevelCorrectQuizs(m_quizType, m_level),
            progress.GetTotalByTypeAndLevel(m_quizType, m_level)
        );
        SetText("Panel/desc", ConfigMgr.Instance.GetMessage(ShareMessage, share));
        SetText("Panel/progress/Label", $"{WordText.GetWord(EWord.Correct_Rate)}:");
        SetText("Panel/progress/Percent", $"{rate}%");
        SetText("Panel/amount", "+" + Money.Count(Coins));
    }

    public override void OnBack() => Award(Coins);

    public override void Close()
    {
        // Closing also ends the right to be paid, so a video that reports back afterwards finds
        // Award shut.
        m_bShow = false;
        base.Close();
    }

    public override void OnClose() => QuizControl.Instance.BackToQuziViewByLottery();

    // Replays keep raising the stored counts, but nobody is more than 100 % right.
    private static string Percent(int part, int whole) => $"{Math.Min(100, part * 100.0 / whole):F0}";

    private void Double() =>
        VideoHelper.WatchVideo(
            watched =>
            {
                if (watched)
                    Award(Coins * 2);
            },
            "gift"
        );

    private void Award(int coins)
    {
        if (!m_bShow)
            return;
        m_bShow = false;
        watch.SetDisabled();
        // Settles the single amount even when a video has doubled the payment, because Open booked
        // no more than that.
        OwedPrize.Level.Settle(Coins);
        this.CollectCoins(coins, icon);
    }
}
