namespace Zelkora.Game;

/// <summary>Offers a draw for points.</summary>
public sealed class QuizRewardDialog : QueueDialog
{
    public override string Path => "UI/Dialog/QuizRewardDialog";

    public override void Init() { }
}
