using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Lives and hint items, and a few facts about this run of the game.</summary>
public sealed class GameModel : BaseModel<GameModel>
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>The home screen has been reached, so a later loading screen is a return and not a cold start.</summary>
    public bool InGame { get; set; }

    /// <summary>The server has reported a card value of 0.</summary>
    public bool bNewbie { get; set; }

    /// <summary>Payouts are shown as gift cards rather than as transfers.</summary>
    public bool AmazonSwitch { get; private set; }

    public int LifeCount
    {
        get => Prefs.LifeCount;
        set
        {
            int most = ConfigMgr.Instance.Global.MaxLife;
            Prefs.LifeCount = Math.Clamp(value, 0, most);
            if (value >= most)
                GameDataMgr.Instance.ClearRecoveryLifeTime();
            DataUpdate(ENotice.CurLife);
        }
    }

    public int BoomCount
    {
        get => Prefs.BoomCount;
        set
        {
            Prefs.BoomCount = value;
            DataUpdate(ENotice.CurBoom);
        }
    }

    public int PassCount
    {
        get => Prefs.PassCount;
        set
        {
            Prefs.PassCount = value;
            DataUpdate(ENotice.CurPass);
        }
    }

    public void LoadPaypalAB()
    {
        if (JsonHelper.getJson<string>(Json.Parse(OrvoToPlatform.GetPaCardData()), "switch") is { } choice)
            AmazonSwitch = choice == "0";
        else
            Log.Error("Paypal AB json err:\n\"switch\" is missing or not a string.");
    }
}
