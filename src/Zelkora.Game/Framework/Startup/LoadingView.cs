/*
 * Drives the loading screen while three jobs run side by side: the main scene's load, the question
 * tables and the login, which in turn asks for the time. OnShow starts them, and their callbacks
 * only set flags. Update polls those flags once the bar's time is up, then either lets the scene
 * activate or offers a retry of what failed.
 */
using System.Collections;
using Zelkora.Game.Battle;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Holds the main scene back for six seconds, and until the login, the clock and the questions are ready.</summary>
public sealed class LoadingView : BaseView
{
    private const float m_Duration = 6;
    private const int LoginFailedMessage = 1000;
    private const int TablesFailedMessage = 1001;

    private readonly LevelPreload tables = new();
    private Label lb_progress = null!;
    private Image bar = null!;
    private SceneLoad m_Operation = null!;
    private float m_Time;
    private int shownPercent;
    private bool m_loginOk;
    private bool m_getNetTime;
    private bool loginFailed;

    public override string Path => "UI/LoadingView";
    public override EViewType ViewType => EViewType.Ground;
    public override bool NeedUpdate => true;

    public override void Init()
    {
        lb_progress = Find<Label>("lb_progress");
        bar = Find<Image>("progress/fill");
        Find("img_Logo_ios").Active = false;
    }

    public override void OnShow()
    {
        // InGame is still false only on a cold start, so a return from the game is not counted.
        if (!GameModel.Instance.InGame)
            PlayerPrefsMgr.Instance.GameStartTimes++;
        Utils.Upload103WithEntrance("zmk_popup_clear", "splashShow");
        // Loaded but held back: the scene takes over only when Update sets AllowActivation.
        m_Operation = Stage.Current.Scenes.Load(GameBoot.MainScene, allowActivation: false);
        tables.Start();
        LogIn();
    }

    public override void Update()
    {
        // Until six seconds have passed, neither readiness nor a failure is looked at, so a retry
        // popup cannot appear earlier.
        if (m_Time < m_Duration)
            Advance();
        else if (m_loginOk && m_getNetTime && tables.IsLoaded)
            m_Operation.AllowActivation = GameModel.Instance.InGame = true;
        else if (UIMgr.Instance.GetViewInstance<SystemRetryView>() is not { IsOpen: true })
            OfferRetry();
    }

    public override void OnClose() => Utils.Upload103WithEntrance("zmk_popup_clear", "splash");

    private static void Report(string step, string outcome) => Utils.Upload103Default("zmk_get_status", step, outcome);

    private void Advance()
    {
        m_Time += Stage.Current.Clock.Delta;
        // Time alone moves the bar, not the real progress: 3 of 6 seconds give 50%. Both bar and
        // text stop at 99%, as the jobs may take longer.
        bar.FillAmount = Math.Min(m_Time / m_Duration, 0.99f);
        int percent = Math.Clamp((int)(m_Time / m_Duration * 100), 0, 99);
        // The label is written only when the whole percent changes, not each frame.
        if (percent != shownPercent)
            lb_progress.Text = $"{shownPercent = percent}%";
    }

    private void LogIn()
    {
        // Cleared before the request, or Update would offer another retry while this attempt is
        // still running.
        loginFailed = false;
        Report("Login", "start");
        WebApi.Instance.Login(OnLogin);
    }

    private void OnLogin(bool bOK)
    {
        Report("Login", bOK ? "succeed" : "faild");
        if (!bOK)
        {
            loginFailed = true;
            Log.Error("Login failure!");
            return;
        }
        Report("SyncTime", "start");
        // The clock is asked for only after a successful login, so a login retry also leads to the
        // time request.
        TimeMgr.Instance.GetGameTime(OnGameTime);
        StartCoroutine(AfterLogin());
    }

    private void OnGameTime(DateTime now)
    {
        DayStart.NoteInstall(now);
        m_getNetTime = true;
        Report("SyncTime", "succeed");
        DayStart.RenewIfNewDay(now);
    }

    // The home screen does not wait for these; they go on behind it.
    private IEnumerator AfterLogin()
    {
        // Set before the first yield, so the requests below cannot delay the main scene.
        m_loginOk = true;
        yield return BattleApi.Instance.RequestBattleSeasonInfo(null, false);
        yield return BattleApi.Instance.RequestSeasionRewardInfo(null, false);
        yield return WebApi.Instance.getLotteryActivityInternal(null, false);
    }

    /// <summary>
    /// Opens nothing while the jobs are merely slow. If both failed, the login is asked about
    /// first, and the tables on a later frame once loginFailed is cleared.
    /// </summary>
    private void OfferRetry()
    {
        if (loginFailed)
            Ask(LoginFailedMessage, LogIn);
        else if (tables.HasFailed)
            Ask(TablesFailedMessage, tables.Start);
    }

    private static void Ask(MessageKey message, Action retry) =>
        DialogControl.Instance.OpenSystemRetryView(
            ConfigMgr.Instance.GetMessage(message),
            retry,
            OrvoToPlatform.QuitGame
        );
}
