namespace Zelkora.Game.Framework;

/// <summary>Fills a list's cells through their <see cref="BookItem"/>.</summary>
public static class LoopScrollFillDataSource
{
    public static void ProvideData(Node cell, int index)
    {
        if (cell.Get<BookItem>() is not { } item)
            return;
        if (!item.isInit)
            item.Init();
        item.FillData(index);
    }
}
