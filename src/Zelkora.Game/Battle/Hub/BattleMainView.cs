/*
 * Rebuilds the hub from a fresh profile each time it is shown or an UpdatePlayerInfo notice
 * arrives. ReQuestPlayerInfo hides the panel and asks the server; OnPlayerInfo then stores the
 * standing and tickets in the model, draws them through UpdateUI and offers the guides. The model
 * must be filled before UpdateUI, which reads the tickets from there. The leaderboard guide is
 * only prepared here and waits for BackToMainFromSettle to open it.
 */
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The home screen of the battle mode: the player's standing and tickets, and the way into a match.</summary>
public sealed partial class BattleMainView() : TicketScreen("panel/top")
{
    private const int BannerScene = 7;

    private Node m_panel = null!;
    /// <summary>
    /// Kept after its first opening, so that later profile answers do not open the guide again.
    /// </summary>
    private BattleMainGuideView? m_guideView;
    private BattleBoardGuideView? m_boardGuideView;

    public override string Path => "UI/Challenge/BattleMainView";
    public override bool CloseWillDestroy => false;

    public override void Init()
    {
        m_panel = Find("panel");
        BindButtons();
    }

    public override void OnShow()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        ReQuestPlayerInfo();
        base.OnShow();
    }

    public override void UpdateData(ENotice code)
    {
        base.UpdateData(code);
        if (code == ENotice.BattleTicket)
            SetText("panel/info/free/free_text", $"ATTEMPT:{Model.ticket.videoTime}");
        else if (code == ENotice.UpdatePlayerInfo)
            ReQuestPlayerInfo();
    }

    public override void OnClose()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), 0);
        base.OnClose();
        // Undoes what BattleControl.OpenBattleMainView sets after opening the hub.
        Model.m_needUpdateTicket = false;
        MainControl.Instance.OpenMainView();
    }

    /// <summary>The gift wiggles while it holds tickets.</summary>
    public void UpdateAnim() =>
        Find<Motion>("panel/gift").Enabled = Find("panel/gift/img_red").Active = Model.ticket.reward > 0;

    public void BackToMainFromSettle()
    {
        m_boardGuideView?.Open(OnClickLeaderBoard);
        // Dropped once opened, so a second return without a new profile answer opens nothing.
        m_boardGuideView = null;
    }

    private void ReQuestPlayerInfo()
    {
        m_panel.Active = Find("failure").Active = false;
        StartCoroutine(BattleApi.Instance.GetPlayerInfo(OnPlayerInfo, bIndicator: true));
    }

    private void OnPlayerInfo(bool ok, JsonNode? data)
    {
        // The answer may come after the hub was closed; it can be dropped, as OnShow asks again.
        if (!IsOpen)
            return;
        // Without a profile only the top bar comes back, for the sake of its back button.
        foreach (var part in m_panel.Children)
            part.Active = ok || part.Name == "top";
        (m_panel.Active, Tickets.Node.Active, Find("failure").Active) = (true, ok, !ok);
        if (!ok)
            return;

        Model.player1.TakeStanding(data);
        // A profile without a ticket object starts a request of its own, while UpdateUI goes on
        // with what the model holds.
        if (data.Member("ticket") is JsonObject ticket)
            Model.ticket = TicketInfo.Read(ticket);
        else
            StartCoroutine(Model.RequestTicketInfo());
        UpdateUI(Model.player1);
        OfferGuides();
    }

    private void UpdateUI(PlayerInfo player)
    {
        Find<PlayerCard>("panel/player").Show(player);
        SetText("panel/player/country/text", player.country);
        Find<SegmentBadge>("panel/segment").Show(player.segment, player.tiers);
        SetText("panel/info/leader/leader_text", player.RankText);

        // Challenger stars are shown as a number: with 12 stars the row gets 1 and 1, and the text
        // beside it carries the 12. Other segments pass their own star counts to the row.
        var counted = player.Segment == SegmentType.Challenger;
        Find<StarRow>("panel/StarsPanel").Show(counted ? 1 : Model.SegmentStars, counted ? 1 : player.stars);
        Find("panel/StarsPanel/Challenger").Active = counted;
        SetText("panel/StarsPanel/Challenger/Text", "X" + Money.Count(player.stars));

        UpdateData(ENotice.BattleTicket);
        UpdateAnim();
    }

    private void OfferGuides()
    {
        if (m_guideView is null && !BattleModel.HasPassedGuide(BattleGuideFlag.Main))
            (m_guideView = new()).Open(OnClickChallenge);
        TryShowBoardGuide();
    }

    /// <summary>Only prepares the guide, as the result screen still covers the hub.</summary>
    private void TryShowBoardGuide()
    {
        // BattleControl sets hasMatched when it shows a result, so the guide is not prepared
        // before a first battle has been settled.
        var boardIsNew = PlayerPrefsMgr.Instance.hasMatched && !BattleModel.HasPassedGuide(BattleGuideFlag.LeaderBoard);
        m_boardGuideView = boardIsNew ? new() : null;
    }
}
