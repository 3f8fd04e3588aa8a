using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The game's tuning: starting stocks, prices, rewards, waiting times and server addresses.</summary>
public sealed class GlobalCfg : AbstractConfig
{
    private int key;
    private int defaultCoin;
    private int defaultBoom;
    private int defaultPass;
    private int coinForBoom;
    private int coinForPass;
    private int coinForVideo;
    private int coinForPassLevel;
    private int coinForUnlock;
    private int freeSpinTimes;
    private int maxBattleTicket;
    private string testServer = "";
    private string officeServer = "";
    private string battleTestServer = "";
    private string battleOfficeServer = "";
    private string songTestServer = "";
    private string songOfficeServer = "";
    private int[] coinForLife = [];
    private int levelCDTime;
    private int limit;
    private int ticketRecoveryTime;

    public override int Key => key;
    public int DefaultCoin => defaultCoin;
    public int DefaultBoom => defaultBoom;
    public int DefaultPass => defaultPass;
    public int CoinForBoom => coinForBoom;
    public int CoinForPass => coinForPass;
    public int CoinForVideo => coinForVideo;
    public int CoinForPassLevel => coinForPassLevel;
    public int CoinForUnlock => coinForUnlock;
    public int FreeSpinTimes => freeSpinTimes;
    public int MaxBattleTicket => maxBattleTicket;
    public string TestServer => testServer;
    public string OfficeServer => officeServer;
    public string BattleTestServer => battleTestServer;
    public string BattleOfficeServer => battleOfficeServer;
    public string SongTestServer => songTestServer;
    public string SongOfficeServer => songOfficeServer;

    /// <summary>A pack of lives: its price in coins, then the lives in it.</summary>
    public int[] CoinForLife => coinForLife;

    /// <summary>Seconds before a failed level may be tried again.</summary>
    public int LevelCDTime => levelCDTime;

    /// <summary>Hours that the limited sale lasts from the first play.</summary>
    public int Limit => limit;

    /// <summary>Seconds for one battle ticket to come back.</summary>
    public int TicketRecoveryTime => ticketRecoveryTime;

    // The life rule belongs to the host's experiment, not to the table.
    public int MaxLife => LifeLogicABTest.Instance.life_max;
    public int DefaultLife => MaxLife;
    public int LifeForVideo => LifeLogicABTest.Instance.life_reward;

    /// <summary>Seconds for one life to come back; a subscriber waits half as long.</summary>
    public int RecoverTime => LifeLogicABTest.Instance.life_cd / (SubscribeModel.Instance.IsVip ? 2 : 1);
}
