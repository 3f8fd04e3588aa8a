namespace Zelkora.Bake.Tests;

public class RefusalTests : BakeRig
{
    /// <summary>
    /// A faultless first row, so that the row after it is the only one to complain of, and has
    /// something to repeat.
    /// </summary>
    private const string Question = """{"key":1,"question":"Q","answer":"A","options":"B^C^D"}""";
    private const string Message = """{"key":1,"message":"a","de":"b","ja":"あ","cnt":"體"}""";

    /// <summary>
    /// The second case repeats the question and options of row 1 and is refused though its answer
    /// differs. The case with a picture also asks "Q" again, but must draw only the complaint about
    /// the picture.
    /// </summary>
    [Theory]
    [InlineData("""{"key":1,"question":"R","answer":"A","options":"B^C^D"}""", "key 1 is repeated")]
    [InlineData("""{"key":2,"question":"Q","answer":"E","options":"B^C^D"}""", "repeats row 1")]
    [InlineData("""{"key":2,"question":"R","answer":"A","options":"B^A^D"}""", "among the wrong")]
    [InlineData("""{"key":2,"question":"R","answer":"A","options":"B^^D"}""", "three different")]
    [InlineData("""{"key":2,"question":"R","answer":"ก","options":"B^C^D"}""", "U+0E01")]
    [InlineData(
        """{"key":2,"question":"Q","answer":"A","options":"B^C^D","logoAtlas":"Emoji","logoImage":"gryphon"}""",
        "no picture Emoji/gryphon"
    )]
    [InlineData("""{"key":2,}""", "trailing comma")]
    public void A_faulty_question_is_refused_at_its_row(string row, string complaint) =>
        AssertRefused("Data/ArtLevelCfg.json", $"[{Question},\n{row}]", complaint);

    [Theory]
    [InlineData("""{"key":2,"message":"a","de":"b","ja":"c"}""", "no 'cnt' text")]
    [InlineData("""{"key":2,"message":"{0}","de":"{0}","ja":"{1}","cnt":"{0}"}""", "in 'ja'")]
    public void A_faulty_message_is_refused_at_its_row(string row, string complaint) =>
        AssertRefused("Data/MessageCfg.json", $"[{Message},\n{row}]", complaint);

    [Fact]
    public void A_song_without_its_tune_is_refused()
    {
        const string Song =
            """{"key":1,"question":"Which tune is playing?","answer":"A","options":"B^C^D","audioId":"999"}""";
        AssertRefused("Data/SongGuessingLevelCfg.json", $"[\n{Song}]", "no tune with the id \"999\"");
    }

    [Fact]
    public void A_sound_without_a_score_is_refused() =>
        AssertRefused("Data/AudioCfg.json", "[\n{\"key\":1,\"path\":\"Sounds/x\"}]", "no sound");

    [Theory]
    [InlineData("""<Image sprite="Common/nothing"/>""", "no sprite Common/nothing")]
    [InlineData("""<Image sprite="Plate/beige"/>""", "no tone 'beige'")]
    [InlineData("""<Image color="$beige"/>""", "no colour '$beige'")]
    [InlineData("""<Label style="loud"/>""", "no style 'loud'")]
    [InlineData("""<Label with="LanguageTTF" word="OK"/>""", "word OK")]
    [InlineData("""<Label with="LanguageTTF" message="9"/>""", "no row 9")]
    [InlineData("""<Image colour="#FFFFFF"/>""", "settable 'colour'")]
    [InlineData("""<Loop/>""", "contains itself")]
    [InlineData("""<Image></Label>""", "does not match")]
    public void A_faulty_template_is_refused_at_its_element(string element, string complaint)
    {
        // Written for every case, though only one uses it: a piece that contains itself must raise
        // no problem until a view names it, or the other cases would count two.
        Write("UI/Pieces/Loop.xml", "<Piece><Node><Loop/></Node></Piece>");
        AssertRefused("UI/View.xml", $"<Node>\n{element}\n</Node>", complaint);
    }

    [Theory]
    [InlineData("""Path => "UI/Dialog/Gone";""", "no template")]
    [InlineData("GetWord(EWord.Retry);", "word Retry")]
    public void Code_that_names_something_missing_is_refused(string code, string complaint) =>
        AssertRefused("../src/Zelkora.Game/View.cs", $"// \"UI/Atlas/Main\"\n{code}", complaint);

    [Fact]
    public void A_message_key_in_the_built_code_is_followed_to_its_row_whatever_carries_it()
    {
        // KeysInCode counts on a table with just the rows 1 and 2; the second is a copy of the
        // first under another key.
        Write("Data/MessageCfg.json", $"[{Message},\n{Message.Replace("\"key\":1", "\"key\":2")}]");

        var bakery = Bake(new TableStep(), new MessageKeyCheck(typeof(KeysInCode).Assembly));

        // Single also fails if problems come from more than one file. The path found here is then
        // read for its marks.
        var file = bakery.Problems.Select(problem => problem.Origin.File).Distinct().Single();
        Assert.EndsWith("KeysInCode.cs", file);
        var lines = File.ReadAllLines(file);
        // Index counts from 0 and origins from 1, hence the + 1.
        var marked = lines.Index().Where(line => line.Item.Contains("// refused")).Select(line => line.Index + 1);
        // Nothing is made distinct, so a marked line must give exactly one problem and an unmarked
        // line none. A call spread over lines is marked where it begins, a switch arm on its own
        // line.
        Assert.Equal(marked, bakery.Problems.Select(problem => problem.Origin.Line).Order());
        foreach (var problem in bakery.Problems)
        {
            // The words after the mark, such as "no row 5", must stand in the complaint for that
            // line.
            Assert.Contains(lines[problem.Origin.Line - 1].Split("// refused: ")[1], problem.Text);
        }
    }

    [Fact]
    public void A_japanese_country_name_in_kanji_without_its_reading_is_refused()
    {
        // Only Japan keeps its reading, so the other names in kanji are left without one.
        Write("Countries/JapaneseReadings.json", """{"日本": "にほん"}""");

        var problem = Assert.Single(Bake(new CountryStep()).Problems).Text;

        // All names are gathered in one problem; the comma shows that more follow.
        Assert.Contains("中国, ", problem);
        Assert.DoesNotContain("日本", problem);
    }

    private void AssertRefused(string path, string source, string complaint)
    {
        Write(path, source);

        var bakery = Bake(
            new FontStep(),
            new TableStep(),
            new QuestionPictureStep(),
            new TuneStep(),
            new TemplateStep(),
            new TextCheck(),
            new QuestionCheck(),
            new TableLinkCheck(),
            new TemplateCheck(),
            new CodeCheck()
        );

        // Every step and check runs in each case, so a fault that two of them report would fail
        // here.
        var problem = Assert.Single(bakery.Problems);
        Assert.Contains(complaint, problem.Text);
        Assert.Equal(new Origin(bakery.Source(path), 2), problem.Origin);
    }
}
