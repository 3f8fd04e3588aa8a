/*
 * Joins the host's offer, the two offer views and the purchase. OpenSubscribeView has
 * SubscribeModel fetch the offer, and the model's onDataBack event then runs ShowOffer, which
 * picks the view by the offer's type. SubscribeById starts a purchase, whose callback sets IsVip
 * on success; that setter grants the gift and closes the offer. Init has to run before an offer
 * arrives, or nothing opens.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Services;

/// <summary>Shows the subscription offer and buys it.</summary>
public sealed class SubscribeControl : BaseControl<SubscribeControl>
{
    private readonly SubscribeView view = new();

    private static SubscribeModel Model => SubscribeModel.Instance;

    public override void Init() => Model.onDataBack += ShowOffer;

    /// <summary>Asks the host for its offer, which opens on arrival. A VIP is shown the benefits instead.</summary>
    public void OpenSubscribeView(string entrance)
    {
        if (Model.IsVip)
        {
            DialogControl.Instance.OpenSubscribeRewardDialog(0);
            return;
        }
        // Both are saved when the offer is asked for, so a request that gets no answer counts as a
        // showing too.
        PlayerPrefsMgr.Instance.FirstShowSubView = false;
        PlayerPrefsMgr.Instance.ShowSubViewTime = TimeMgr.Instance.NowTime;
        Model.GetSubscribeData(entrance);
    }

    public void CloseSubscribeView()
    {
        UIMgr.Instance.GetViewInstance<SubscribeViewStyle2>()?.Close();
        view.Close();
    }

    public void SubscribeById(string productId)
    {
        Log.Error(productId);
        // Drops the callback of an earlier purchase that got no answer, so that one reply is not
        // handled twice.
        PlatformToOrvo.Instance.callback -= SubscribeCallBack;
        OrvoToPlatform.Subscribe(productId, SubscribeCallBack);
    }

    /// <summary>
    /// An empty text from the host allows the offer; any other must carry "1" as its
    /// subscribe_switch.
    /// </summary>
    public bool SubCanAutoShow() =>
        OrvoToPlatform.GetSubscribeABData() is var rules
        && (rules.Length == 0 || Json.Parse(rules).Text("subscribe_switch") == "1");

    public AutoShowScene GetSubShowScene() =>
        Json.Parse(OrvoToPlatform.GetSubscribeABData()).Text("scene") switch
        {
            "2" => AutoShowScene.ENTER_MAIN_SHOW,
            "3" => AutoShowScene.ENTER_GAME_SHOW_ONCE_DAY,
            _ => AutoShowScene.ENTER_GAME_SHOW,
        };

    private void ShowOffer()
    {
        if (Model.Data?.type == "2")
            UIMgr.Instance.GetView<SubscribeViewStyle2>().Open();
        else if (!Model.IsVip)
            view.Open();
    }

    private void SubscribeCallBack(int code, string payload)
    {
        // Replies to other requests come through here as well, so the callback stays attached
        // until its own code arrives.
        if (code != (int)ENotice.Subscribe)
            return;
        var subscribed = HostResult.IsOn(payload);
        PlatformToOrvo.Instance.callback -= SubscribeCallBack;
        if (!subscribed)
            return;
        Model.IsVip = true;
        LevelModel.Instance.UpdateLevelView();
        QuizModel.Instance.UpdateLifeTimeText();
    }
}
