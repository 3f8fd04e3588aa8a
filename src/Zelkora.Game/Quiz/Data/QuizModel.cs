using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>The current language's categories and questions, and the host's switches for the quiz's rewards.</summary>
public sealed class QuizModel : BaseModel<QuizModel>
{
    private Dictionary<LanguageCode, List<LanguageLibCfg>> m_AlllanguageLibDic = [];

    // Replaced whole by the preload worker; each category has exactly one level.
    private volatile Dictionary<EQuizType, IReadOnlyList<LevelCfg>[]> m_AllLevelCfgDic = [];
    private int m_logic = 1;

    /// <summary>Whether card value, points and everything that pays them are offered at all.</summary>
    public bool Lottery_Switch { get; private set; }

    /// <summary>The number of solved questions at which the treasure boxes first appear.</summary>
    public int Treasure_Start { get; private set; } = 6;

    /// <summary>The number of solved questions from one round of treasure boxes to the next.</summary>
    public int Treasure_Interval { get; private set; } = 6;

    /// <summary>The slot machine takes the place of the treasure boxes.</summary>
    public bool Box_DisplaySkip => m_logic is 2 or 3;
    public bool Box_VideoSkip => m_logic == 3;

    /// <summary>A level ends in the coin dialog, and neither slot machine nor wheel is offered.</summary>
    public bool Box_SkipLotteryView => m_logic == 4;

    /// <summary>The current language's categories, in the order of the home screen.</summary>
    public IReadOnlyList<LanguageLibCfg> Categories => CurrentList;

    private List<LanguageLibCfg> CurrentList =>
        m_AlllanguageLibDic.GetValueOrDefault(PlayerPrefsMgr.Instance.LocalLanguage) ?? [];

    public void LoadAllQuizCfg() =>
        m_AlllanguageLibDic = ConfigMgr
            .Instance.GetAllConfig<LanguageLibCfg>()
            .GroupBy(row => row.Language)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());

    public List<int> GetLangTypeList() => [.. Categories.Select(row => row.Index)];

    public string GetFileName(string typeName) => typeName + "LevelCfg";

    /// <exception cref="FileNotFoundException">A category has no question table.</exception>
    public List<FileData> PreLoadLevelFile(List<int> types) =>
        [
            .. from type in types
            let name = TableOf((EQuizType)type)
            select new FileData(name, ConfigMgr.Instance.LoadFile(name) ?? throw new FileNotFoundException(name)),
        ];

    /// <summary>Parses the tables and publishes them in one step. Runs on the preload worker.</summary>
    public void LoadAllLevelCfg(List<FileData> files, List<int> types)
    {
        Dictionary<EQuizType, IReadOnlyList<LevelCfg>[]> loaded = [];
        foreach ((FileData file, int type) in files.Zip(types))
            loaded[(EQuizType)type] = [ConfigMgr.Instance.GetAllConfig<LevelCfg>(file.bytes, file.name)];
        m_AllLevelCfgDic = loaded;
    }

    /// <summary>Puts the category that the host wants seen first at the front.</summary>
    public void AdjustCampaignType()
    {
        int first = OrvoToPlatform.GetFirstQuizType();
        List<LanguageLibCfg> rows = CurrentList;
        if (rows.Find(row => row.Index == first) is not { } wanted)
            return;
        rows.Remove(wanted);
        rows.Insert(0, wanted);
    }

    /// <summary>Reads the host's switches in order, as far as they are sound.</summary>
    public void LoadTreasureData()
    {
        if (!ReadSwitches(Json.Parse(OrvoToPlatform.GetTreasureData())))
            Log.Error("json解释错误");
    }

    public int GetQuizCountInType(EQuizType type) => ConfigMgr.Instance.GetAllConfig<LevelCfg>(TableOf(type)).Length;

    public int GetLevelLength(EQuizType type) => m_AllLevelCfgDic[type].Length;

    public int GetQuizLength(EQuizType type, int level) => GetQuizList(type, level).Count;

    /// <summary>The questions of a level, counted from 1.</summary>
    public IReadOnlyList<LevelCfg> GetQuizList(EQuizType type, int level) => m_AllLevelCfgDic[type][level - 1];

    /// <summary>One question; level and index both count from 1.</summary>
    public LevelCfg GetLevelCfg(EQuizType type, int level, int index) => GetQuizList(type, level)[index - 1];

    /// <summary>Whether a count of solved questions is a whole number of box intervals. Only 0 is one of an interval of 0.</summary>
    public bool EndsTreasureInterval(int total) => (Treasure_Interval == 0 ? total : total % Treasure_Interval) == 0;

    public void UpdateLifeTimeText() => DataUpdate(ENotice.LifeTime);

    private string TableOf(EQuizType type) => GetFileName(type.ToString());

    private bool ReadSwitches(JsonNode? data)
    {
        if (data.Text("switch") is not { } lottery)
            return false;
        Lottery_Switch = lottery == "1";
        if (data.Int("open_when") is not { } start)
            return false;
        Treasure_Start = start;
        if (data.Int("show_interval") is not { } interval)
            return false;
        Treasure_Interval = interval;
        if (data.Int("close_logic") is not { } logic)
            return false;
        m_logic = logic;
        return true;
    }
}
