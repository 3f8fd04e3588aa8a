using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>One answer: the rival's as recorded, or the player's own as it is posted, member for member.</summary>
public sealed class AnswerData
{
    public bool HasAnswered => !string.IsNullOrEmpty(answer);

    public int question_id { get; init; }

    /// <summary>Milliseconds that were left on the round's clock.</summary>
    public int answer_time { get; set; }
    public string? answer { get; set; }
    public int score { get; set; }

    /// <summary>This recorded answer has been counted in the running battle.</summary>
    public bool hasChecked { get; set; }

    public static AnswerData Read(JsonNode? data) =>
        new()
        {
            question_id = data.NeedInt("question_id"),
            answer_time = data.Int("answer_time") ?? 0,
            answer = data.Text("answer") ?? "",
            score = data.Int("score") ?? 0,
        };

    /// <summary>Whether this recorded answer is still to be counted and was given by the time the clock shows.</summary>
    public bool IsDue(float secondsLeft) => HasAnswered && !hasChecked && secondsLeft <= answer_time / 1000f;

    public object ToWire() =>
        new
        {
            HasAnswered,
            question_id,
            answer_time,
            answer,
            score,
            hasChecked,
        };
}
