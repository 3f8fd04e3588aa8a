/*
 * Signs the player in for battles through Google or Facebook. A tap, or a session found when the
 * view is shown, leads to FetchProfile, then Upload, which fills the shared player record and
 * posts it, and OnUploaded opens the battle hub. Failures along the way end in Fail, which lets
 * the player tap again. One flag admits a single sign-in at a time, and another decides which
 * screen follows on closing.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The battle sign-in: it takes name and portrait from a sign-in service and posts them to the battle server.</summary>
public sealed class LoginView : BaseView
{
    /// <summary>
    /// False from the start of a sign-in until Fail; success leaves it false, since the view then
    /// closes.
    /// </summary>
    private bool m_canClickLogin = true;
    /// <summary>
    /// True while a Google answer is still wanted; cancelling clears it, so that a late success is
    /// not accepted.
    /// </summary>
    private bool m_gpLogin;
    private bool hubIsNext;

    public override string Path => "UI/Challenge/LoginView";
    public override EViewType ViewType => EViewType.Middle;

    private static PlayerInfo Player => BattleModel.Instance.player1;
    private static IFacebookSignIn Facebook => HostLink.Current.Facebook;
    private static IGoogleSignIn Google => HostLink.Current.Google;

    public override void Init()
    {
        var banner = Find<LoopBanner>("Panel/Banner");
        banner.onIndexChange = ShowPage;
        banner.Init();
        Find<LinkText>("Panel/protocol").onHrefClick += OpenLink;
        BindButton("Panel/Back", OnExit);
        BindButton("Panel/FbLogin", OnClickFacebook);
        BindButton("Panel/GoogleLogin", OnClickGoogle);
    }

    /// <summary>A player whom a service still knows need not tap.</summary>
    public override void OnShow()
    {
        // Google is asked first, and a known user there ends the method before Facebook is even
        // initialised.
        Google.Activate();
        if (Google.User is not null)
        {
            FetchProfile(ESignIn.Google);
            return;
        }
        Facebook.Initialize();
        if (Facebook.IsLoggedIn)
            FetchProfile(ESignIn.Facebook);
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        // Leaving for the battle hub must not open the main view as well.
        if (!hubIsNext)
            MainControl.Instance.OpenMainView();
    }

    private static string Entrance(ESignIn provider) => provider == ESignIn.Google ? "google" : "fb";

    private static void ReportClick(string entrance) => Utils.Upload103WithEntrance("zmk_account_click", entrance);

    private static void OpenLink(string name)
    {
        if (name == "1")
            Utils.GoToTermsOfUser();
        else if (name == "2")
            Utils.GoToPrivacyPolicy();
    }

    private void ShowPage(int index)
    {
        var dots = Find("Panel/Indicator").GetAllInChildren<Image>();
        // The second remainder keeps negative indexes in range: with three dots, -1 gives -1, then
        // 2, and 3 gives 0.
        var page = (index % dots.Count + dots.Count) % dots.Count;
        foreach (var (i, dot) in dots.Index())
            dot.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Login, i == page ? "dot_select" : "dot_normal");
    }

    private void OnExit()
    {
        ReportClick("close");
        Close();
    }

    private bool TryStartLogin()
    {
        if (!m_canClickLogin)
        {
            ToastControl.Instance.ToastMessage("Logging in, please wait!");
            return false;
        }
        m_canClickLogin = false;
        return true;
    }

    private void OnClickFacebook()
    {
        if (!TryStartLogin())
            return;
        // Not yet done when Google knew the player and the upload of that profile failed.
        Facebook.Initialize();
        // Success is judged by the session Facebook holds afterwards; the result's error only
        // reaches the log.
        Facebook.LogIn(
            [FacebookProfile.Permission],
            result => OnSignedIn(ESignIn.Facebook, Facebook.IsLoggedIn, result.Error)
        );
        ReportClick(Entrance(ESignIn.Facebook));
    }

    private void OnClickGoogle()
    {
        if (!TryStartLogin())
            return;
        // Flag and indicator are set before the call, so that even an immediate answer finds them
        // in place to clear.
        m_gpLogin = true;
        NetIndicatorCtrl.Instance.Show(true, back: true, CancelGoogle);
        Google.Authenticate(
            (success, error) =>
            {
                // Read before it is cleared, because the success test below needs the old value.
                var awaited = m_gpLogin;
                m_gpLogin = false;
                NetIndicatorCtrl.Instance.Show(false);
                OnSignedIn(ESignIn.Google, success && awaited, error);
            }
        );
        ReportClick(Entrance(ESignIn.Google));
    }

    private void CancelGoogle()
    {
        m_gpLogin = false;
        Google.SignOut();
        Fail();
    }

    private void OnSignedIn(ESignIn provider, bool ok, string? error)
    {
        if (!ok)
        {
            Log.Info($"{provider} sign-in failed: {error}");
            Fail();
            return;
        }
        // Stored before the profile is uploaded, so a failed upload leaves both preferences set. A
        // session found by OnShow does not pass through here.
        PlayerPrefsMgr.Instance.HasLoginBattle = true;
        PlayerPrefsMgr.Instance.LoginForGoogle = provider == ESignIn.Google;
        FetchProfile(provider);
    }

    private void FetchProfile(ESignIn provider)
    {
        // OnShow arrives without TryStartLogin, so the gate is closed here too, or a tap could
        // start a second sign-in.
        m_canClickLogin = false;
        if (provider == ESignIn.Google)
            Upload(provider, Google.User);
        else
            FacebookProfile.Fetch(Facebook, profile => Upload(provider, profile));
    }

    private void Upload(ESignIn provider, SignInProfile? profile)
    {
        // A null profile and an empty name both fail here; an empty portrait address passes.
        if (profile is not ({ Length: > 0 } name, var avatar))
        {
            Fail();
            return;
        }
        (Player.name, Player.AvatarURL, Player.country) = (name, avatar, Utils.GetCountry());
        // The upload does not wait for the portrait, which is put on the player whenever it
        // arrives.
        BattleControl.Instance.GetPortrait(avatar, sprite => Player.icon = sprite);
        Utils.Upload103WithEntrance("zmk_account_success", Entrance(provider));
        var body = new
        {
            nick_name = name,
            avatar,
            gender = 0,
            Player.country,
        };
        StartCoroutine(BattleApi.Instance.UpdatePlayerInfo(OnUploaded, body));
    }

    private void OnUploaded(bool ok)
    {
        if (!ok)
        {
            // With a name, the entrance would skip this screen, and the player would battle without an account id.
            Player.name = "";
            Fail();
        }
        else if (IsOpen)
        {
            // Must precede Close, because OnClose reads it.
            hubIsNext = true;
            Close();
            BattleControl.Instance.OpenBattleMainView();
        }
    }

    private void Fail()
    {
        ToastControl.Instance.ToastMessage("Login failed!");
        m_canClickLogin = true;
    }
}
