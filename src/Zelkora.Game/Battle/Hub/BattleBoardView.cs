/*
 * Shows the leaderboard layout as a middle view, with no setup in Init.
 */
namespace Zelkora.Game;

/// <summary>The leaderboard.</summary>
public sealed class BattleBoardView : BaseView
{
    public override string Path => "UI/BattleBoardView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init() { }
}
