using System.Text;

namespace Zelkora.Game;

/// <summary>The countries that ship with the game, and their flags.</summary>
public sealed class CountryConfig : Singleton<CountryConfig>
{
    private const string FlagAtlas = "BattleBoard";

    public IReadOnlyList<CountryInfo> CountryList { get; } =
        Json.Parse(Encoding.UTF8.GetString(Stage.Current.Assets.ReadBytes("Config/country") ?? []))
            .NeedList(country => new CountryInfo(country.NeedText("code").Trim(), country.Text("name") ?? ""));

    public CountryInfo? Find(string? key) => CountryList.FirstOrDefault(country => country.key == key);

    /// <summary>The flag for a code in any letter case, or a neutral one.</summary>
    public Sprite? GetCountryIcon(string? code) =>
        (
            Find(code?.Trim().ToUpperInvariant()) is { } country
                ? ResMgr.Instance.FindSprite(FlagAtlas, country.key.ToLowerInvariant())
                : null
        ) ?? ResMgr.Instance.FindSprite(FlagAtlas, "default");
}
