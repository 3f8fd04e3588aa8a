/*
 * Fills the slot at the foot of the home screen with the battle button, the reward button or
 * nothing. Refresh takes one answer from DueButton, switches both nodes by it and gives the list
 * above the room that is left. MainView runs it with each full update, and MainControl can ask for
 * it alone. A click on the battle button closes the home screen, while a click on the reward
 * button leaves it open under the dialog.
 */
using Zelkora.Game.Battle;
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>The button at the foot of the home screen: into battle, or to a waiting season reward.</summary>
internal sealed class BattleEntrance
{
    private const float RoomForButton = 210;

    private readonly MainView home;
    private readonly Node m_Battle_Entrance;
    private readonly Node m_battle;
    private readonly Node m_battle_reward;
    private BattleEntryGuideView? m_battleGuideView;

    public BattleEntrance(MainView home)
    {
        this.home = home;
        m_Battle_Entrance = home.Find("Battle");
        m_battle = home.Find<UIButton>("Battle/battle").OnClick(_ => OnClickBattle()).Node;
        m_battle_reward = home.Find<UIButton>("Battle/reward").OnClick(_ => OnClickReward()).Node;
    }

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public void Refresh()
    {
        // Both nodes are compared with this one result, so at most one of them is active; null
        // matches neither and hides the holder as well.
        Node? button = DueButton();
        m_Battle_Entrance.Active = button is not null;
        m_battle.Active = button == m_battle;
        m_battle_reward.Active = button == m_battle_reward;
        home.Find("Main/Home").OffsetMin = new Vector2(0, button is null ? 0 : RoomForButton);

        // Refresh runs often, so the field keeps a second guide from opening over the first. The
        // callback given to Open clears it again.
        bool guideDue = !BattleModel.HasPassedGuide(BattleGuideFlag.Entry) && Prefs.bBattleGuide;
        if (m_battle.IsShown && guideDue && m_battleGuideView is null)
        {
            m_battleGuideView = new BattleEntryGuideView();
            m_battleGuideView.Open(m_battle, _ => m_battleGuideView = null);
        }
    }

    private static void OnClickReward()
    {
        MainControl.Instance.OpenBattleSeasonRewardDialog();
        Utils.Upload103Default("zmk_battle_entrance", "rewards");
    }

    /// <summary>
    /// The order decides: a waiting reward wins over a running season, whose dates are then not
    /// even read. With the lottery off or a language other than English, neither button is due.
    /// </summary>
    private Node? DueButton()
    {
        if (!QuizModel.Instance.Lottery_Switch)
            return null;
        if (Prefs.LocalLanguage != LanguageCode.English)
        {
            Log.Info("当前语言不是英语，隐藏入口！");
            return null;
        }
        if (BattleModel.Instance.m_seasion_reward is not null)
        {
            Log.Info("有赛季奖励可以领取，展示领取赛季奖励入口！");
            return m_battle_reward;
        }
        Log.Info("已经获取过奖励或者奖励信息为空！");
        bool running = MainControl.Instance.HasStartBattleSeasion();
        Log.Info(running ? "赛季开始，展示对战入口！" : "赛季没有开始！");
        return running ? m_battle : null;
    }

    /// <summary>
    /// Closes the guide before the login view opens and marks it as passed, so that later refreshes
    /// do not bring it back.
    /// </summary>
    private void OnClickBattle()
    {
        m_battleGuideView?.Close();
        m_battleGuideView = null;
        BattleControl.Instance.OpenBattleLoginView();
        BaseView.Find(m_battle, "red").Active = false;
        Utils.Upload103Default("zmk_battle_entrance", "challenge");
        BattleModel.PassBattleGuide(BattleGuideFlag.Entry);
        home.Close();
    }
}
