/*
 * Reads a link's name as a number and opens the page that belongs to it, or nothing if the name is
 * no integer or has no case.
 */
namespace Zelkora.Game.Services;

/// <summary>The pages behind the numbered links in the offer's small print.</summary>
internal static class LegalLinks
{
    public static void Open(string name, bool allowStorePage)
    {
        Log.Error(name);
        if (!int.TryParse(name, out var link))
            return;
        // With allowStorePage false, 0 falls through to the null case.
        Action? open = link switch
        {
            0 when allowStorePage => () => OrvoToPlatform.OpenPage(EWebPage.Subscriptions),
            1 => Utils.GoToGuidelines,
            2 => Utils.GoToTermsOfUser,
            3 => Utils.GoToPrivacyPolicy,
            _ => null,
        };
        open?.Invoke();
    }
}
