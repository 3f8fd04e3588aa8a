using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>Runs the battle mode from its entrance to the result, and keeps its pictures.</summary>
public sealed partial class BattleControl : BaseControl<BattleControl>
{
    private readonly ImageCache imageCache = new();

    private static BattleModel Model => BattleModel.Instance;

    private static UIMgr Views => UIMgr.Instance;

    /// <summary>The way in. The player's name lives in memory only, so the sign-in runs once after every start.</summary>
    public void OpenBattleLoginView()
    {
        if (!PlayerPrefsMgr.Instance.HasLoginBattle || Model.player1.name.Length == 0)
        {
            Views.GetView<LoginView>().Open();
            return;
        }
        Log.Info("自动登录!");
        OpenBattleMainView();
    }

    public void OpenBattleMainView()
    {
        Views.GetView<BattleMainView>().Open();
        Model.m_needUpdateTicket = true;
    }

    /// <summary>Opens the leaderboard, with its old rows if the ranking cannot be had.</summary>
    public void OpenBoardView() =>
        Views.StartCoroutine(
            BattleApi.Instance.RequestRankList(_ =>
            {
                Views.GetView<BattleBoardView>().Open();
                Views.StartCoroutine(Model.RequestTicketInfo());
            })
        );

    public void OpenRecordQuizView() =>
        Views.StartCoroutine(
            BattleApi.Instance.RequestBattleRecord(
                RecordModel.Instance.quizIds,
                ok =>
                {
                    if (ok)
                        Views.GetView<RecordQuizView>().Open(RecordModel.Instance.quizList);
                }
            )
        );

    public void BackToMainFromSettle() => Views.GetViewInstance<BattleMainView>()?.BackToMainFromSettle();

    public void UpdateGiftAnim() => Views.GetViewInstance<BattleMainView>()?.UpdateAnim();

    /// <summary>The portrait at an address, or the default one when there is none.</summary>
    public void GetPortrait(string? url, Action<Sprite?> callback, bool debug = false) =>
        imageCache.Get(
            url,
            sprite => callback(sprite ?? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Common, "portrait_default")),
            debug
        );

    /// <summary>The picture of a question; null when it cannot be had.</summary>
    public void Get(QuizItem item, Action<Sprite?> callback) => imageCache.Get(item.logoImage, callback);

    /// <summary>Drops every picture but the player's own portrait.</summary>
    public void ClearImageCache() => imageCache.Clear([Model.player1.AvatarURL]);
}
