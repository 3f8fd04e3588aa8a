/*
 * Builds one tile for each category, then keeps its progress and lock up to date. The constructor
 * uses the "item" node as the first tile and copies it for the rest, then dresses them and lays
 * them out. It remembers the cells and lock overlays, which Refresh and RefreshLocks later go
 * through without building anything again. The overlays get their state from RefreshLocks, so a
 * refresh has to follow construction.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The home screen's tiles, one for each category of the current language.</summary>
public sealed class CategoryGrid
{
    private const int LockedMessage = 50;
    private const int FirstPassesToUnlock = 30;

    /// <summary>
    /// First passes in these five categories are added together to open the locked ones.
    /// </summary>
    private static readonly EQuizType[] OpenJapaneseCategories =
    [
        EQuizType.Jp47History,
        EQuizType.JpHistory,
        EQuizType.JpKnowledge,
        EQuizType.JpProverb,
        EQuizType.JpIdiom,
    ];

    private readonly List<(Node Cell, LanguageLibCfg Row)> entranceList = [];
    private readonly List<Node> lockMaskList = [];

    public CategoryGrid(Node content, UIButton.VoidDelegate onClick)
    {
        Node itemQuiz = BaseView.Find(content, "item");
        var layout = BaseView.Find<FreeLayoutGroup>(content);
        layout.Init();
        foreach (LanguageLibCfg row in QuizModel.Instance.Categories)
            entranceList.Add((entranceList.Count == 0 ? itemQuiz : itemQuiz.Copy(), row));

        // Dressed only once all are copied, or a lock on the first tile would be copied onto every other.
        foreach ((Node cell, LanguageLibCfg row) in entranceList)
        {
            cell.Name = row.LevelIcon;
            Dress(cell, row).OnClick(onClick);
            if (row.QuizType is EQuizType.JpLanguage or EQuizType.JpCulture)
                AddLock(cell);
        }
        // Sorted last, when all the copies exist and have their pictures at native size.
        layout.SortCell();
    }

    /// <summary>Gives a CategoryTile its category's picture, name and progress, and keys its button with the category.</summary>
    public static UIButton Dress(Node cell, LanguageLibCfg row)
    {
        var picture = BaseView.Find<Image>(cell);
        picture.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(row.Atlas, row.LevelIcon);
        picture.SetNativeSize();
        BaseView.Find<Label>(cell, "Name").Text = WordText.CategoryName(row.QuizType);
        ShowProgress(cell, row.QuizType);
        // MainView casts this key straight back to EQuizType, so a row's Index has to be the
        // number of its category.
        return BaseView.Find<UIButton>(cell).SetKey(row.Index);
    }

    public void Refresh()
    {
        foreach ((Node cell, LanguageLibCfg row) in entranceList)
            ShowProgress(cell, row.QuizType);
        RefreshLocks();
    }

    /// <summary>
    /// Stands apart from Refresh so that a change of VIP status can update the locks alone. The sum
    /// counts, not each category: 10 + 10 + 9 first passes make 29 and keep the locks, one more
    /// anywhere lifts them. VIP lifts them at any count.
    /// </summary>
    public void RefreshLocks()
    {
        int firstPasses = OpenJapaneseCategories.Sum(PlayerPrefsMgr.Instance.GetLevelFirstCompleteTotalByType);
        foreach (Node overlay in lockMaskList)
            overlay.Active = firstPasses < FirstPassesToUnlock && !SubscribeModel.Instance.IsVip;
    }

    private static void ShowProgress(Node cell, EQuizType type) =>
        BaseView.Find<Label>(cell, "Text").Text =
            $"{GameDataMgr.Instance.GetCompleteQuizzesByType(type)}/{QuizModel.Instance.GetQuizCountInType(type)}";

    /// <summary>
    /// The overlay takes the click and answers with a message. If the prefab cannot be had, the
    /// tile simply stays without a lock.
    /// </summary>
    private void AddLock(Node cell)
    {
        if (ResMgr.Instance.LoadPrefabWithCache("Prefabs/Lock")?.Instantiate(cell) is not { } overlay)
            return;
        BaseView.Find<UIButton>(overlay).OnClick(_ => ToastControl.Instance.ToastMessage(LockedMessage));
        lockMaskList.Add(overlay);
    }
}
