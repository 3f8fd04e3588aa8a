/*
 * Shows one reward and pays it on the claim, with the back key counting as a claim too. Open keeps
 * the reward and the callback, then SetData fills in the dialog; OnClaim credits card value
 * itself, while for a buff it only runs the callback.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>Hands over a mission's reward. There is no way out but the claim.</summary>
public sealed class TaskRewardView : BaseDialog
{
    private const int CardValueMessage = 71;
    private const int BuffMessage = 104;

    private TaskReward m_reward = null!;
    private Action? m_callback;

    public override string Path => "UI/Dialog/TaskRewardView";

    public override void Init() => BindButton("Panel/ContinueBtn", OnClaim);

    public void Open(TaskReward reward, Action? callback)
    {
        (m_reward, m_callback) = (reward, callback);
        Open();
        SetData(reward);
    }

    public override void OnBack() => OnClaim();

    private void SetData(TaskReward reward)
    {
        var isBuff = reward.type == TaskRewardType.Buff;
        // With 3700 seconds the label reads 61:40, as the minutes do not roll over into hours, and
        // the sentence says 62, rounded up.
        var length = TimeSpan.FromSeconds(reward.seconds);
        var main = Find("Panel/Content/Main");
        Find<Image>(main, "Icon").Sprite = isBuff
            ? ResMgr.Instance.LoadSpriteWithAtlas("Quiz", "treasure_box_red")
            : ResMgr.Instance.LoadSpriteWithAtlas("Dialog", "card_icon");
        Find(main, "Buff").Active = Find(main, "Mark").Active = isBuff;
        // A buff shows its length as the mission list counts it down, and the sentence says it in minutes.
        Find<Label>(main, "Text").Text = isBuff
            ? $"{(int)length.TotalMinutes:D2}:{length.Seconds:D2}"
            : Money.Text(reward.value);
        SetText(
            "Panel/Description",
            isBuff
                ? ConfigMgr.Instance.GetMessage(BuffMessage, (int)Math.Ceiling(length.TotalMinutes))
                : ConfigMgr.Instance.GetMessage(CardValueMessage, Money.Text(reward.value))
        );
    }

    private void OnClaim()
    {
        // A second press while the dialog is closing would otherwise add the card value and run
        // the callback again.
        if (IsClosing)
            return;
        if (m_reward.type == TaskRewardType.CardValue)
            CurrencyModel.Instance.CardValue += m_reward.value;
        m_callback?.Invoke();
        Close();
        // While the guide runs, the claim is reported to it and the mission list is not closed
        // from here.
        if (TaskGuideMode.Instance.GuideStart)
            TaskGuideMode.Report("collect");
        else
            TaskControl.Instance.CloseTaskListView();
    }
}
