/*
 * Answers log-in and profile queries from the stored account, with results as JSON text or as an
 * error.
 */
namespace Zelkora.Host;

/// <summary>Stands in for Facebook. All that its Graph API knows of a player is a name.</summary>
internal sealed class StandInFacebook(StandInAccount account, HostMessenger messenger) : IFacebookSignIn
{
    public bool IsLoggedIn => account.Name is not null;

    public void Initialize() => account.Connect();

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult> answer) =>
        account.SignIn(yes => answer(yes ? new(Json.Write(new { permissions })) : new(Error: StandInAccount.Declined)));

    public void Get(string query, Action<FacebookResult> answer) => messenger.Later(() => answer(Look(query)));

    /// <summary>
    /// Only the part before the question mark picks the node, so "me?fields=name" gives the name,
    /// whatever fields it lists; another node fails even when logged in.
    /// </summary>
    private FacebookResult Look(string query) =>
        query.Split('?')[0] != "me" ? new(Error: "There is no such node.")
        : account.Name is { } name ? new(Json.Write(new { name }))
        : new(Error: "Nobody is logged in.");
}
