namespace Zelkora.Game.Services;

/// <summary>The pages that the game links to. Their addresses are the host's business.</summary>
public enum EWebPage
{
    Store,
    Terms,
    Guidelines,
    Privacy,
    PrivacyNotice,
    Subscriptions,
    More,
}
