/*
 * Runs two coin flights and a rolling number under one node, and checks that the flights remove
 * their flyers.
 */
namespace Zelkora.Game.Tests;

public class CoinEffectTests
{
    [Fact]
    public void Flights_clear_up_after_themselves_and_the_roll_ends_on_its_total()
    {
        using var game = new GameDriver();
        var sky = game.Stage.Persistent.AddChild("sky");
        var coin = ResMgr.Instance.LoadPrefab("Prefabs/Coin")!;
        List<int> shown = [];

        var cards = CoinEffect.CardAnim(sky, default, new(0, 500));
        var file = CoinEffect.StepAnim(coin, sky, default, new(0, 500), 3);
        sky.Add<CoinEffect>().UpdateHintNumber(10, shown.Add, 3);
        game.Wait(0.5);
        // Twelve flyers come from CardAnim and three from the count given to StepAnim.
        Assert.Equal(12 + 3, sky.Children.Count(flyer => flyer.IsShown));

        game.WaitUntil(() => cards.IsDone && file.IsDone);
        Assert.Empty(sky.Children);
        game.Wait(1);
        // Steps of 3 towards 10 end on 10, not 12.
        Assert.Equal([3, 6, 9, 10], shown);
    }
}
