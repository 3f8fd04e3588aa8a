/*
 * Draws the ranking and the reward table from what RankModel holds, and draws them again when a
 * server reply comes. OnShow shows the stored ranking at once and asks only for the reward table;
 * a new ranking is requested by ReloadData, which the scroll refresher starts. Replies can arrive
 * after the screen has closed, so each callback checks IsOpen first. The guide finger lives in
 * m_guideView from the reward reply until the reward tab is chosen or the screen closes.
 */
using System.Collections;
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Battle;

/// <summary>The leaderboard: the season's ranking on one tab, what each place wins on the other.</summary>
public sealed class BattleBoardView() : TicketScreen("TopBar")
{
    private const int LeaderTab = 0;
    private const int RewardTab = 1;
    private const int SeasonMessage = 139;

    private static readonly Color SelectedShadow = new(0.68f, 0.55f, 0, 1);
    private static readonly Color UnselectedShadow = new(0.09f, 0.56f, 0.49f, 1);

    private RecycledScrollList ranking = null!;
    private BattleRewardGuideView? m_guideView;

    public override string Path => "UI/BattleBoardView";

    public override void Init()
    {
        ranking = Find<RecycledScrollList>("Content/Leader");
        ranking.Init();
        Find<ScrollRefresher>("Content/Leader").onReload = () => StartCoroutine(ReloadData());
        BindButton("TopBar/back_btn", OnClickBack);
        BindButton("TopBar/bg_card", OnClickShopCard);
        BindButton("Tabs/Leader", () => SetTab(LeaderTab));
        BindButton("Tabs/Reward", OnClickRewardTab);
        SetTab(LeaderTab);
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateData();
        UpdateSelf();
        StartCoroutine(RequestRewardList());
        UpdateSeasonInfo();
        // The base OnShow fills in only the card value, so the ticket count needs its own first
        // update.
        Tickets.UpdateTicketText();
    }

    public override void OnClose()
    {
        base.OnClose();
        DropGuide();
        LeaderBoardItem.ForgetShownRows();
    }

    private static string Day(DateTime date) => FormattableString.Invariant($"{date:MMM d}{Ordinal.Suffix(date.Day)}");

    private void SetTab(int type)
    {
        // Tabs, Content and Bottom are matched by child index, so all three must keep the order
        // given by LeaderTab and RewardTab.
        foreach (var (i, tab) in Find("Tabs").Children.Index())
        {
            var chosen = i == type;
            var sprite = chosen ? "board_tab_selected" : "board_tab";
            Find<Image>(tab).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.BattleBoard, sprite);
            var text = Find<Label>(tab, "Text");
            text.OutlineColor = text.ShadowColor = chosen ? SelectedShadow : UnselectedShadow;
            Find("Content").Children[i].Active = Find("Bottom").Children[i].Active = chosen;
        }
    }

    private void UpdateData()
    {
        // The cells read RankList by index through LeaderBoardItem.FillData, so the count has to
        // match the new list before they are refilled.
        ranking.TotalCount = RankModel.Instance.RankList.Count;
        ranking.RefillCells();
    }

    private void UpdateSelf()
    {
        var me = Model.player1;
        // A player whom the ranking doesn't list still gets a row at the bottom, built from
        // player1.
        var row =
            RankModel.Instance.SelfRank
            ?? new(me.Id, me.name, me.country, me.stars, me.segment, me.tiers, me.rank, me.AvatarURL);
        // A rank found in the ranking is copied to player1, so a later row built from player1
        // starts from it.
        me.rank = row.ranking;
        Find<LeaderBoardItem>("Bottom/Leader").SetData(row);
    }

    private IEnumerator ReloadData()
    {
        ranking.StopMovement();
        ranking.bRefreshing = true;
        yield return BattleApi.Instance.RequestRankList(_ =>
        {
            if (!IsOpen)
                return;
            // The result is ignored: after a failure the spinner still ends, and the ranking
            // stored before is drawn again.
            ranking.bRefreshing = false;
            UpdateData();
            UpdateSelf();
        });
    }

    private IEnumerator RequestRewardList() =>
        BattleApi.Instance.GetSeasonReward(_ =>
        {
            if (!IsOpen)
                return;
            FillReward(RankModel.Instance.RewardList);
            // Choosing the reward tab before this reply has already set the flag, so the finger
            // then stays away.
            if (!BattleModel.HasPassedGuide(BattleGuideFlag.SeasonReward))
                (m_guideView = new()).Open();
        });

    private void FillReward(List<SeasonReward> rewards) =>
        Find<ScrollView>("Content/Reward")
            .Content.ShowRows(rewards, (SeasonRewardItem row, SeasonReward reward, int _) => row.SetData(reward));

    private void UpdateSeasonInfo()
    {
        if (Model.m_season_info is { } season)
            SetText(
                "Bottom/Reward/Text",
                ConfigMgr.Instance.GetMessage(SeasonMessage, Day(season.Start), Day(season.End))
            );
    }

    private void OnClickRewardTab()
    {
        SetTab(RewardTab);
        DropGuide();
        BattleModel.PassBattleGuide(BattleGuideFlag.SeasonReward);
    }

    private void OnClickBack()
    {
        BattleControl.Instance.ClearImageCache();
        Close();
    }

    // The finger lies above every screen, so it has to step aside for the gift cards.
    private void OnClickShopCard()
    {
        m_guideView?.Close();
        // The callback reads m_guideView when it runs, so a finger dropped in the meantime isn't
        // brought back.
        ExchangeCardCtrl.Instance.Open(null, () => m_guideView?.Open());
    }

    private void DropGuide()
    {
        m_guideView?.Close();
        m_guideView = null;
    }
}
