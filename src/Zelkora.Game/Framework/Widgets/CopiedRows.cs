namespace Zelkora.Game.Framework;

/// <summary>Short lists whose rows are copies of their parent's first child.</summary>
public static class CopiedRows
{
    /// <summary>Fills a row for each item, copying the rows that are missing and hiding those left over.</summary>
    /// <param name="keepTemplate">The first child stays hidden instead of being the first row.</param>
    public static void ShowRows<TRow, TItem>(
        this Node list,
        IReadOnlyList<TItem> items,
        Action<TRow, TItem, int> fill,
        bool keepTemplate = false
    )
        where TRow : Component
    {
        var (template, first) = (list.Children[0], keepTemplate ? 1 : 0);
        for (var i = list.Children.Count - first; i < items.Count; i++)
            template.Copy().Name = $"{template.Name}{i}";
        for (var i = 0; i < list.Children.Count - first; i++)
        {
            var row = list.Children[first + i];
            row.Active = i < items.Count;
            if (row.Active)
                fill(BaseView.Find<TRow>(row), items[i], i);
        }
    }
}
