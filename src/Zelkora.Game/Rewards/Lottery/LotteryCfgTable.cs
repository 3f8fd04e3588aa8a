/*
 * Parses lottery settings into LotteryCfg rows, keeps those of type Game and sorts them by group
 * for LotteryModel to choose from. The list is empty until LoadABCfg has run.
 */
using System.Text;
using System.Text.Json;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The host's lottery settings, or the game's own when those cannot be read.</summary>
public sealed class LotteryCfgTable : BaseModel<LotteryCfgTable>
{
    private const string FallbackAsset = "TestCfg/Lottery";

    public IReadOnlyList<LotteryCfg> GameLotteryList { get; private set; } = [];

    public void LoadABCfg()
    {
        try
        {
            GameLotteryList = Read(OrvoToPlatform.GetLotteryConfigAB());
        }
        catch (JsonException fault)
        {
            Log.Error($"json解释错误:\n{fault.StackTrace}");
            // Read throws before anything is assigned, so the list is only ever replaced whole.
            GameLotteryList = Read(Encoding.UTF8.GetString(Stage.Current.Assets.ReadBytes(FallbackAsset) ?? []));
        }
    }

    /// <summary>
    /// Off the official server every Group is 0, and the stable sort keeps the host's order.
    /// </summary>
    private static List<LotteryCfg> Read(string json) =>
        [
            .. Json.Read<LotteryABCfg?[]>(json)
                .Select(row => new LotteryCfg(row ?? throw new JsonException("A lottery is null.")))
                .Where(row => row.LotteryType == LotteryType.Game)
                .OrderBy(row => row.Group),
        ];
}
