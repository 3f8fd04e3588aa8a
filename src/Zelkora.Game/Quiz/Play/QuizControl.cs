namespace Zelkora.Game;

/// <summary>Owns the quiz screens.</summary>
public sealed class QuizControl : BaseControl<QuizControl>
{
    public void BackToQuizViewBySix() { }
}
