namespace Zelkora.Bake;

/// <summary>
/// Packs the models that find where Japanese and Chinese phrases end. Their package ships each one as a script that
/// only assigns a JSON object, so the object is taken out and packed as JSON.
/// </summary>
public sealed class PhraseStep : IBakeStep
{
    private static readonly (string Model, string Packed)[] Models =
    [
        ("budoux/module/data/models/ja.js", "Phrases/ja.json"),
        ("budoux/module/data/models/zh-hant.js", "Phrases/zh-hant.json"),
    ];

    public void Run(Bakery bakery)
    {
        foreach (var (model, packed) in Models)
        {
            var file = Path.Combine(bakery.Packages, model);
            var script = File.ReadAllText(file);
            var (start, end) = (script.IndexOf('{'), script.LastIndexOf('}'));
            if (start < 0 || end < start)
            {
                bakery.Fail(new Origin(file), "holds no phrase model");
                continue;
            }
            bakery.Pack.AddJson(packed, System.Text.Json.Nodes.JsonNode.Parse(script[start..(end + 1)])!);
        }
    }
}
