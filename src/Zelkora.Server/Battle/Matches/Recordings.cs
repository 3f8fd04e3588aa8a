using Dapper;

namespace Zelkora.Server;

/// <summary>Counts the recorded answers to each question, and how often a player has met it.</summary>
internal static class Recordings
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_answers (
            question INTEGER NOT NULL, answer TEXT NOT NULL, times INTEGER NOT NULL, PRIMARY KEY (question, answer));
        CREATE TABLE IF NOT EXISTS battle_questions_met (
            device TEXT NOT NULL, question INTEGER NOT NULL, times INTEGER NOT NULL, PRIMARY KEY (device, question));
        """;

    /// <summary>Counts an answer, unless it is none of the question's options.</summary>
    public static void Add(Call call, Question question, Answer answer)
    {
        if (question.AllOptions().Contains(answer.Text))
            call.Db.Execute(
                "INSERT INTO battle_answers VALUES (@Id, @Text, 1) ON CONFLICT DO UPDATE SET times = times + 1",
                new { question.Id, answer.Text }
            );
    }

    /// <summary>Each option's share of the recorded answers, in percent.</summary>
    public static Dictionary<string, int> Shares(Call call, Question question)
    {
        var counts = call
            .Db.Query<(string, int)>(
                "SELECT answer, times FROM battle_answers WHERE question = @Id",
                new { question.Id }
            )
            .ToDictionary();
        var total = Math.Max(1, counts.Values.Sum());
        return question
            .AllOptions()
            .Distinct()
            .ToDictionary(
                option => option,
                option => (int)Math.Round(100.0 * counts.GetValueOrDefault(option) / total)
            );
    }

    public static void NoteMet(Call call, Question question) =>
        call.Db.Execute(
            "INSERT INTO battle_questions_met VALUES (@DeviceId, @Id, 1) ON CONFLICT DO UPDATE SET times = times + 1",
            new { call.DeviceId, question.Id }
        );

    /// <summary>How often the caller has met each question, by its id.</summary>
    public static Dictionary<int, int> TimesMet(Call call) =>
        call
            .Db.Query<(int, int)>(
                "SELECT question, times FROM battle_questions_met WHERE device = @DeviceId",
                new { call.DeviceId }
            )
            .ToDictionary();
}
