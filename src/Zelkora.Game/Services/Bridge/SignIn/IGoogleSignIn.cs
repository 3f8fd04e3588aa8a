namespace Zelkora.Game.Services;

/// <summary>Signing in with Google Play Games.</summary>
public interface IGoogleSignIn
{
    /// <summary>The authenticated player; null without one, and before <see cref="Activate"/>.</summary>
    SignInProfile? User { get; }

    /// <summary>Sets the service up with its default settings and makes it the one that knows the local player.</summary>
    void Activate();

    /// <summary>Answers once, in a later frame, with success or with the reason for the failure.</summary>
    void Authenticate(Action<bool, string?> answer);

    void SignOut();
}
