/*
 * Checks the question tables as the running game loads them, along with the songs in the asset
 * pack. One test compares the categories on offer with the enum and demands distinct icons; the
 * other goes through the questions of each category and collects its complaints, so that one run
 * reports them all.
 */
using System.IO.Compression;

namespace Zelkora.Game.Tests;

/// <summary>What the shipped question tables promise the players, beyond what the build refuses.</summary>
public class QuestionTableTests
{
    /// <summary>
    /// These exist in the enum but must have no row among the categories on offer.
    /// </summary>
    private static readonly EQuizType[] Unoffered =
    [
        EQuizType.KrHistory,
        EQuizType.KrKnowledge,
        EQuizType.KrWorldHistory,
    ];

    [Fact]
    public void Every_category_is_offered_once_with_an_icon_of_its_own()
    {
        using var game = GameDriver.StartAtHome();
        var offered = ConfigMgr.Instance.GetAllConfig<LanguageLibCfg>();

        // Sorting makes the order of rows irrelevant but keeps duplicates, so a category offered
        // twice fails here.
        Assert.Equal(
            Enum.GetValues<EQuizType>().Except(Unoffered).Order(),
            offered.Select(row => row.QuizType).Order()
        );
        Assert.Equal(offered.Length, offered.Select(row => row.LevelIcon).Distinct().Count());
        var emblems = offered.Select(row => ConfigMgr.Instance.GetConfig<LevelIconCfg>(row.Index)!.LevelIcon);
        Assert.Equal(offered.Length, emblems.Distinct().Count());
    }

    [Fact]
    public void Every_offered_category_has_enough_fair_questions()
    {
        using var game = GameDriver.StartAtHome();
        List<string> faults = [];
        foreach (var category in ConfigMgr.Instance.GetAllConfig<LanguageLibCfg>())
        {
            var type = category.QuizType;
            var rows = ConfigMgr.Instance.GetAllConfig<LevelCfg>(QuizModel.Instance.GetFileName($"{type}"));
            // English categories need 60 questions and others 30, but the song quiz needs one for
            // each tune in the pack.
            var least = category.Language == LanguageCode.English ? 60 : 30;
            if (type == EQuizType.SongGuessing)
                least = Tunes().Count;
            if (rows.Length < least)
                faults.Add($"{type} has {rows.Length} questions of {least}");
            // Multiplying avoids the rounding of a division: of 90 questions, 29 explained give 87
            // and fail, while 30 give 90 and pass.
            if (rows.Count(row => row.Explaination != "") * 3 < rows.Length)
                faults.Add($"{type} explains fewer than a third");
            // By chance alone, the right answer is the longest of four in about a quarter of the questions.
            if (rows.Count(AnswerIsLongest) * 5 > rows.Length * 2)
                faults.Add($"{type} gives its answers away by their length");
            // The pattern's "or" binds before &&, so the picture is demanded of both logo
            // categories.
            if (type is EQuizType.Logo or EQuizType.CNtLogo && rows.Any(row => row.LogoImage == ""))
                faults.Add($"{type} asks without a picture");
        }
        var songs = ConfigMgr.Instance.GetAllConfig<LevelCfg>("SongGuessingLevelCfg").Select(row => row.AudioId);

        Assert.Empty(faults);
        // Fails on a tune without a question, a question without a tune, and a tune used twice.
        Assert.Equal(Tunes().Order(), songs.Order());
    }

    /// <summary>
    /// A tie does not count: one option as long as the answer makes this false.
    /// </summary>
    private static bool AnswerIsLongest(LevelCfg row) => row.Options.All(option => option.Length < row.Answer.Length);

    /// <summary>
    /// The song's id is its file name without the last four characters, the dot and a three-letter
    /// extension.
    /// </summary>
    private static List<string> Tunes()
    {
        using var pack = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, AssetPack.FileName));
        return [.. pack.Entries.Where(e => e.FullName.StartsWith("Server/Songs/")).Select(e => e.Name[..^4])];
    }
}
