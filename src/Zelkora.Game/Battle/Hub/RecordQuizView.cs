/*
 * Shows the review layout, which BattleControl opens only after the battle record request has
 * succeeded.
 */
namespace Zelkora.Game;

/// <summary>The review of a battle's questions.</summary>
public sealed class RecordQuizView : BaseView
{
    public override string Path => "UI/RecordQuizView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init() { }

    public void Open(List<QuizItem> questions) => Open();
}
