/*
 * Runs a spin from tap to prize: the video is watched, a spin is deducted, the prize is drawn and
 * saved as owed, the wheel turns to its sector, and the prize is settled and shown. The result is
 * fixed before the wheel moves, so the animation only has to reach a known angle. The isRunning
 * flag spans the whole path and blocks both a second spin and closing.
 */
using System.Collections;
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The lucky wheel. A spin takes one of the day's spins and a watched video.</summary>
public sealed class LuckyView : BaseDialog
{
    private const string Wheel = "Panel/RewardContainer";
    private const int NoSpinsMessage = 66;
    private const int GiftCardMessage = 2300;
    private const int StopSpread = 25;
    private const float ExtraTurns = 10;

    // Without this steady creep the wheel would approach its stop for ever.
    private const float CreepPerFrame = 0.5f;

    private UIButton freeSpin = null!;
    private Node luckyPanel = null!;
    private Node mask = null!;
    /// <summary>
    /// Set at the tap, before the video starts. It is released by an unwatched video or, after a
    /// turn, once the prize has been handed over.
    /// </summary>
    private bool isRunning;

    public override string Path => "UI/LuckyView";

    private static int SpinsLeft
    {
        get => PlayerPrefsMgr.Instance.FreeSpinWheelTimes;
        set => PlayerPrefsMgr.Instance.FreeSpinWheelTimes = value;
    }

    public override void Init()
    {
        isRunning = false;
        luckyPanel = Find(Wheel);
        mask = Find("Panel/Mask");
        freeSpin = Find<UIButton>("Panel/Free");
        freeSpin.onClick = _ => OnClickFreeSpin();
        BindButton("Panel/Close", OnBack);

        foreach (var sector in (int[])[1, 3, 6])
            LabelSector(sector, EWord.Coins);
        LabelSector(4, EWord.Boom);
        LabelSector(5, EWord.Pass);
        DressGiftSector();
    }

    public override void OnShow() => UpdateText();

    public override void OnBack()
    {
        if (!isRunning)
            Close();
    }

    private void LabelSector(int sector, EWord word) => LabelSector(sector, WordText.GetWord(word));

    private void LabelSector(int sector, string name) =>
        SetText($"{Wheel}/Reward{sector}/Text", name.ToUpperInvariant());

    /// <summary>The big chest, or a gift card in the design the host has chosen: named in words, with no amount.</summary>
    private void DressGiftSector()
    {
        var image = Find<Image>($"{Wheel}/Reward2/Image");
        Find($"{Wheel}/Reward2/CoinText").Active = false;
        if (QuizModel.Instance.Box_VideoSkip)
        {
            LabelSector(2, EWord.BigChest);
            image.Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Common", "lucky_big_sale");
            return;
        }
        var sprite = GameModel.Instance.AmazonSwitch ? "amazon_card" : "lucky_paypal";
        image.Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Dialog", sprite);
        LabelSector(2, ConfigMgr.Instance.GetMessage(GiftCardMessage));
    }

    private void UpdateText()
    {
        SetText("Panel/Text/TimesText", Money.Count(SpinsLeft));
        // The button is only ever disabled here; the message number is passed along for the case
        // of no spins left.
        if (SpinsLeft == 0)
            freeSpin.SetDisabled(NoSpinsMessage);
    }

    private void OnClickFreeSpin()
    {
        if (isRunning)
        {
            Log.Info($"不响应点击：isRunning {isRunning}");
            return;
        }
        isRunning = true;
        Utils.Upload103Default("zmk_turn_click", "video");
        VideoHelper.WatchVideo(OnVideoResult, "turn");
    }

    private void OnVideoResult(bool watched)
    {
        Log.Info($"激励视频是否播放成功：{watched}");
        // A watched video keeps the lock for the turn that follows, while an unwatched one frees
        // the wheel and costs no spin.
        isRunning = watched;
        if (!watched)
            return;
        SpinsLeft--;
        StartLuckyTurn();
        UpdateText();
    }

    private void StartLuckyTurn()
    {
        var won = WheelPrize.Draw();
        // Owed before the turn begins, so a player who quits while the wheel is moving is still
        // paid by OwedPrize.PayOut.
        won.Prize.Owe();
        Log.Info($"随机到的奖品是 ：{won.Sector}");
        // The mask and the stop share one random offset, so they stay aligned although the wheel
        // rests at a different spot in the sector. With an offset of -10, both shift by -10
        // degrees.
        mask.Rotation = Stage.Current.Random.Range(-StopSpread, StopSpread + 1);
        StartCoroutine(Turn(won.Angle + mask.Rotation, won.Prize));
    }

    private IEnumerator Turn(float stop, DrawnPrize prize)
    {
        // Dropping full turns keeps the wheel's present pose, and ten turns are added to run down.
        // A rotation of 400 starts at 40 + 3600 = 3640.
        var angle = luckyPanel.Rotation % 360 + 360 * ExtraTurns;
        while (angle > stop)
        {
            luckyPanel.Rotation = angle;
            yield return null;
            // The step shrinks with the distance left: 1000 degrees away at a delta of 0.02 it is
            // 0.5 + 20 = 20.5, and close to the stop little more than 0.5.
            angle -= CreepPerFrame + Stage.Current.Clock.Delta * (angle - stop);
        }

        // The last step may pass the stop, so the exact angle is set here.
        luckyPanel.Rotation = stop;
        yield return FinishLucky(prize);
    }

    private IEnumerator FinishLucky(DrawnPrize prize)
    {
        mask.Active = true;
        yield return Wait.Seconds(0.5f);

        // A change of scene has taken the wheel away, and the next entry pays what is owed.
        if (!IsOpen)
            yield break;

        // Settle strikes the prize off the account and credits passes or booms itself. Coins are
        // credited by neither, so the claim dialog must follow in the same frame. Leaving before
        // this line keeps the prize owed.
        prize.Settle();
        ClaimView.Congratulate(prize.IsCoins ? "Quiz" : "Dialog", prize.Icon, prize.Count, prize.IsCoins);
        mask.Active = false;
        isRunning = false;
        Utils.Upload103Default("zmk_turn_reward", prize.Word);
        TaskActionHelper.Instance.TurnLuckyWheel();
    }
}
