namespace Zelkora.Game.Quiz;

/// <summary>
/// A stretch of the path with eleven quizzes. The first also has the four at the map's foot below it, and the last ends
/// in a cloud. In the template, places are listed from the top down.
/// </summary>
public sealed class LevelBlockItem : BaseCell<BlockData>
{
    public const int PlacesAtFoot = 4;
    public const int Places = 11;

    /// <summary>The number of quizzes on the open map.</summary>
    public static int QuizCount => LevelControl.Instance.Total;

    /// <summary>The number of blocks that the open map needs.</summary>
    public static int TotalCount => Math.Max((QuizCount - PlacesAtFoot + Places - 1) / Places, 1);

    /// <summary>The landscapes that the blocks take in turn.</summary>
    public Sprite[] scenery { get; set; } = [];

    /// <summary>The block of a quiz beyond the foot, and how far above that block's lower edge it lies.</summary>
    public (int Block, float Height) PlaceOf(int quiz)
    {
        var (block, place) = Math.DivRem(Math.Max(quiz - PlacesAtFoot - 1, 0), Places);
        return (block, BaseView.Find(Node, "Content").Children[Places - 1 - place].Y);
    }

    /// <summary>Sets and draws a quiz's number ahead, as a place would show it.</summary>
    public void PrepareNumber(int quiz) =>
        BaseView.Find<Label>(BaseView.Find(Node, "Content").Children[0], "Text").Prepare(NumberTexts.Plain.Of(quiz));

    /// <summary>Scales ahead the landscape of a block, as this block would show it.</summary>
    public void PrepareScenery(int index) =>
        BaseView.Find<Image>(Node, "Scenery").Prepare(scenery[index % scenery.Length]);

    public override void UpdateContent(BlockData item)
    {
        BaseView.Find<Image>(Node, "Scenery").Sprite = scenery[item.index % scenery.Length];
        FillData(item.index);
    }

    // A block keeps the anchors and the width of its template.
    public override void SetAnchors(Vector2 min, Vector2 max) { }

    public override void SetOffsetHorizontal(float left, float right) { }

    private static void UpdateInfo(Node parent, int firstKey)
    {
        var places = parent.Children;
        var key = firstKey + places.Count;
        // By index, so that a block scrolling round to the other end allocates no enumerator.
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            place.Active = --key <= QuizCount;
            if (place.Active)
                BaseView.Find<LevelItem>(place).UpdateUI(key);
        }
    }

    private void FillData(int index)
    {
        UpdateInfo(BaseView.Find(Node, "Content"), index * Places + PlacesAtFoot + 1);

        var bottom = BaseView.Find(Node, "Bottom");
        bottom.Active = BaseView.Find(Node, "Foot").Active = index == 0;
        if (bottom.Active)
            UpdateInfo(bottom, 1);

        var topCloud = BaseView.Find(Node, "TopClound");
        topCloud.Active = index == TotalCount - 1;
        topCloud.Y = PlaceOf(QuizCount).Height;
    }
}
