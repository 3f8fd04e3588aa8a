using System.Text.Json;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>A rival, the questions, and the rival's recorded answer to each.</summary>
public sealed record MatchOffer(
    string RivalId,
    string Name,
    string AvatarUrl,
    string Country,
    List<(QuizItem Question, AnswerData Answer)> Rounds
)
{
    public static MatchOffer Read(JsonNode? data)
    {
        var rounds = data.Member("answer_details")
            .NeedList(round => (QuizItem.Read(round.Member("question")), AnswerData.Read(round.Member("answer"))));
        // Refused here, before a ticket is spent on it.
        if (rounds.Count < BattleControl.QUIZ_NUM)
            throw new JsonException("the match has too few questions");
        return new(
            data.Text("account_id") ?? "",
            data.Text("nick_name") ?? "",
            data.Text("avatar") ?? "",
            data.Text("country") ?? "",
            rounds
        );
    }
}
