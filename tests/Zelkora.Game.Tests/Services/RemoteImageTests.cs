/*
 * Loads pictures through one ImageCache against a faked site and collects the answers in the order
 * they arrive. Get asks for its names within a single step of the game, so their downloads
 * overlap, and then lets half a second pass.
 */
namespace Zelkora.Game.Tests;

public sealed class RemoteImageTests : IDisposable
{
    private const string Site = "http://pictures.invalid/";

    private readonly GameDriver game = new();
    private readonly ImageCache cache = new();
    private readonly List<Sprite?> answers = [];

    private byte[] Picture => game.Stage.Assets.ReadBytes("UI/Atlas/Common/coin.png")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Callers_share_a_download_and_only_a_picture_is_kept()
    {
        // A reply that is no picture gives null and is not remembered, so the next call for the
        // same address downloads again. The two calls after it share that download and the last is
        // served from the cache: two requests for four answers.
        game.Network.Answer(Site, 200, "no picture");
        Get("a");
        game.Network.Answer(Site, Picture);
        Get("a", "a");
        Get("a");

        Assert.Null(answers[0]);
        Assert.NotNull(answers[1]);
        Assert.Equal([null, answers[1], answers[1], answers[1]], answers);
        Assert.Equal(2, game.Network.Count(Site));
    }

    [Fact]
    public void The_ninth_download_waits_until_a_time_out_frees_a_place()
    {
        game.Network.Stall();
        Get("1", "2", "3", "4", "5", "6", "7", "8", "9");
        Assert.Equal(8, game.Network.Count(Site));

        // After five seconds the eight stalled downloads time out with null, and the ninth takes a
        // free place. It needs five seconds of its own.
        game.Wait(5);
        Assert.Equal((9, 8), (game.Network.Count(Site), answers.Count));
        game.Wait(5);
        Assert.Equal(new Sprite?[9], answers);
    }

    [Fact]
    public void An_address_cannot_choose_where_the_debug_copy_goes()
    {
        game.Network.Answer(Site, Picture);
        game.Do(() => cache.Get(Site + @"..\user_form.json", answers.Add, debug: true));
        game.Wait(0.5);

        var root = game.Stage.Files.Root;
        // The whole tree is searched, so a copy that had escaped into another folder below the
        // root would be found too.
        var copy = Assert.Single(Directory.GetFiles(root, "*user_form*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(root, "debug-images", "image_.._user_form.json"), copy);
    }

    private void Get(params string[] names)
    {
        game.Do(() => Array.ForEach(names, name => cache.Get(Site + name, answers.Add)));
        game.Wait(0.5);
    }
}
