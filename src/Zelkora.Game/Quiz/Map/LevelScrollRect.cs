namespace Zelkora.Game;

/// <summary>The map's list of blocks, which runs from the bottom up.</summary>
public sealed class LevelScrollRect : BaseController<BlockData>
{
    /// <summary>How far the map goes on above its last quiz.</summary>
    public float headroom { get; set; }

    /// <summary>Builds the open category's map afresh, at its foot.</summary>
    public void Reload()
    {
        var count = LevelBlockItem.TotalCount;
        // The last block is seldom full; the map ends where its quizzes do.
        var blocksEnd = contentPadding.Bottom + count * defaultCellSize;
        contentPadding = contentPadding with { Top = HeightOf(LevelControl.Instance.Total) + headroom - blocksEnd };
        CellData = [.. Enumerable.Range(0, count).Select(index => new BlockData(index))];
    }

    /// <summary>How far above the map's lower edge a quiz beyond the foot lies.</summary>
    public float HeightOf(int quiz)
    {
        var (block, height) = cellObject.Get<LevelBlockItem>()!.PlaceOf(quiz);
        return contentPadding.Bottom + block * defaultCellSize + height;
    }
}
