namespace Zelkora.Game.Rewards;

/// <summary>The analytics operation codes that the scratch cards' screens share.</summary>
public static class OperationStr
{
    public const string CARD_VALUE = "zmk_card_value";
    public const string SCRATCHER_CLICK = "zmk_scratcher_click";
    public const string SCRATCHER_CLAIM = "zmk_scratcher_claim";
}
