using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>One battle question.</summary>
/// <param name="logoImage">The address of its picture; empty for a text question.</param>
/// <param name="optionArray">The wrong options.</param>
public sealed record QuizItem(
    int Id,
    int type,
    int level,
    string logoAtlas,
    string logoImage,
    string question,
    string answer,
    string[] optionArray,
    string explaination
)
{
    public bool isImageQuiz => logoImage.Length > 0;

    public static QuizItem Read(JsonNode? data) =>
        new(
            data.NeedInt("id"),
            data.NeedInt("type"),
            data.NeedInt("level"),
            data.Text("logo_atlas") ?? "",
            data.Text("logo_image") ?? "",
            data.Text("question") ?? "",
            data.NeedText("answer"),
            data.NeedText("options").Split('^'),
            data.Text("explanation") ?? ""
        );
}
