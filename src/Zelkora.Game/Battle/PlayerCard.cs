namespace Zelkora.Game.Battle;

/// <summary>Shows who a battle player is, in the parts that a template points it at.</summary>
public sealed class PlayerCard : Component
{
    private string? portraitUrl;

    public Image? Portrait { get; set; }
    public Label? NameLabel { get; set; }
    public Image? Flag { get; set; }

    public void Show(PlayerInfo player)
    {
        if (NameLabel is not null)
            Utils.SetTextWithEllipsis(NameLabel, player.name);
        Flag?.Sprite = CountryConfig.Instance.GetCountryIcon(player.country);

        // A card in a list may show someone else by the time the portrait comes, and must not keep the last one's meanwhile.
        var url = portraitUrl = player.AvatarURL;
        Portrait?.Sprite = player.icon ?? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Common, "portrait_default");
        if (player.icon is null)
            FetchPortrait(player, url);
    }

    // A method of its own, as the closure would otherwise be made for every card, even one with its portrait.
    private void FetchPortrait(PlayerInfo player, string url) =>
        BattleControl.Instance.GetPortrait(
            url,
            sprite =>
            {
                if (player.AvatarURL == url)
                    player.icon = sprite;
                if (IsAlive && portraitUrl == url)
                    Portrait?.Sprite = sprite;
            }
        );
}
