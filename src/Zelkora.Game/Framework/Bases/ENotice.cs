namespace Zelkora.Game.Framework;

/// <summary>The host's result codes (1xx) and the changes that a model announces to its views (2xx).</summary>
public enum ENotice
{
    None = 0,

    ContactCount = 101,
    PayDollar = 102,
    WatchVideo = 103,
    Subscribe = 104,
    SubscribeData = 105,
    NewContacts = 106,
    NetworkReachable = 106,
    Permission = 107,

    CurCoins = 201,
    CurCard = 202,
    CurPoint = 203,
    CurLife = 204,
    CurBoom = 205,
    CurPass = 206,
    NoAds = 207,
    Vip = 208,
    LevelViewData = 209,
    LifeTime = 210,
    ScratchTimes = 211,
    BuffTime = 212,
    TaskFinished = 213,
    TaskObtained = 214,
    BattleTicket = 215,
    UpdatePlayerInfo = 216,
    TaskGuideComplete = 217,
}
