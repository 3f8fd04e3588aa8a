using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Steps that the tests of the missions share.</summary>
internal static class MissionJourney
{
    public const string List = "UI/Dialog/TaskListView";
    public const string Reward = "UI/Dialog/TaskRewardView";
    public const string Entrance = "TopBar/MiniPanel/btn_mission";

    public static TaskModel Missions => TaskModel.Instance;

    /// <summary>The path of a mission's cell, by the number that the player sees.</summary>
    public static string Cell(int number) =>
        $"Panel/ScrollView/ViewPort/Content/{(number % 2 == 1 ? "Left" : "Right")}Column/Item{number}";

    /// <summary>Makes a mission the one in hand: those before it were claimed long ago.</summary>
    public static TaskState SkipTo(int number)
    {
        PlayerPrefsMgr.Instance.bShowTaskEntry = 1;
        foreach (var state in Missions.StateList.Take(number - 1))
            (state.bFinish, state.bObtained) = (true, true);
        return Missions.StateList[number - 1];
    }

    public static void Finish(int number) =>
        Missions.UpdateState(SkipTo(number), Missions.TaskList[number - 1].Condition);

    public static void OpenChest(this GameDriver game, int number)
    {
        game.Tap(CoinJourney.Home, Entrance);
        game.Tap(List, Cell(number) + "/Box");
    }
}
