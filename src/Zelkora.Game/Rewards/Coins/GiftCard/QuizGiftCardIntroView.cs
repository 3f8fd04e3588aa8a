namespace Zelkora.Game.Rewards;

/// <summary>Explains in three steps how quizzes lead to gift cards.</summary>
public sealed class QuizGiftCardIntroView : BaseDialog
{
    private Action? m_callback;

    public override string Path => "UI/Dialog/QuizGiftCardView";

    /// <param name="callback">Runs when the dialog has closed.</param>
    public void Open(Action? callback)
    {
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        BindButton("Panel/btnClose", Close);
        BindButton("Panel/claimBtn", Close);
    }

    public override void OnClose() => m_callback?.Invoke();
}
