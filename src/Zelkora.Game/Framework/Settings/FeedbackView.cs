/*
 * Gives BaseDialog the path UI/FeedbackView; its Init sets nothing up.
 */
namespace Zelkora.Game;

/// <summary>The feedback form.</summary>
public sealed class FeedbackView : BaseDialog
{
    public override string Path => "UI/FeedbackView";

    public override void Init() { }
}
