using System.Text.Json.Serialization;

namespace Zelkora.Game.Quiz;

/// <summary>One question.</summary>
public sealed class LevelCfg : AbstractConfig
{
    private int key;
    private int type;
    private string question = "";
    private string answer = "";
    private string logoAtlas = "";
    private string logoImage = "";
    private string explaination = "";
    private string audioId = "";
    private string options = "";

    [JsonIgnore]
    private string[] optionArray = [];

    public override int Key => key;
    public int Type => type;
    public string Question => question;
    public string Answer => answer;

    /// <summary>The picture's folder under "QuizPic/".</summary>
    public string LogoAtlas => logoAtlas;

    /// <summary>The picture's name; empty for a question without one.</summary>
    public string LogoImage => logoImage;

    /// <summary>Shown after a correct answer; empty for none.</summary>
    public string Explaination => explaination;

    /// <summary>The track that a song question plays.</summary>
    public string AudioId => audioId;

    /// <summary>The wrong answers.</summary>
    public string[] Options => optionArray;

    /// <summary>Every category is one long level.</summary>
    public int Level => 1;

    public override void OnComplete() => optionArray = options.Split('^');
}
