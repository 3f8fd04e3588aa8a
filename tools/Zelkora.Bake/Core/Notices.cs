using System.Text;

namespace Zelkora.Bake;

/// <summary>The licence notices of the third-party fonts and art that end up in the pack.</summary>
public static class Notices
{
    public static byte[] Of(string packages)
    {
        // The list lives beside package.json: some packages name their licence without including it.
        var assets = Path.GetDirectoryName(packages)!;
        var text = new StringBuilder("Zelkora uses these fonts, pictures and data.\n");
        foreach (var notice in Files.ReadXml(Path.Combine(assets, "Notices.xml")).Elements())
        {
            text.Append($"\n==== {notice.Required("title")} ====\n\n");
            if (notice.Optional("copyright") is { } copyright)
                text.Append($"{copyright}\n\n");
            var licence = File.ReadAllText(Path.Combine(assets, notice.Required("licence")));
            text.Append(licence.Trim()).Append('\n');
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
