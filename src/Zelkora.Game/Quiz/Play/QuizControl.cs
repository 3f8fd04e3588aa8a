namespace Zelkora.Game;

/// <summary>Owns the quiz screens.</summary>
public sealed class QuizControl : BaseControl<QuizControl>
{
    public void OpenQuizViewByMask(EQuizType type, int level, int index) =>
        LevelControl.Instance.OpenLevelMaskView(type, level, index);

    public void OpenQuizView(EQuizType type, int level, int index) { }

    public void TryOpenQuizGuide() { }

    public void BackToQuizViewBySix() { }
}
