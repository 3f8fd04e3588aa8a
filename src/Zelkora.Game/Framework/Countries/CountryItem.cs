/*
 * Shows one country of the shared list and hands it to the dropdown above when clicked; the click
 * reads info at that moment, so a refilled row chooses the country it now shows.
 */
namespace Zelkora.Game;

/// <summary>A row of a <see cref="CountryDropDown"/>.</summary>
public sealed class CountryItem : Component, BookItem
{
    private CountryInfo? info;

    public bool isInit { get; private set; }

    public void Init()
    {
        BaseView.Find<UIButton>(Node).OnClick(_ => Node.GetInParent<CountryDropDown>()?.Choose(info));
        isInit = true;
    }

    public void FillData(int dataIndex)
    {
        info = CountryConfig.Instance.CountryList[dataIndex];
        BaseView.Find<Label>(Node, "Text").Text = info.name;
    }
}
