/*
 * Checks how table text and host answers become rows, texts and tuning values. The test runner
 * builds a new instance for each case, so each has its own GameDriver, which Dispose closes. Tests
 * that need a host answer start a further driver with that answer in its Settings, and then read
 * the result from the singletons.
 */
using System.Text;

namespace Zelkora.Game.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_keep_their_order_and_the_first_of_a_key_wins()
    {
        // Key 7 comes twice, so the row with X is dropped and one log line names it. "A^" is split
        // at the caret into "A" and an empty entry, which is kept.
        const string rows = """[{"key":7,"options":"A^"},{"key":3,"options":""},{"key":7,"options":"X"},{"key":1}]""";
        byte[] asset = Encoding.UTF8.GetBytes($"\r\n {TableCipher.Apply(rows)}\n");

        LevelCfg[] table = ConfigMgr.Instance.GetAllConfig<LevelCfg>(asset, "Sample");

        Assert.Equal([7, 3, 1], table.Select(row => row.Key));
        Assert.Equal(["A", ""], table[0].Options);
        Assert.Single(game.Journal.Log, line => line.Text == "Sample.json中，id=7，有重复");
        // The asset is empty this time, so the rows must come from the table already read under
        // this name; the filter leaves keys 3 and 1.
        Assert.Equal(table[1..], ConfigMgr.Instance.GetAllConfig<LevelCfg>([], "Sample", row => row.Key < 7));
    }

    [Theory]
    [InlineData(LanguageCode.English, "Cancel", "Loading...")]
    [InlineData(LanguageCode.Korean, "Cancel", "Loading...")]
    [InlineData(LanguageCode.German, "Abbrechen", "Wird geladen ...")]
    [InlineData(LanguageCode.Japanese, "キャンセル", "読み込み中…")]
    [InlineData(LanguageCode.ChineseTraditional, "取消", "載入中……")]
    public void Texts_follow_the_stored_language(LanguageCode language, string word, string message)
    {
        PlayerPrefsMgr.Instance.LocalLanguage = language;

        Assert.Equal(word, WordText.GetWord(EWord.Cancel));
        Assert.Equal(message, ConfigMgr.Instance.GetMessage(15));
    }

    /// <summary>
    /// A missing life_reward or a life_cd of 0 voids the whole answer: 30 lives and 300 seconds
    /// apply, not 5 and 301. A subscriber waits half as long in whole seconds, so 301 and 300 both
    /// give 150.
    /// </summary>
    [Theory]
    [InlineData("""{"logic":1,"life_max":5,"life_cd":301,"life_unlimited_time":0,"life_reward":3}""", 5, 301, 150)]
    [InlineData("""{"logic":1,"life_max":5,"life_cd":301,"life_unlimited_time":0}""", 30, 300, 150)]
    [InlineData("""{"logic":1,"life_max":5,"life_cd":0,"life_unlimited_time":0,"life_reward":3}""", 30, 300, 150)]
    public void The_life_rule_comes_from_the_host_whole_or_not_at_all(string answer, int lives, int wait, int vipWait)
    {
        using var hosted = new GameDriver(new() { Settings = { ["Host:Lives"] = answer } });
        GlobalCfg tuning = ConfigMgr.Instance.Global;

        Assert.Equal((lives, wait), (GameModel.Instance.LifeCount, tuning.RecoverTime));
        SubscribeModel.Instance.IsVip = true;
        Assert.Equal(vipWait, tuning.RecoverTime);
    }

    /// <summary>
    /// In the second case the switch is accepted, but open_when is a string, so reading stops
    /// there: start stays 6, and the valid interval of 5 is not taken over either.
    /// </summary>
    [Theory]
    [InlineData("""{"switch":"1","open_when":10,"show_interval":5,"close_logic":3}""", true, 10, 5, true)]
    [InlineData("""{"switch":1,"open_when":"10","show_interval":5}""", true, 6, 6, false)]
    [InlineData("""{"switch":0,"open_when":2,"show_interval":0,"close_logic":3}""", false, 2, 0, true)]
    public void Treasure_switches_are_read_up_to_the_first_bad_one(
        string answer,
        bool on,
        int start,
        int interval,
        bool skip
    )
    {
        using var hosted = new GameDriver(new() { Settings = { ["Host:Treasure"] = answer } });
        QuizModel quiz = QuizModel.Instance;

        quiz.LoadTreasureData();

        Assert.Equal(
            (on, start, interval, skip),
            (quiz.Lottery_Switch, quiz.Treasure_Start, quiz.Treasure_Interval, quiz.Box_VideoSkip)
        );
    }
}
