namespace Zelkora.Game.Rewards;

/// <summary>The scratch cards' atlas, for the pictures that are chosen by name.</summary>
internal static class ScratchArt
{
    public static Sprite? Load(string name) => ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.ScratchCard, name);
}
