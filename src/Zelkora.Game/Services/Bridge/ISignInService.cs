namespace Zelkora.Game;

/// <summary>One sign-in service.</summary>
public interface ISignInService
{
    /// <summary>The signed-in player, or null.</summary>
    SignInProfile? Profile { get; }

    /// <summary>Answers once, in a later frame, whether the player is now signed in.</summary>
    void SignIn(Action<bool> answer);

    void SignOut();
}
