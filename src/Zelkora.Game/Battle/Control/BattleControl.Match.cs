using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

// Finding a rival.
public sealed partial class BattleControl
{
    private const float PrefetchRetrySeconds = 0.5f;

    private int matchesBegun;

    /// <summary>Leaves the match under way: its reply, whenever it comes, is dropped.</summary>
    public void LeaveMatch() => matchesBegun++;

    /// <summary>
    /// Fetches a match and all its pictures, so that no round waits for one while its clock runs. A missing picture
    /// is asked for again until it comes or the routine is stopped.
    /// </summary>
    public IEnumerator RequestMatch(Action<bool> callback)
    {
        Utils.Upload103WithEntrance("zmk_match", "matching");
        var match = ++matchesBegun;
        bool? matched = null;
        // A routine of its own, so that the request is answered even when the player leaves; a reply that comes after
        // that, or after a newer match began, changes nothing.
        Views.StartCoroutine(BattleApi.Instance.RequestMatch(ok => matched = ok, () => match == matchesBegun));
        yield return Wait.Until(() => matched is not null);
        if (matched is false)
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
