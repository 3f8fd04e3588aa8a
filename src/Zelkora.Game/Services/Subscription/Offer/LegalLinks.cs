namespace Zelkora.Game;

/// <summary>The pages behind the numbered links in the offer's small print.</summary>
internal static class LegalLinks
{
    public static void Open(string name, bool allowStorePage)
    {
        Log.Error(name);
        if (!int.TryParse(name, out var link))
            return;
        EWebPage? page = link switch
        {
            0 when allowStorePage => EWebPage.Subscriptions,
            1 => EWebPage.Guidelines,
            2 => EWebPage.Terms,
            3 => EWebPage.Privacy,
            _ => null,
        };
        if (page is not null)
            OrvoToPlatform.OpenPage(page.Value);
    }
}
