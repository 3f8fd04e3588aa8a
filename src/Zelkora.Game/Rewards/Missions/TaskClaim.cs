/*
 * Leads a finished mission from the tap to its reward. Begin offers a local row's buff directly;
 * for other rows it starts a coroutine that finds the treasure activity, draws from it and handles
 * the reply. Both ways end in Offer, whose dialog callback marks the mission as obtained.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Claims finished missions: a buff at once, card value through a draw by the server.</summary>
internal sealed class TaskClaim
{
    private const int TakenMessage = 102;
    private const int NoRewardMessage = 212;

    /// <summary>
    /// Set while a draw is under way, so that further taps cannot start a second one. Local buffs
    /// ignore it.
    /// </summary>
    private bool isDrawing;

    public void Begin(TaskCfg row, TaskState state)
    {
        if (row.Local)
            Offer(new TaskReward(TaskRewardType.Buff, seconds: row.RewardPeriod), row, state);
        else if (!isDrawing)
            UIMgr.Instance.StartCoroutine(DrawTreasure(row, state));
    }

    private static void Offer(TaskReward reward, TaskCfg row, TaskState state) =>
        DialogControl.Instance.OpenTaskRewardView(
            reward,
            () =>
            {
                // Runs only from the dialog's callback, so an offer that never calls back leaves
                // the mission unclaimed.
                TaskModel.Instance.ObtainReward(state);
                Utils.Upload103WithEntrance("zmk_mission_claimed", $"{row.Key}");
            }
        );

    private IEnumerator DrawTreasure(TaskCfg row, TaskState state)
    {
        isDrawing = true;
        var lottery = LotteryProxy.Instance;
        // The fetch can fail or bring no treasure, hence the second look at the property below.
        if (lottery.TaskTreasureActivity is null)
            yield return lottery.fetchActivityList();
        if (lottery.TaskTreasureActivity is { } treasure)
            yield return WebApi.Instance.getLotteryResult(
                [treasure.id],
                (code, data) => OnDrawn(code, data, row, state)
            );
        else
            ToastControl.Instance.ToastMessage(SlotDraw.FailedMessage);
        isDrawing = false;
    }

    private static void OnDrawn(int code, JsonNode? data, TaskCfg row, TaskState state)
    {
        if (LotteryDraw.From(code, data)?.Awards is [{ IsCardValue: true } award, ..])
            Offer(new TaskReward(TaskRewardType.CardValue, award.Dollars), row, state);
        else if (code == ReplyCode.TreasureTaken)
        {
            ToastControl.Instance.ToastMessage(TakenMessage);
            // Settles the mission without a reward dialog, so it stops waiting; after NoAward it
            // stays unclaimed.
            TaskModel.Instance.ObtainReward(state);
        }
        else if (code == ReplyCode.NoAward)
        {
            Log.Error("Lottery not reward");
            ToastControl.Instance.ToastMessage(NoRewardMessage);
        }
    }
}
