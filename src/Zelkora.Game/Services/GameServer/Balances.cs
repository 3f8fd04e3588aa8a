using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>The balances in a reply. Coins are the device's own affair except at the very first login.</summary>
internal sealed record Balances(float Cash, int Points, int? Coins = null)
{
    public static Balances Read(JsonNode? data) => new(data.NeedFloat("cash"), data.NeedInt("point"));

    public static Balances ReadWithCoins(JsonNode? data) => Read(data) with { Coins = data.NeedInt("coin") };

    public void Store()
    {
        var model = CurrencyModel.Instance;
        model.CardValue = Cash;
        if (Coins is { } coins)
            model.CoinCount = coins;
        model.PointValue = Points;
    }
}
