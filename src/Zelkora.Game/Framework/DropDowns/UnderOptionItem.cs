namespace Zelkora.Game.Framework;

/// <summary>A row of a short option list, ruled off from the next one.</summary>
public sealed class UnderOptionItem : DropDownItem<OptionInfo>
{
    public void FillData(int dataIndex, IReadOnlyList<OptionInfo> options) =>
        Show(options[dataIndex], separated: dataIndex < options.Count - 1);
}
