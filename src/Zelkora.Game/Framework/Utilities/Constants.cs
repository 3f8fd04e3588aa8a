namespace Zelkora.Game.Framework;

/// <summary>Category names and the tuning values that many features read.</summary>
public static class Constants
{
    /// <summary>The word that names a category, indexed by its <see cref="EQuizType"/> number.</summary>
    public static readonly IReadOnlyList<EWord> TYPE_NAME =
    [
        EWord.Logo, // no category
        EWord.Logo, // Logo
        EWord.Worldcup, // WorldCup
        EWord.Generally_Knowledge, // Wikipedia
        EWord.Animal, // Animal
        EWord.Proverb, // Proverb
        EWord.Flower, // Flower
        EWord.Movie, // Film
        EWord.Music, // Music
        EWord.Science, // Science
        EWord.Sport, // Sport
        EWord.Art, // Art
        EWord.Counties_History_of_Japan, // Jp47History
        EWord.Japaness_History, // JpHistory
        EWord.Generally_Knowledge, // JpKnowledge
        EWord.Proverb, // JpProverb
        EWord.Idiom, // JpIdiom
        EWord.Language_Level, // JpLanguage
        EWord.Culture, // JpCulture
        EWord.Korean_History, // KrHistory
        EWord.Generally_Knowledge, // KrKnowledge
        EWord.World_History, // KrWorldHistory
        EWord.Logo, // CNtLogo
        EWord.Literature, // CNtLiterature
        EWord.Knowledge, // CNtCommonSense
        EWord.Music, // CNtMusic
        EWord.Nature, // CNtNatural
        EWord.Astronomy, // CNtAstronomical
        EWord.Technology, // CNtTechnology
        EWord.Sport, // CNtSport
        EWord.History, // CNtHistory
        EWord.Computer, // CNtComputer
        EWord.Physics, // CNtPhysical
        EWord.Chemistry, // CNtChemistry
        EWord.Geography, // CNtGeography
        EWord.Travel, // CNtTravel
        EWord.Geography, // Geography
        EWord.History, // History
        EWord.Animal, // DeAnimals
        EWord.Music, // DeMusic
        EWord.Movie, // DeMovies
        EWord.Knowledge, // DeKnowledge
        EWord.Mythology, // DeMythologie
        EWord.Food, // DeFood
        EWord.Art, // DeArt
        EWord.History, // DeHistory
        EWord.Literature, // DeLiterature
        EWord.Football, // DeSoccer
        EWord.Sport, // DeSport
        EWord.Geography, // DeGeography
        EWord.Physics, // DePhysics
        EWord.Society, // DeSociety
        EWord.Science, // DeScience
        EWord.Chemistry, // DeChemistry
        EWord.Disney, // Disney
        EWord.Mythology, // Mythologie
        EWord.Guess_The_Song, // SongGuessing
    ];

    public static int LEVEL_INTERNAL_TIME => ConfigMgr.Instance.Global.LevelCDTime;
    public static int MAX_BATTLE_TICKET_NUMBER => ConfigMgr.Instance.Global.MaxBattleTicket;
    public static int TICKET_RECOVERY_TIME => ConfigMgr.Instance.Global.TicketRecoveryTime;

    /// <summary>Seconds for one life to come back.</summary>
    public static int QUIZS_LIFE__INTERNAL_TIME
    {
        get
        {
            int seconds = ConfigMgr.Instance.Global.RecoverTime;
            Log.Info($"生命值冷却时间是：{seconds}");
            return seconds;
        }
    }
}
