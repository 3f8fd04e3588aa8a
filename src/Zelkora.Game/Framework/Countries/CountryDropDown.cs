namespace Zelkora.Game;

/// <summary>A field that shows the chosen country and opens the list of all of them.</summary>
public sealed class CountryDropDown : Component
{
    private RecycledScrollList scrollView = null!;

    public Action<CountryInfo?>? onValueChanged { get; set; }

    public CountryInfo? Value
    {
        get;
        set
        {
            if (value != field)
                onValueChanged?.Invoke(value);
            field = value;
            BaseView.Find<Label>(Node, "Input/Label").Text = value?.name ?? "";
        }
    }

    public void Init()
    {
        scrollView = BaseView.Find<RecycledScrollList>(Node, "Template");
        scrollView.Init();
        BaseView.Find<UIButton>(Node, "Input").OnClick(_ => SetState(open: !scrollView.Node.Active));
    }

    /// <summary>Fills the list from its top and leaves it closed.</summary>
    public void UpdateData()
    {
        scrollView.TotalCount = CountryConfig.Instance.CountryList.Count;
        scrollView.RefillCells();
        SetState(open: false);
    }

    /// <summary>An empty key clears the choice; an unknown one changes nothing.</summary>
    public void SetValue(string? key) =>
        Value = string.IsNullOrEmpty(key) ? null : CountryConfig.Instance.Find(key) ?? Value;

    internal void Choose(CountryInfo? country)
    {
        Value = country;
        SetState(open: false);
    }

    private void SetState(bool open)
    {
        BaseView.Find(Node, "Input/Arrow").Scale = new Vector2(1, open ? -1 : 1);
        scrollView.Node.Active = open;
    }
}
