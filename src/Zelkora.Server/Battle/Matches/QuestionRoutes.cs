/*
 * Turns questions into the form the game receives and serves their pictures. Matches puts the
 * result of ToWire into its offers, while the review adds each option's share of the recorded
 * answers to it. The picture addresses built in ToWire lead back to the route that Map registers,
 * so the two must keep the same path.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Questions as the game gets to see them: in a match, in the review, and their pictures.</summary>
internal sealed class QuestionRoutes(ServerContext server, QuestionBank questions)
{
    public void Map(SignedRoutes routes, IEndpointRouteBuilder open)
    {
        routes.Post("/api/v2/battle/record", Review);
        // By question id, as a picture's own name is often the answer.
        open.MapGet(
            "/pictures/{id:int}",
            http =>
            {
                var id = Convert.ToInt32(http.Request.RouteValues["id"], CultureInfo.InvariantCulture);
                return http.Response.SendAsync(questions.Picture(id), "image/webp");
            }
        );
    }

    /// <summary>
    /// Builds a new dictionary on each call, which lets Review add its own entry without changing
    /// another reply.
    /// </summary>
    public Dictionary<string, object> ToWire(Question question) =>
        new()
        {
            ["id"] = question.Id,
            ["type"] = question.Type,
            ["level"] = 1,
            ["logo_atlas"] = question.LogoAtlas,
            ["logo_image"] = question.HasPicture
                ? FormattableString.Invariant($"{server.Address}{BattleService.Root}/pictures/{question.Id}")
                : "",
            ["question"] = question.Text,
            ["answer"] = question.Answer,
            ["options"] = question.Options,
            ["explanation"] = question.Explaination,
        };

    private Reply Review(Call call)
    {
        var pages = new List<object>();
        foreach (var id in call.Body.Numbers<int>("question_ids"))
        {
            // One unknown id refuses the whole request; an empty list of ids gives an empty list
            // of pages.
            if (questions.Find(id) is not { } question)
                return new Reply(BattleCode.Refused);
            var page = ToWire(question);
            page["distribution"] = Recordings.Shares(call, question);
            pages.Add(page);
        }
        return Reply.Ok(pages);
    }
}
