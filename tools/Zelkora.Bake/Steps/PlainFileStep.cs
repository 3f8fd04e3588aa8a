namespace Zelkora.Bake;

/// <summary>
/// Copies what needs no baking: the fallback settings and the files that the servers serve.
/// </summary>
public sealed class PlainFileStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        bakery.Each(
            bakery.Sources("TestCfg", "*.json"),
            file => bakery.Pack.AddJson(Path.ChangeExtension(bakery.PathOf(file), null), Files.ReadJson(file))
        );
        foreach (var file in bakery.Sources("Server", "*"))
            bakery.Pack.Add(bakery.PathOf(file), File.ReadAllBytes(file));
    }
}
