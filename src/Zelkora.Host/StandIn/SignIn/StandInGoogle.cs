namespace Zelkora.Host;

/// <summary>Stands in for Google Play Games. Its players have a name and no portrait.</summary>
internal sealed class StandInGoogle(StandInAccount account) : IGoogleSignIn
{
    public SignInProfile? User => account.Name is { } name ? new(name, "") : null;

    public void Activate() => account.Connect();

    public void Authenticate(Action<bool, string?> answer) =>
        account.SignIn(yes => answer(yes, yes ? null : StandInAccount.Declined));

    public void SignOut() => account.SignOut();
}
