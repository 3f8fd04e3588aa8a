namespace Zelkora.Game.Rewards;

/// <summary>One thing that the store sells: coins, an end to adverts, or both.</summary>
public sealed class ShopCfg : AbstractConfig
{
    /// <summary>The row of the limited sale, which the shop's list leaves out.</summary>
    public const int SaleKey = 1;

    private int key;
    private string desc = "";
    private string desc_jp = "";
    private string desc_cnt = "";
    private string desc_de = "";
    private int mark;
    private string icon = "";
    private string price = "";
    private string price_jp = "";
    private string price_cnt = "";
    private string price_de = "";
    private bool removeAds;
    private int coins;
    private string gpId = "";
    private string iosId = "";

    public static ShopCfg[] All => ConfigMgr.Instance.GetAllConfig<ShopCfg>();

    public override int Key => key;
    public string Desc => WordText.Pick(desc, desc_de, desc_jp, desc_cnt);
    public string Price => WordText.Pick(price, price_de, price_jp, price_cnt);

    /// <summary>The corner mark: 0 none, 1 "hot", above that "best".</summary>
    public int Mark => mark;

    /// <summary>A sprite of the atlas "Quiz".</summary>
    public string Icon => icon;
    public bool RemoveAds => removeAds;
    public int Coins => coins;

    /// <summary>The product that the host is asked to sell.</summary>
    public string GpId => gpId;

    /// <summary>The product whose local price the host is asked for.</summary>
    public string IosId => iosId;
}
