/*
 * Draws a quiz's place on the map and answers taps on it. LevelBlockItem calls UpdateUI whenever a
 * place receives a number, which sets the status, the picture and the reward mark from the
 * player's progress. OnClick later relies on that stored status to choose between opening the quiz
 * and showing the locked message. The reward mark has a button of its own, which only reports the
 * tap and explains itself in a toast.
 */
namespace Zelkora.Game.Quiz;

/// <summary>One quiz's button on the map, with the mark of the reward that it brings.</summary>
public sealed class LevelItem : Component
{
    private const int LockedMessage = 186;
    private const int RewardMessage = 187;

    private LevelItemStatus m_status;

    /// <summary>The quiz's number.</summary>
    public int Key { get; private set; }

    public void UpdateUI(int curkey)
    {
        // With 7 quizzes completed, next is 8, so quiz 7 is finished, 8 is the one to play and 9
        // is locked.
        var next = LevelControl.Instance.Completed + 1;
        (m_status, var sprite) = curkey.CompareTo(next) switch
        {
            < 0 => (LevelItemStatus.Finished, "Level_blue"),
            0 => (LevelItemStatus.Normal, "Level_yellow"),
            _ => (LevelItemStatus.Locked, "Level_grey"),
        };
        // The number goes on the button as well, since the click handlers read it from there.
        BaseView.Find<UIButton>(Node).Key = Key = curkey;
        var btnImg = BaseView.Find<Image>(Node, "BtnImg");
        btnImg.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Map, sprite);
        btnImg.SetNativeSize();
        var text = BaseView.Find<Label>(Node, "Text");
        text.Text = NumberTexts.Plain.Of(curkey);
        // Has to follow SetNativeSize, which gives the picture its width: 90 wide in a place of
        // 120 scales the number to 0.75.
        text.Node.SetScale(btnImg.Node.Width / Node.Width);
        BaseView.Find(Node, "Light").Active = m_status == LevelItemStatus.Normal;
        UpdateReward(curkey);
    }

    protected override void OnAwake()
    {
        // The handlers look up the status and the number at the moment of the tap, so a place that
        // is renumbered needs no new binding.
        BaseView.Find<UIButton>(Node).OnClick(OnClick);
        BaseView.Find<UIButton>(Node, "luckyIcon/frame").OnClick(_ => OnClickReward());
    }

    private static void Report(string entrance) => Utils.Upload103Default("zmk_map_click", entrance);

    private static void OnClickLocked(UIButton button)
    {
        Report("level_lock");
        Utils.Upload103Default("zmk_quiz_lock", $"{LevelControl.Instance.QuizType}{button.Key}");
        ToastControl.Instance.ToastMessage(LockedMessage);
    }

    private static void OnClickReward()
    {
        Report("reward");
        ToastControl.Instance.ToastMessage(RewardMessage);
    }

    private void UpdateReward(int curkey)
    {
        // Both are false once the quiz is completed, so its mark disappears. A quiz can also meet
        // both conditions, and then the two symbols are active together.
        var (slot, point) = (LevelControl.Instance.IsSlotLevel(curkey), LevelControl.Instance.IsPointLevel(curkey));
        BaseView.Find(Node, "luckyIcon").Active = slot || point;
        BaseView.Find(Node, "luckyIcon/frame/slot").Active = slot;
        BaseView.Find(Node, "luckyIcon/frame/point").Active = point;
    }

    private void OnClick(UIButton button)
    {
        if (m_status == LevelItemStatus.Locked)
            OnClickLocked(button);
        else
            OnClickQuiz(button);
    }

    private void OnClickQuiz(UIButton button)
    {
        // A finished quiz opens just as the next one does; only the reported entrance differs.
        Report(m_status == LevelItemStatus.Normal ? "level_ing" : "level_finished");
        LevelControl.Instance.OpenQuiz(button.Key);
    }
}
