/*
 * Turns an index into the current country list into a row's name and flag, looking both up again
 * at each fill.
 */
namespace Zelkora.Game.Framework;

/// <summary>A recycled row of the country list.</summary>
public sealed class CountryItem : DropDownItem<CountryInfo>, BookItem
{
    public void FillData(int dataIndex)
    {
        var country = CountryConfig.Instance.CountryList[dataIndex];
        Show(country, separated: false);
        BaseView.Find<Image>(Node, "Flag").Sprite = CountryConfig.Instance.GetCountryIcon(country.key);
    }
}
