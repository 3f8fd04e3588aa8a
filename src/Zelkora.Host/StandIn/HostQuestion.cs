namespace Zelkora.Host;

/// <summary>The wording and picture of one of the host's sheets.</summary>
/// <param name="Note">The line at the foot, which says what the stand-in spares the player, if anything.</param>
/// <param name="Yes">The button that accepts; none for a sheet that only tells something, and closes with OK.</param>
/// <param name="Detail">Put into the text where it has a place for it.</param>
internal sealed record HostQuestion(
    HostText Title,
    HostText Text,
    HostText? Yes,
    string Icon,
    bool AsksName = false,
    HostText? Note = HostText.StandInNote,
    string Detail = ""
)
{
    public static HostQuestion Video { get; } =
        new(HostText.VideoTitle, HostText.VideoQuestion, HostText.VideoYes, "video");

    public static HostQuestion Purchase { get; } =
        new(HostText.PurchaseTitle, HostText.PurchaseQuestion, HostText.PurchaseYes, "purchase");

    public static HostQuestion Subscription { get; } =
        new(HostText.SubscriptionTitle, HostText.SubscriptionQuestion, HostText.SubscriptionYes, "subscription");

    public static HostQuestion SignIn { get; } =
        new(
            HostText.SignInTitle,
            HostText.SignInQuestion,
            HostText.SignInYes,
            "sign_in",
            AsksName: true,
            Note: HostText.NoAccount
        );

    /// <summary>Where a picture handed over for sharing lies, since nothing here shares it.</summary>
    public static HostQuestion Shared(string path) =>
        new(HostText.ShareTitle, HostText.ShareSaved, Yes: null, "share", Note: null, Detail: path);
}
