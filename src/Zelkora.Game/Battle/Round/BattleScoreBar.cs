/*
 * Counts gained points up on screen and adds them to the model at the end. AddScore holds the
 * points in pending while CountUp draws them on top of the model's score. Commit moves them into
 * the model, either when the count is done or earlier, when the round needs the true scores.
 */
using System.Collections;

namespace Zelkora.Game.Battle;

/// <summary>One side's score as a number and a bar. Points reach the model when they have been counted up.</summary>
public sealed class BattleScoreBar : Component
{
    private ProgressImage img = null!;
    private Node bg = null!;
    private Label m_label = null!;
    private int m_playerIndex;
    private float minWidth;
    private int pending;
    private Routine? countUp;

    public void Init(Label label, int playerIndex)
    {
        (m_label, m_playerIndex) = (label, playerIndex);
        img = Node.Find("Bar")!.Get<ProgressImage>()!;
        bg = Node.Find("bg")!;
        minWidth = bg.Width;
    }

    public void OnShow() => Show(added: 0);

    public void AddScore(int score)
    {
        if (score <= 0)
            return;
        // Points still pending from an earlier call would be overwritten without this.
        Commit();
        pending = score;
        countUp = StartRoutine(CountUp(score));
    }

    /// <summary>Ends a running count-up now. It adds to the model's score, whatever that has become meanwhile.</summary>
    public void Commit()
    {
        countUp?.Stop();
        BattleModel.Instance.AddScore(m_playerIndex, pending);
        pending = 0;
        Show(added: 0);
    }

    private IEnumerator CountUp(int score)
    {
        // A step is 10 to 19 points, or the whole score below 10. For 95 it is 95 / 9 = 10, so the
        // label goes from 10 to 80 and the ninth frame commits.
        var step = score / Math.Max(score / 10, 1);
        for (var added = step; ; added += step)
        {
            yield return Wait.EndOfFrame;
            if (added + step >= score)
                break;
            Show(added);
        }
        Commit();
    }

    private void Show(int added)
    {
        var score = BattleModel.Instance.GetScore(m_playerIndex) + added;
        m_label.Text = Money.Count(score);
        UpdateBar(score);
    }

    private void UpdateBar(int score)
    {
        var share = Math.Clamp(score / (float)BattleModel.TotalScore, 0, 1);
        img.Node.Active = bg.Active = share > 0;
        // With a minimum of 20 and a full width of 220, half the total score gives 120.
        bg.Width = float.Lerp(minWidth, img.Node.Width, share);
        img.FillAmount = share;
    }
}
