/*
 * Checks what single bake steps leave behind. A test writes the sources it needs, hands its steps
 * to BakeCleanly in the order they are to run, and reads the outcome from the returned bakery:
 * files by path in Pack, drawings by name in Sprites. The country tests write no sources of their
 * own.
 */
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zelkora.Engine;
using Zelkora.Game.Framework;

namespace Zelkora.Bake.Tests;

public class PackTests : BakeRig
{
    [Theory]
    [InlineData("")]
    [InlineData("qu")]
    [InlineData("ä あ𠮷")]
    public void An_enciphered_table_survives_trimming_wherever_it_ends_in_the_key(string text)
    {
        // The eight texts grow by one z, which is one byte in UTF-8, so their ends fall on eight
        // successive places: "qu", "quz" and so on up to seven z.
        var tables = Enumerable.Range(0, 8).Select(n => $$"""[{"a":"{{text}}{{new string('z', n)}}"}]""").ToList();
        foreach (var (n, json) in tables.Index())
            Write($"Data/T{n}.json", $" {json} \n");

        var pack = BakeCleanly(new TableStep()).Pack;

        // Apply undoes the cipher here. Had the enciphered text a blank at either end, Trim would
        // cut it off and the table would come back short. The blanks written around the source
        // must be gone too.
        foreach (var (n, json) in tables.Index())
            Assert.Equal(json, TableCipher.Apply(Encoding.UTF8.GetString(pack[$"Data/T{n}"]).Trim()));
    }

    [Fact]
    public void Art_that_letters_a_message_is_drawn_in_each_language_and_so_is_art_that_uses_it()
    {
        Write(
            "Data/MessageCfg.json",
            """[{"key": 9, "message": "Play money", "de": "Spielgeld", "ja": "ゲーム内のお金", "cnt": "遊戲幣"}]"""
        );
        Write(
            "UI/Atlas/Main/a.xml",
            """
            <Sheet>
              <Svg name="card" size="300,60"><Lettering message="9" tone="gold" size="300,60" /></Svg>
              <Svg name="box" size="300,60"><Use sprite="Main/card" size="300,60" /></Svg>
              <Svg name="name" size="300,60"><Lettering text="ZELKORA" tone="gold" size="300,60" /></Svg>
            </Sheet>
            """
        );

        var sprites = BakeCleanly(new SheetStep()).Sprites.All;

        // The plain name carries the "message" text, and the column "ja" becomes the suffix _jp,
        // not _ja.
        string[] variants = ["", "_de", "_jp", "_cnt"];
        Assert.Equal(4, variants.Select(suffix => sprites[$"Main/card{suffix}"].Drawing).Distinct().Count());
        // The box has no lettering itself; it must still take the card of its own language, not
        // the plain one.
        Assert.All(
            variants,
            suffix =>
                Assert.Contains(sprites[$"Main/card{suffix}"].Drawing.Body, sprites[$"Main/box{suffix}"].Drawing.Body)
        );
        // Lettering with a fixed text reads the same everywhere, so it gets no variants.
        Assert.DoesNotContain("Main/name_jp", sprites.Keys);
    }

    [Fact]
    public void Sheets_of_one_atlas_join_and_an_edit_is_drawn_afresh()
    {
        const string Dot =
            """<Sheet><Svg name="dot" size="200"><rect width="200" height="200" fill="{0}"/></Svg></Sheet>""";
        // The alias points at a dot that only b.xml defines, so it resolves only if both sheets
        // are read as one atlas.
        Write(
            "UI/Atlas/Main/a.xml",
            """<Sheet><Alias name="copy" of="Main/dot"/><Plate name="bar" tone="red" size="400,100" radius="20"/></Sheet>"""
        );
        Write("UI/Atlas/Main/b.xml", string.Format(Dot, "red"));
        // This first bake draws the dot red. Were that drawing reused after the edit, the copy
        // below would still be red.
        BakeCleanly(new SheetStep(), new AtlasStep());

        Write("UI/Atlas/Main/b.xml", string.Format(Dot, "$ink"));
        var pack = BakeCleanly(new SheetStep(), new AtlasStep()).Pack;

        using var copy = SKBitmap.Decode(pack["UI/Atlas/Main/copy.png"]);
        Assert.Equal(SKColor.Parse("#2B2870"), copy.GetPixel(100, 100));
        var index = JsonNode.Parse(pack["UI/Atlas/Main.json"])!;
        Assert.Equal(400, (int)index["bar"]!["width"]!);
        // A side of at least 20 keeps the rounded corner out of the stretched part; at most 49
        // leaves a middle, as 49 + 49 = 98 of the height of 100.
        Assert.All(index["bar"]!["border"]!.AsArray(), side => Assert.InRange((int)side!, 20, 49));
    }

    [Fact]
    public void Every_country_has_a_flag_and_a_name_of_its_own()
    {
        var bakery = BakeCleanly(new CountryStep());

        var countries = JsonNode.Parse(bakery.Pack["Config/country"])!.AsArray();
        // ToDictionary throws on a repeated key, so this line is also the check that no two
        // countries share an English name.
        var codes = countries.ToDictionary(c => (string)c!["name"]!, c => (string)c!["code"]!);
        Assert.Equal(250, codes.Count);
        Assert.Equal(("US", "GB"), (codes["United States"], codes["United Kingdom"]));
        Assert.All(codes.Values, code => Assert.Contains($"BattleBoard/{code.ToLowerInvariant()}", bakery.Sprites.All));
    }

    [Fact]
    public void A_country_has_a_name_in_every_language_and_a_short_one_where_it_is_no_abbreviation()
    {
        string[] expected =
        [
            "DE Germany|Deutschland|ドイツ|德國",
            "US United States|Vereinigte Staaten|アメリカ|美國",
            "HK Hong Kong|Hongkong|香港|香港",
            "GB United Kingdom|Vereinigtes Königreich|英国|英國",
        ];

        var countries = JsonNode.Parse(BakeCleanly(new CountryStep()).Pack["Config/country"])!.AsArray();

        // A language that a country lacks gives null, which Join turns into an empty field, so the
        // row fails to match instead of throwing.
        var named = countries.ToDictionary(
            c => (string)c!["code"]!,
            c => string.Join('|', new[] { "name", "de", "ja", "cnt" }.Select(language => (string?)c![language]))
        );
        Assert.All(expected, row => Assert.Equal(row[3..], named[row[..2]]));
    }

    [Fact]
    public void A_score_becomes_a_clip_that_the_engine_plays_in_tune()
    {
        Write("Sounds/a.xml", """<Sound><Note pitch="A4" length="0.5"/></Sound>""");

        var wav = BakeCleanly(new SoundStep()).Pack["Sounds/a.wav"];

        Assert.NotNull(SampledClip.FromWav(wav));
        // The samples start after a 44-byte header and take two bytes each.
        var samples = wav.Skip(44).Chunk(2).Select(pair => BitConverter.ToInt16(pair)).ToList();
        // A wave rises through zero once in each cycle. A4 is 440 Hz, so half a second holds 220
        // cycles; the range leaves a little room at the ends of the note.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is (<= 0, > 0));
        Assert.InRange(cycles, 218, 221);
    }
}
