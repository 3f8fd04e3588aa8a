namespace Zelkora.Game.Framework;

/// <summary>
/// Asks for one to five stars. Five lead to the store page; fewer are thanked. It waits its turn among the level's popups,
/// which would otherwise open over it.
/// </summary>
public sealed class RateView : QueueDialog
{
    private const int starsCount = 5;

    private Action? m_callback;
    private string entrance = "";
    private int point;

    public override string Path => "UI/RateView";

    /// <param name="entrance">Where the player was asked, for the analytics.</param>
    /// <param name="callback">Runs when the popup closes, whichever way.</param>
    public void Open(string entrance, Action? callback)
    {
        (this.entrance, m_callback) = (entrance, callback);
        Open(DialogControl.Instance);
        Utils.Upload103Default("zmk_rate_clear", entrance);
    }

    public override void Init()
    {
        point = starsCount;
        for (var star = 1; star <= starsCount; star++)
            Find<UIButton>(StarPath(star)).OnClick(OnStarClick);
        BindButton("img_bg/btnClose", Close);
        BindButton("img_bg/btn_ok", OnOkClick);
    }

    public override void OnClose()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    private static string StarPath(int star) => $"img_bg/StarsPanel/Start{star}";

    private void OnStarClick(UIButton button)
    {
        point = button.Key;
        for (var star = 1; star <= starsCount; star++)
            Find($"{StarPath(star)}/img").Active = star <= point;
    }

    private void OnOkClick()
    {
        PlayerPrefsMgr.Instance.HasShowRate = true;
        if (point == starsCount)
        {
            Utils.GotoRate();
            Close();
        }
        else
            ShowThanks();
        Utils.Upload103Default("zmk_rate_click", entrance, $"{point}");
    }

    private void ShowThanks()
    {
        Find("img_bg/lb_feedback").Active = true;
        Find("img_bg/lb_desc").Active = Find("img_bg/StarsPanel").Active = false;
        SetText("img_bg/btn_ok/Text", EWord.OK);
        BindButton("img_bg/btn_ok", Close);
    }
}
