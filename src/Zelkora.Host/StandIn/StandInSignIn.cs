namespace Zelkora.Host;

/// <summary>Stands in for a sign-in service. It asks for a display name and nothing else.</summary>
internal sealed class StandInSignIn(ESignIn provider, HostPrompts prompts, HostMemory memory) : ISignInService
{
    private const string DefaultName = "Player";

    public SignInProfile? Profile => memory.NameAt(provider) is { } name ? new(name, "") : null;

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
