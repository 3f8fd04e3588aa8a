namespace Zelkora.Game.Framework;

/// <summary>Picks one of all the countries. Its template is the piece CountryField.</summary>
public sealed class CountryDropDown : DropDown<CountryInfo>
{
    private RecycledScrollList scrollView = null!;

    private static IReadOnlyList<CountryInfo> Countries => CountryConfig.Instance.CountryList;

    public override void Init()
    {
        base.Init();
        scrollView = BaseView.Find<RecycledScrollList>(template);
        scrollView.Init();
    }

    /// <summary>Fills the list from its top and leaves it closed.</summary>
    public void UpdateData()
    {
        template.Active = true;
        scrollView.TotalCount = Countries.Count;
        scrollView.RefillCells();
        SetState(open: false);
    }

    /// <summary>An empty code clears the choice; one that is not listed changes nothing.</summary>
    public void SetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
            Select(null);
        else if (Countries.FirstOrDefault(country => country.key == key) is { } listed)
            Select(listed);
    }
}
