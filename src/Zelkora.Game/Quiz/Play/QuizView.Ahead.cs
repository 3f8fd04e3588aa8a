using System.Collections;

namespace Zelkora.Game.Quiz;

// While a question stands, the texts that it shows later and those of the next question are set and drawn ahead, a
// few labels a frame, so that the frames which show an answer or a new question need only copy them.
public partial class QuizView
{
    private Routine? m_Ahead;

    private void PrepareAhead()
    {
        m_Ahead?.Stop();
        // On the backdrop, which shows as long as the screen does.
        m_Ahead = Find<Image>("img_bg").StartRoutine(AheadSteps());
    }

    private IEnumerator AheadSteps()
    {
        // Not in the frame that shows the question, which has its own texts to set.
        yield return null;
        if (!Root.Stage.HasDrawn)
            yield break;
        m_Options.Prepare(m_LevelCfg);
        m_Progress.Prepare(m_LevelCfg.Key, m_QuizLength, m_Index);
        yield return null;
        // Set by now in the room that they show in, when the options slide away.
        Root.Stage.PrepareToShow(lb_title.Node);
        Root.Stage.PrepareToShow(lb_explaination.Node);
        Root.Stage.PrepareToShow(rect_Win);
        if (IsLastQuiz)
            yield break;
        var next = QuizModel.Instance.GetLevelCfg(m_EQuizType, m_Level, m_Index + 1);
        yield return null;
        m_Card.Prepare(next);
        yield return null;
        m_Options.Prepare(next);
        yield return null;
        m_Progress.Prepare(next.Key, m_QuizLength, m_Index + 1);
    }
}
