namespace Zelkora.Game;

/// <summary>The battle sign-in: it takes name and portrait from a sign-in service and posts them to the battle server.</summary>
public sealed class LoginView : BaseView
{
    private bool m_canClickLogin = true;
    private bool m_gpLogin;
    private bool hubIsNext;

    public override string Path => "UI/Challenge/LoginView";
    public override EViewType ViewType => EViewType.Middle;

    private static PlayerInfo Player => BattleModel.Instance.player1;

    public override void Init()
    {
        var banner = Find<LoopBanner>("Panel/Banner");
        banner.onIndexChange = ShowPage;
        banner.Init();
        Find<LinkText>("Panel/protocol").onHrefClick += OpenLink;
        BindButton("Panel/Back", OnExit);
        BindButton("Panel/FbLogin", () => SignIn(ESignIn.Facebook));
        BindButton("Panel/GoogleLogin", () => SignIn(ESignIn.Google));
    }

    /// <summary>A player whom a service still knows need not tap.</summary>
    public override void OnShow()
    {
        if (!TryUpload(ESignIn.Google))
            TryUpload(ESignIn.Facebook);
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        if (!hubIsNext)
            MainControl.Instance.OpenMainView();
    }

    private static string Entrance(ESignIn provider) => provider == ESignIn.Google ? "google" : "fb";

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
        var page = (index % dots.Count + dots.Count) % dots.Count;
        foreach (var (i, dot) in dots.Index())
            dot.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Login, i == page ? "dot_select" : "dot_normal");
    }

    private void OnExit()
    {
        Utils.Upload103WithEntrance("zmk_account_click", "close");
        Close();
    }

    private void SignIn(ESignIn provider)
    {
        if (!m_canClickLogin)
        {
            ToastControl.Instance.ToastMessage("Logging in, please wait!");
            return;
        }
        m_canClickLogin = false;
        m_gpLogin = provider == ESignIn.Google;
        if (m_gpLogin)
            NetIndicatorCtrl.Instance.Show(true, back: true, CancelGoogle);
        HostLink.Current.SignIn(provider).SignIn(ok => OnSignedIn(provider, ok));
        Utils.Upload103WithEntrance("zmk_account_click", Entrance(provider));
    }

    private void CancelGoogle()
    {
        m_gpLogin = false;
        HostLink.Current.SignIn(ESignIn.Google).SignOut();
        Fail();
    }

    private void OnSignedIn(ESignIn provider, bool ok)
    {
        var google = provider == ESignIn.Google;
        if (google)
        {
            ok &= m_gpLogin;
            m_gpLogin = false;
            NetIndicatorCtrl.Instance.Show(false);
        }
        if (ok && TryUpload(provider))
            (PlayerPrefsMgr.Instance.HasLoginBattle, PlayerPrefsMgr.Instance.LoginForGoogle) = (true, google);
        else
            Fail();
    }

    /// <summary>Posts the profile that a service holds; false when it holds none.</summary>
    private bool TryUpload(ESignIn provider)
    {
        if (HostLink.Current.SignIn(provider).Profile is not ({ Length: > 0 } name, var avatar))
            return false;
        (Player.name, Player.AvatarURL, Player.country) = (name, avatar, Utils.GetCountry());
        BattleControl.Instance.GetPortrait(avatar, sprite => Player.icon = sprite);
        Utils.Upload103WithEntrance("zmk_account_success", Entrance(provider));
        var profile = new
        {
            nick_name = name,
            avatar,
            gender = 0,
            Player.country,
        };
        StartCoroutine(BattleApi.Instance.UpdatePlayerInfo(OnUploaded, profile));
        return true;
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
