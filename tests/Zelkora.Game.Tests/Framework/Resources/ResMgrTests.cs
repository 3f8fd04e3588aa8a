/*
 * Checks which language variant of an atlas, and of a sprite inside it, is loaded, both for
 * sprites asked for in code and for those that a template names. Each test serves the in-memory
 * pack through the ReadAsset hook of a new Stage, sets the language, and only then loads "btn".
 */
using System.Text;

namespace Zelkora.Game.Tests;

public sealed class ResMgrTests
{
    // Each sprite is told apart by its width.
    private static readonly Dictionary<string, string> Pack = new()
    {
        ["UI/Atlas/Lang.json"] = """{"btn":{"width":1,"height":1}}""",
        ["UI/Atlas/Lang_de.json"] = """{"btn":{"width":2,"height":1},"btn_de":{"width":3,"height":1}}""",
        ["UI/Atlas/Lang_jp.json"] = """{"btn":{"width":4,"height":1}}""",
        ["UI/Atlas/Main.json"] = """{"btn":{"width":5,"height":1},"btn_de":{"width":6,"height":1}}""",
    };

    /// <summary>
    /// German finds both sprites in Lang_de, and the suffixed btn_de (3) beats the plain btn (2).
    /// Chinese has no atlas of its own and falls back to Lang (1). Main has no variants as an
    /// atlas, so only the sprite's suffix can make a difference there.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "Lang", 1)]
    [InlineData(LanguageCode.German, "Lang", 3)]
    [InlineData(LanguageCode.Japanese, "Lang", 4)]
    [InlineData(LanguageCode.ChineseTraditional, "Lang", 1)]
    [InlineData(LanguageCode.Japanese, "Main", 5)]
    [InlineData(LanguageCode.German, "Main", 6)]
    public void A_sprite_comes_in_the_nearest_variant_of_the_language(LanguageCode language, string atlas, float width)
    {
        using var stage = new Stage(
            new() { ReadAsset = path => Pack.TryGetValue(path, out var index) ? Encoding.UTF8.GetBytes(index) : null }
        );
        PlayerPrefsMgr.Instance.LocalLanguage = language;

        Assert.Equal(width, ResMgr.Instance.LoadSpriteWithAtlas(atlas, "btn")!.Size.X);
    }

    [Theory]
    [InlineData(LanguageCode.English, 5)]
    [InlineData(LanguageCode.German, 6)]
    [InlineData(LanguageCode.Japanese, 5)]
    public void A_sprite_that_a_template_names_comes_in_the_languages_variant_as_well(
        LanguageCode language,
        float width
    )
    {
        using var stage = new Stage(
            new() { ReadAsset = path => Pack.TryGetValue(path, out var index) ? Encoding.UTF8.GetBytes(index) : null }
        );
        PlayerPrefsMgr.Instance.LocalLanguage = language;
        // This test loads through the stage's assets and would otherwise never touch the manager,
        // so it is created here first.
        _ = ResMgr.Instance;

        Assert.Equal(width, stage.Assets.LoadSprite("Main/btn")!.Size.X);
    }
}
