namespace Zelkora.Host;

/// <summary>The wording and picture of one of the host's yes-or-no sheets.</summary>
internal sealed record HostQuestion(HostText Title, HostText Text, HostText Yes, string Icon, bool AsksName = false)
{
    public static HostQuestion Video { get; } =
        new(HostText.VideoTitle, HostText.VideoQuestion, HostText.VideoYes, "video");

    public static HostQuestion Purchase { get; } =
        new(HostText.PurchaseTitle, HostText.PurchaseQuestion, HostText.PurchaseYes, "purchase");

    public static HostQuestion Subscription { get; } =
        new(HostText.SubscriptionTitle, HostText.SubscriptionQuestion, HostText.SubscriptionYes, "subscription");

    public static HostQuestion SignIn { get; } =
        new(HostText.SignInTitle, HostText.SignInQuestion, HostText.SignInYes, "sign_in", AsksName: true);
}
