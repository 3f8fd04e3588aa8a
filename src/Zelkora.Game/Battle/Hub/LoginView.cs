/*
 * Shows the sign-in layout, which BattleControl opens while the login flag or the player's name is
 * missing.
 */
namespace Zelkora.Game;

/// <summary>The battle sign-in.</summary>
public sealed class LoginView : BaseView
{
    public override string Path => "UI/Challenge/LoginView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init() { }
}
