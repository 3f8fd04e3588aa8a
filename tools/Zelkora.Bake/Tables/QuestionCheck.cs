/*
 * Goes through each question table twice: first for repeats, then row by row for the answer, the
 * wrong options and the glyphs. Most faults are recorded with Fail, so one row can report several.
 */
namespace Zelkora.Bake;

/// <summary>Refuses a question that is repeated, cannot be answered or cannot be drawn.</summary>
public sealed class QuestionCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
        foreach (var table in bakery.Tables.Values.Where(table => table.HoldsQuestions))
        {
            // Starts afresh for each table, so the same question may stand in two tables. The
            // first row stays in the dictionary, and later repeats are reported against it.
            var asked = new Dictionary<(string, string, string), Row>();
            foreach (var row in table.Rows)
            {
                // "Which animal is this?" is a new question with every new picture or tune.
                var question = (row.Text("question"), row.Text("logoImage"), row.Text("audioId"));
                if (!asked.TryAdd(question, row))
                    bakery.Fail(row.Origin, $"Row {row.Key} repeats row {asked[question].Key}.");
            }
            bakery.Each(table.Rows, row => Check(bakery, row));
        }
    }

    private static void Check(Bakery bakery, Row row)
    {
        var answer = row.Text("answer").Trim();
        var wrong = row.Text("options").Split('^', StringSplitOptions.TrimEntries);
        // A tune can stand in for the question text, but nothing for the answer.
        if (answer == "" || (row.Text("question") == "" && row.Text("audioId") == ""))
            bakery.Fail(row.Origin, $"Row {row.Key} needs a question and an answer.");
        if (wrong.Contains(answer))
            bakery.Fail(row.Origin, $"Row {row.Key} has its answer among the wrong options.");
        // Splitting an empty text still gives one empty option, so missing options are caught here
        // too.
        if (wrong.Length != 3 || wrong.Contains("") || wrong.Distinct().Count() != 3)
            bakery.Fail(row.Origin, $"Row {row.Key} needs three different wrong options.");
        var texts = row.Text("question") + answer + row.Text("options") + row.Text("explaination");
        bakery.Glyphs.Require(texts, row.Origin);
    }
}
