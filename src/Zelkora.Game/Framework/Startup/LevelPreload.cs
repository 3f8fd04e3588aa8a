using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>Parses the current language's question tables on a worker, so that the loading screen keeps moving.</summary>
internal sealed class LevelPreload
{
    // Written by the worker after its last table, so that whoever reads true also sees the tables.
    private volatile bool dataLoaded;
    private volatile bool failed;

    public bool IsLoaded => dataLoaded;
    public bool HasFailed => failed;

    public void Start()
    {
        failed = false;
        Attempt(() =>
        {
            QuizModel quiz = QuizModel.Instance;
            quiz.LoadAllQuizCfg();
            List<int> types = quiz.GetLangTypeList();
            List<FileData> files = quiz.PreLoadLevelFile(types);
            Stage.Current.RunInBackground(() =>
                Attempt(() =>
                {
                    quiz.LoadAllLevelCfg(files, types);
                    dataLoaded = true;
                })
            );
        });
    }

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            failed = true;
        }
    }
}
