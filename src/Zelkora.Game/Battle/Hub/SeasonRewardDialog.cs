namespace Zelkora.Game;

/// <summary>Pays the last season's reward.</summary>
public sealed class SeasonRewardDialog : BaseDialog
{
    public override string Path => "UI/Dialog/SeasonRewardDialog";

    public override void Init() { }
}
