namespace Zelkora.Bake;

/// <summary>Draws each entry of the sheets in ServerPictures/ as a picture that the built-in servers hand out.</summary>
public sealed class ServerPictureStep : IBakeStep
{
    public void Run(Bakery bakery) =>
        bakery.Each(
            bakery.Sources("ServerPictures", "*.xml"),
            file =>
                bakery.Each(
                    SheetStep.Entries(file),
                    entry => Draw(bakery, Path.GetFileNameWithoutExtension(file), entry)
                )
        );

    private static void Draw(Bakery bakery, string folder, XElement entry) =>
        bakery.Pack.Add(
            $"Server/Pictures/{folder}/{entry.Required("name")}.png",
            SvgRenderer.Png(bakery, new SpriteReader(bakery).Read(entry).Drawing, 1)
        );
}
