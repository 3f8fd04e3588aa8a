namespace Zelkora.Game.Framework;

/// <summary>Picks one of a few options. Its template is the piece OptionField.</summary>
public sealed class UnderScoreDropDown : DropDown<OptionInfo>
{
    private IReadOnlyList<OptionInfo> m_list = [];
    private Node itemTrans = null!;

    public override void Init()
    {
        base.Init();
        itemTrans = BaseView.Find<ScrollView>(template).Content.Children[0];
        itemTrans.Active = false;
    }

    public void LoadData(IReadOnlyList<OptionInfo> options)
    {
        m_list = options;
        for (var i = 0; i < options.Count; i++)
        {
            var row = itemTrans.Copy().AddMissingComponent<UnderOptionItem>();
            row.Init();
            row.FillData(i, options);
            row.Node.Active = true;
        }
    }

    /// <summary>A negative key clears the choice; one that is not listed changes nothing.</summary>
    public void SetValue(int key)
    {
        if (key < 0)
            Select(null);
        else if (m_list.FirstOrDefault(option => option.key == key) is { } listed)
            Select(listed);
    }
}
