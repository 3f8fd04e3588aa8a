/*
 * Looks up the references that table rows make, once the steps that pack sounds and fill the
 * tables have run. Sounds are sought in the pack, sprites through the bakery, words and messages
 * through Links.
 */
namespace Zelkora.Bake;

/// <summary>Refuses a row that names a missing sound, sprite, word or message.</summary>
public sealed class TableLinkCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var links = new Links(bakery);
        bakery.Each(
            bakery.Rows("AudioCfg").Where(row => !bakery.Pack.Has($"{row.Text("path")}.wav")),
            row => bakery.Fail(row.Origin, $"There is no sound {row.Text("path")}.")
        );
        bakery.Each(
            bakery.Tables.Values.SelectMany(t => t.Rows).Where(row => row.Text("atlas") != ""),
            row => bakery.Sprites.Require($"{row.Text("atlas")}/{row.Text("icon")}", row.Origin)
        );
        bakery.Each(
            bakery.Rows("LevelIconCfg"),
            row =>
            {
                bakery.Sprites.Require($"Level/icon_{row.Text("icon")}", row.Origin);
                // Zero or less means that the row names no word; the message below follows the
                // same rule.
                if (row.Number("typeStr") is > 0 and var word)
                    links.Word($"{word}", row.Origin);
                if (row.Number("descId") is > 0 and var message)
                    links.Message($"{message}", row.Origin);
            }
        );
    }
}
