using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Framework;

/// <summary>Shows each of the two introductions to gift cards once.</summary>
public sealed class IntroCtrl : BaseControl<IntroCtrl>
{
    private readonly QuizGiftCardIntroView quizIntro = new();
    private readonly ScratchGiftCardIntroView scratchIntro = new();

    /// <summary>False when nothing opened: the callback is then not run, and the caller goes on by itself.</summary>
    public bool TryOpenQuizGiftCard(Action? callback)
    {
        if (PlayerPrefsMgr.Instance.IsQuizGiftCardIntro || !QuizModel.Instance.Lottery_Switch)
            return false;
        quizIntro.Open(callback);
        Utils.Upload103Default("zmk_desc_show", "", "quiz");
        PlayerPrefsMgr.Instance.IsQuizGiftCardIntro = true;
        return true;
    }

    public void TryOpenScratchGiftCard()
    {
        if (PlayerPrefsMgr.Instance.IsScratchGiftCardIntro)
            return;
        scratchIntro.Open();
        Utils.Upload103Default("zmk_desc_show", "", "scratcher");
        PlayerPrefsMgr.Instance.IsScratchGiftCardIntro = true;
    }

    /// <summary>Opens the general introduction, the quiz's, whether or not it has been seen.</summary>
    public void OpenScratchGiftCard(Action? callback) => quizIntro.Open(callback);
}
