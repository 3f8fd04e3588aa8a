namespace Zelkora.Game.Services;

/// <summary>Signing in with Facebook. Every answer comes once, in a later frame.</summary>
public interface IFacebookSignIn
{
    /// <summary>False until <see cref="Initialize"/> has picked up an earlier session or a login has succeeded.</summary>
    bool IsLoggedIn { get; }

    void Initialize();

    /// <summary>Asks the player for permissions to read; <see cref="IsLoggedIn"/> then tells how it went.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult> answer);

    /// <summary>Sends a GET request to the Graph API.</summary>
    void Get(string query, Action<FacebookResult> answer);
}
