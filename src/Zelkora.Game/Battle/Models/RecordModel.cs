namespace Zelkora.Game.Battle;

/// <summary>What the review of the last battle needs.</summary>
public sealed class RecordModel : BaseModel<RecordModel>
{
    public List<int> quizIds { get; set; } = [];
    public List<QuizItem> quizList { get; private set; } = [];

    /// <summary>For each reviewed question, the percentage of players who chose each option.</summary>
    public List<Dictionary<string, int>> Distribution { get; private set; } = [];

    /// <summary>Seeds the option order of the last battle's rounds.</summary>
    public long OptionState { get; set; }

    public void TakeReview(List<(QuizItem Question, Dictionary<string, int> Shares)> pages)
    {
        quizList = pages.ConvertAll(page => page.Question);
        Distribution = pages.ConvertAll(page => page.Shares);
    }

    /// <summary>
    /// A question's options in the order that its round shows them. Each round has a generator of its own, so
    /// the review gets the same order whatever was drawn, or skipped, in between.
    /// </summary>
    public string[] RandomOption(QuizItem quiz, int round)
    {
        var random = new Rng(OptionState + round);
        string[] options = [quiz.answer, .. quiz.optionArray];
        for (var i = 0; i < options.Length - 1; i++)
        {
            var j = random.Range(i, options.Length);
            (options[i], options[j]) = (options[j], options[i]);
        }
        return options;
    }
}
