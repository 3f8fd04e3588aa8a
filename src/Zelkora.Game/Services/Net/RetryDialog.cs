/*
 * Holds two callbacks and a flag that says which of them OnClose runs, so the answer goes out as
 * the dialog closes and not at the tap. OnShow and Exit clear the flag, and OnClickRetry sets it
 * before closing.
 */
namespace Zelkora.Game.Services;

/// <summary>A dialog that ends in one of two ways: its Retry button, or anything else.</summary>
public abstract class RetryDialog : BaseDialog
{
    private Action? m_retryCallback;
    private Action? m_fallback;
    private bool bRetry;

    public override EViewType ViewType => EViewType.TopGuide;

    public override void Init()
    {
        BindButton("Panel/Exit", Exit);
        BindButton("Panel/RetryBtn", OnClickRetry);
    }

    public override void OnShow()
    {
        bRetry = false;
        OpenMask();
    }

    public override void OnClose() => (bRetry ? m_retryCallback : m_fallback)?.Invoke();

    public void Exit()
    {
        bRetry = false;
        Close();
    }

    protected void Open(Action? retry, Action? fallback)
    {
        (m_retryCallback, m_fallback) = (retry, fallback);
        Open();
    }

    protected virtual void OnClickRetry()
    {
        bRetry = true;
        Close();
    }

    /// <summary>
    /// Leaves the flag alone, so a later Exit still runs the fallback after this retry.
    /// </summary>
    protected void RetryAndStay() => m_retryCallback?.Invoke();
}
