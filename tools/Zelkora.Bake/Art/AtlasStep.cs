/*
 * Puts each sprite of the catalogue into the pack as a PNG, and beside them one JSON index per
 * atlas with the sizes and borders. It reads the catalogue as it stands, so a sprite added after
 * this step gets neither picture nor index entry.
 */
namespace Zelkora.Bake;

/// <summary>Renders every sprite and writes each atlas's index.</summary>
public sealed class AtlasStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        // Pack.Add is called from several threads here.
        Parallel.ForEach(
            bakery.Sprites.All,
            entry =>
                bakery.Pack.Add(
                    $"UI/Atlas/{entry.Key}.png",
                    SvgRenderer.Png(bakery, entry.Value.Drawing, entry.Value.PixelsPerUnit)
                )
        );
        foreach (var atlas in bakery.Sprites.All.GroupBy(entry => entry.Key.Split('/')[0]))
        {
            // Emoji/cat is listed in Emoji.json as cat.
            var index = atlas.ToDictionary(e => e.Key[(atlas.Key.Length + 1)..], e => Entry(e.Value));
            bakery.Pack.AddJson($"UI/Atlas/{atlas.Key}.json", index);
        }
    }

    private static object Entry(Sprite sprite)
    {
        // These are canvas units, not the pixels of the PNG.
        var (_, width, height) = sprite.Drawing;
        return sprite.Border is { } border
            ? new
            {
                width,
                height,
                border,
            }
            : new { width, height };
    }
}
