namespace Zelkora.Game.Quiz;

/// <summary>The map's list of blocks, which runs from the bottom up.</summary>
public sealed class LevelScrollRect : BaseController<BlockData>, IUpdatable
{
    // A few a frame, so that no frame in which the map stands still grows long.
    private const int NumbersPerFrame = 4;

    private int _numbersReady;
    private int _sceneriesReady;
    private Vector2 _lastPosition;

    /// <summary>How far the map goes on above its last quiz.</summary>
    public float headroom { get; set; }

    /// <summary>
    /// While the map stands still, sets and draws the numbers of all of its quizzes and scales its landscapes, so that
    /// a frame which scrolls a block into view for the first time need only copy them.
    /// </summary>
    public void Update()
    {
        var position = scrollRect.Content.Position;
        var still = position == _lastPosition && !scrollRect.IsDragging;
        _lastPosition = position;
        if (!still || FirstCell is not LevelBlockItem block || !Stage.HasDrawn)
            return;
        var numbers = LevelControl.Instance.Total;
        if (_numbersReady < numbers)
        {
            for (var i = 0; i < NumbersPerFrame && _numbersReady < numbers; i++)
                block.PrepareNumber(++_numbersReady);
        }
        else if (_sceneriesReady < Math.Min(LevelBlockItem.TotalCount, block.scenery.Length))
            block.PrepareScenery(_sceneriesReady++);
    }

    /// <summary>Builds the open category's map afresh, at its foot.</summary>
    public void Reload()
    {
        var count = LevelBlockItem.TotalCount;
        // The last block is seldom full; the map ends where its quizzes do.
        var blocksEnd = contentPadding.Bottom + count * defaultCellSize;
        contentPadding = contentPadding with { Top = HeightOf(LevelControl.Instance.Total) + headroom - blocksEnd };
        CellData = [.. Enumerable.Range(0, count).Select(index => new BlockData(index))];
        // Again at every opening, as the drawings may have been let go of since.
        (_numbersReady, _sceneriesReady) = (0, 0);
    }

    /// <summary>How far above the map's lower edge a quiz beyond the foot lies.</summary>
    public float HeightOf(int quiz)
    {
        var (block, height) = cellObject.Get<LevelBlockItem>()!.PlaceOf(quiz);
        return contentPadding.Bottom + block * defaultCellSize + height;
    }
}
