using System.Text.RegularExpressions;

namespace Zelkora.Engine;

/// <summary>Turns a URL text into an address that is sent as written.</summary>
internal static partial class WebAddress
{
    /// <exception cref="UriFormatException">It is not an http or https address.</exception>
    public static Uri Parse(string url)
    {
        var parts = Parts().Match(url);
        if (!parts.Success)
            throw new UriFormatException("Only http and https addresses can be requested.");

        // Uri's own tidying is off, so what could break out of the request line is escaped here.
        var target = Unsendable().Replace(parts.Groups["target"].Value, run => Uri.EscapeDataString(run.Value));
        return new Uri(
            $"{parts.Groups["origin"].Value}/{target}",
            new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }
        );
    }

    [GeneratedRegex(@"^(?<origin>(?i:https?)://[^/?#\\\s]+)/?(?<target>[^#]*)")]
    private static partial Regex Parts();

    [GeneratedRegex("[^!-~]+")]
    private static partial Regex Unsendable();
}
