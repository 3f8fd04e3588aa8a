using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Serves the pack's "Server/Pictures/NAME.png" as "/pictures/NAME.png", to anyone.</summary>
internal sealed partial class PictureLibrary(string address, Func<string, byte[]?> readAsset)
{
    /// <summary>The address of a picture, given a name such as "Portraits/fox".</summary>
    public string Url(string name) => $"{address}/pictures/{name}.png";

    /// <summary>Brings a stored address of one of our pictures up to date, as the port may have changed since.</summary>
    public string Refresh(string url) => OwnUrl().Match(url) is { Success: true } own ? Url(own.Groups[1].Value) : url;

    public void Map(IEndpointRouteBuilder endpoints) =>
        endpoints.MapGet(
            "/pictures/{**file}",
            http =>
            {
                var file = http.Request.RouteValues["file"] as string ?? "";
                var picture = PlainFile().IsMatch(file) ? readAsset($"Server/Pictures/{file}") : null;
                return http.Response.SendAsync(picture, "image/png");
            }
        );

    // No dots in the name, so a request cannot climb out of the folder.
    [GeneratedRegex(@"^[\w/-]+\.png\z")]
    private static partial Regex PlainFile();

    [GeneratedRegex(@"^http://127\.0\.0\.1:\d+/pictures/([\w/-]+)\.png\z")]
    private static partial Regex OwnUrl();
}
