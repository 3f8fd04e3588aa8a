namespace Zelkora.Host;

/// <summary>The player's account at one sign-in service: a display name and nothing else.</summary>
internal sealed class StandInAccount(ESignIn provider, HostPrompts prompts, HostMemory memory)
{
    public const string Declined = "The player declined.";

    private const string DefaultName = "Player";

    private bool isConnected;

    /// <summary>Null while nobody is signed in.</summary>
    public string? Name => isConnected ? memory.NameAt(provider) : null;

    /// <summary>Picks up the session of an earlier run, if there was one.</summary>
    public void Connect() => isConnected = true;

    public void SignIn(Action<bool> answer) =>
        prompts.Ask(
            HostQuestion.SignIn,
            (yes, name) =>
            {
                if (yes)
                    memory.SetNameAt(provider, string.IsNullOrWhiteSpace(name) ? DefaultName : name.Trim());
                answer(yes);
            }
        );

    public void SignOut() => memory.SetNameAt(provider, null);
}
