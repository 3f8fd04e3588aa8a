namespace Zelkora.Game.Services;

/// <summary>The services that a battle player can sign in with.</summary>
public enum ESignIn
{
    Facebook,
    Google,
}
