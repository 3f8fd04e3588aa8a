using Zelkora.Host;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>The language and country that the player has set for the system.</summary>
internal static unsafe class PreferredLocale
{
    // The runtime cannot say: it runs without culture data. On Linux SDL would overlook LC_ALL and LC_MESSAGES.
    public static SystemLocale Find() =>
        !OperatingSystem.IsLinux() && FirstPreferred() is { } name
            ? SystemLocale.Parse(name)
            : SystemLocale.FromEnvironment();

    private static string? FirstPreferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return null;
        var name =
            count == 0 ? null : $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return name;
    }
}
