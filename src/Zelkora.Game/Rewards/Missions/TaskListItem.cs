/*
 * Shows one mission as a closed or an opened chest. Init stores the row, the state and the
 * countdown, so it must run before the other members are used. UpdateItemState and UpdateBuffTime
 * can be repeated as progress changes, but the grey tint is set only in Init.
 */
namespace Zelkora.Game.Rewards;

/// <summary>One mission's chest in the list, with its reward and its buff's countdown.</summary>
public sealed class TaskListItem : Component
{
    private static readonly Color Dimmed = Color.FromBytes(193, 193, 193);

    /// <summary>
    /// BuffMinutes rounds its time up: 61 seconds left give 2.
    /// </summary>
    private BuffCountdown countdown = null!;

    public TaskCfg task { get; private set; } = null!;
    public TaskState state { get; private set; } = null!;
    public Node box => Child("Box");
    public bool ShowsBuff => countdown.IsShown;

    /// <summary>The buff's minutes that the chest counts down, a started one counted whole.</summary>
    public int BuffMinutes => (int)Math.Ceiling(countdown.Shown.TotalMinutes);

    public void Init(TaskCfg row, TaskState progress, Action<TaskListItem> onTap)
    {
        (task, state) = (row, progress);
        countdown = new BuffCountdown(Child("BuffTime"));
        BaseView.Find<Label>(Node, "Number/Text").Text = $"{row.Key}";
        Child("RewardTip/GiftCard").Active = !row.IsBuff;
        Child("RewardTip/BuffText").Active = row.IsBuff;

        var picture = row.IsBuff ? "treasure_box_red" : "treasure_box_purple";
        foreach (var (chest, sprite) in new[] { (box, picture), (Child("BoxOpened"), picture + "_opened") })
        {
            BaseView.Find<Image>(chest).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.TaskList, sprite);

            // Both chests report taps, so a mission already obtained still reaches onTap.
            BaseView.Find<UIButton>(chest).OnClick(_ => onTap(this));
        }
        SetToGray(!state.bFinish);
        UpdateItemState();
        UpdateBuffTime();
    }

    public void UpdateItemState()
    {
        // Box and BoxOpened take opposite values, so exactly one of them is active.
        box.Active = Child("Mark").Active = !state.bObtained;
        Child("BoxOpened").Active = state.bObtained;
        Child("Light").Active = Child("StarGroup").Active = state.IsWaiting;
        Child("Buff").Active = task.IsBuff && !state.bObtained;
    }

    public void UpdateBuffTime()
    {
        if (!task.IsBuff)
            return;
        // True means the buff is still waiting, and its full length stands still: a period of 300
        // shows 05:00. Otherwise the clock runs to finish, and a finish in the past hides the
        // block.
        if (TaskModel.Instance.UpdateBuffTime(state, out var finish))
            countdown.Hold(TimeSpan.FromSeconds(task.RewardPeriod));
        else
            countdown.RunUntil(finish);
    }

    private void SetToGray(bool grey)
    {
        // Inactive nodes are included because the hidden chest may be shown later without another
        // call to this method.
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Grey = grey;
        BaseView.Find<Image>(box).Color = BaseView.Find<Image>(Node, "BoxOpened").Color = grey ? Dimmed : Color.White;
    }

    private Node Child(string path) => BaseView.Find(Node, path);
}
