/*
 * Opens every question of every category in one language at a time and collects the labels that do
 * not fit. Questions are opened directly through QuizControl, without answering them. Misfits are
 * gathered in a list and checked at the end, so one failure names them all.
 */
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

public class QuestionLayoutTests
{
    // In a window of half the canvas's size this is 20 pixels.
    private const float Readable = 40;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("zh_TW")]
    public void Every_question_fits_the_quiz_screen_at_a_readable_size(string language)
    {
        using var game = Veteran(EQuizType.Animal, solved: 0, language: language);
        List<string> misfits = [];
        foreach (var type in QuizModel.Instance.Categories.Select(row => (EQuizType)row.Index))
        {
            game.Do(() => LevelControl.Instance.OpenLevelView(type));
            for (var number = 1; number <= QuizModel.Instance.GetQuizLength(type, 1); number++)
            {
                game.Do(() => QuizControl.Instance.OpenQuizView(type, 1, number));
                var screen = UIMgr.Instance.ShownViews.OfType<QuizView>().Single();
                // Hidden labels are included because texts such as an explanation are not shown
                // before the answer.
                misfits.AddRange(
                    from label in screen.Find("img_bg/Center").GetAllInChildren<Label>(includeInactive: true)
                    where label.IsCutOff || label.FittedFontSize < Readable || NeedsScrolling(label)
                    select $"{type} {number}: {label.Text}"
                );
            }
            // The quiz screen is closed before the next category's map opens.
            game.Do(UIMgr.Instance.ShownViews.OfType<QuizView>().Single().Close);
        }

        Assert.Empty(misfits);
    }

    /// <summary>
    /// Only the explanation is judged this way: a label 100 high in a parent of 80 would have to be
    /// scrolled.
    /// </summary>
    private static bool NeedsScrolling(Label label) =>
        label.Node.Name == "lb_explaination" && label.Node.Height > label.Node.Parent!.Height;
}
