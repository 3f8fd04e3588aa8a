/*
 * Fills the title from a mission's table row and state; a null row swaps the progress display for
 * the trophy, and the state then goes unread.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Says what one mission asks and how far it has come.</summary>
public sealed class TaskTitleBlock : Component
{
    private const int AllDoneMessage = 101;

    /// <summary>Without a row, it says that every mission is done.</summary>
    public void Show(TaskCfg? row, TaskState state)
    {
        var (desc, progress) = (BaseView.Find<Label>(Node, "Description"), BaseView.Find(Node, "Progress"));
        progress.Active = row is not null;
        BaseView.Find(Node, "Trophy").Active = row is null;
        if (row is null)
        {
            desc.Text = ConfigMgr.Instance.GetMessage(AllDoneMessage);
            return;
        }
        desc.Text = $"({row.Key}){ConfigMgr.Instance.GetMessage(row.Description, row.Condition, state.completed)}";
        // Three of five wheel turns read 3/5; for a level mission the first number is the
        // percentage that TaskModel.RateLevel stored, at most 100.
        BaseView.Find<Label>(progress, "Text").Text = $"{state.completed}/{row.Condition}";
        // Quiz and level missions share the fallback icon, as would a new type without its own
        // case.
        var (atlas, icon) = row.Type switch
        {
            TaskType.Turn_Lucky_Wheel => (GameAtlas.Main, "free_wheel"),
            TaskType.Scratch_Card => (GameAtlas.Main, "luckycard"),
            TaskType.SixTreasureBox => (GameAtlas.Dialog, "six_box_new"),
            _ => (GameAtlas.Quiz, "task_icon_quiz"),
        };
        BaseView.Find<Image>(progress, "Icon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas(atlas, icon);
    }
}
