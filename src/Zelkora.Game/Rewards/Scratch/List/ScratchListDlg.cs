/*
 * Builds the list of daily cards by copying a template tile, and rebuilds it on each OnShow or
 * UpdateList. It also holds the video handler that the tiles and the video tip share, so Init must
 * have run before ClickForVideo is called. Notices reach only the top bar and leave the tiles as
 * they are.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The day's cards to pick from. It stays open beneath a card and beneath the spin.</summary>
public sealed class ScratchListDlg : BaseView
{
    private const int CardsLeftMessage = 61;

    private ScratchTopBar topBar = null!;
    private VideoHandler m_videoHandler = null!;
    private Node m_content = null!;

    public override string Path => "UI/ScratchCard/ScratchListView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init()
    {
        topBar = new ScratchTopBar(this, Find("TopBar"));
        m_videoHandler = Root.Add<VideoHandler>();
        m_content = Find("Page/ScrollView/Viewport/Content");
        BindButton("TopBar/btn_back", Close);
        BindButton("TopBar/bg_coin", () => CurrencyControl.Instance.OpenShopView(this));
        BindButton("TopBar/bg_card", () => ExchangeCardCtrl.Instance.Open());
    }

    public override void OnShow()
    {
        topBar.Show();
        UpdateList();
    }

    public override void UpdateData(ENotice code) => topBar.UpdateData(code);

    public override void OnBack() => Close();

    public override void OnClose()
    {
        topBar.Close();
        MainControl.Instance.OpenMainView();
    }

    public void ClickForVideo(int kind, Action<bool, int> callback) => m_videoHandler.ClickForVideo(kind, callback);

    /// <summary>Playable cards come first. When there is none, the offer of another takes their place.</summary>
    public void UpdateList()
    {
        // The content node is only found in Init; a call before that can be dropped because OnShow
        // builds the list anyway.
        if (!IsLoaded)
            return;
        var cards = ScratchCardProxy.Instance.cardList;
        var playable = 0;
        // Swaps each playable card forward. The playable ones keep their type order but locked
        // ones may not: locked Corvane, locked Wall Street and playable Millionaire become
        // Millionaire, Wall Street, Corvane. cardList is a new list each time, so the proxy's own
        // order by type is untouched.
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].status != CardStatus.Normal)
                continue;
            (cards[playable], cards[i]) = (cards[i], cards[playable]);
            playable++;
        }

        // Child 0 is the template that AddTile copies and must survive. ToList fixes the set of
        // tiles before any is destroyed.
        foreach (var tile in m_content.Children.Skip(1).ToList())
            tile.Destroy();
        if (playable == 0)
            AddTile().SetMoreData();
        foreach (var card in cards)
            AddTile().SetData(card);

        var left = ScratchCardProxy.Instance.moreCard.limitCount;
        SetText("Page/Text", ConfigMgr.Instance.GetMessage(CardsLeftMessage, left));
    }

    private MonoCardItem AddTile()
    {
        var tile = m_content.Children[0].Copy();
        tile.Active = true;
        return Find<MonoCardItem>(tile);
    }
}
