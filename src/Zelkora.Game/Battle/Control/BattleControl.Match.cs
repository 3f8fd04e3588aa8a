using System.Collections;

namespace Zelkora.Game;

// Finding a rival.
public sealed partial class BattleControl
{
    private const float PrefetchRetrySeconds = 0.5f;

    /// <summary>
    /// Fetches a match and all its pictures, so that no round waits for one while its clock runs. A missing picture
    /// is asked for again until it comes or the routine is stopped.
    /// </summary>
    public IEnumerator RequestMatch(Action<bool> callback)
    {
        Utils.Upload103WithEntrance("zmk_match", "matching");
        var matched = false;
        // Nested, so that it ends with this routine: a late reply must not replace the questions of a newer match.
        yield return BattleApi.Instance.RequestMatch(ok => matched = ok);
        if (!matched)
        {
            callback(false);
            yield break;
        }

        var portrait = new InterruptOperation();
        GetPortrait(
            Model.player2.AvatarURL,
            sprite =>
            {
                Model.player2.icon = sprite;
                portrait.Finish();
            }
        );
        yield return portrait;

        var pictures = Model.quizList.Where(quiz => quiz.isImageQuiz).Select(quiz => quiz.logoImage).ToList();
        yield return Prefetch(pictures);
        while (pictures.Exists(url => imageCache.Find(url) is null))
        {
            yield return Wait.Seconds(PrefetchRetrySeconds);
            yield return Prefetch(pictures);
        }

        Utils.Upload103WithEntrance("zmk_match", "success");
        callback(true);
    }

    private IEnumerator Prefetch(List<string> pictures)
    {
        foreach (var url in pictures)
        {
            var answer = new InterruptOperation();
            imageCache.Get(url, _ => answer.Finish(), debug: true);
            yield return answer;
        }
    }
}
