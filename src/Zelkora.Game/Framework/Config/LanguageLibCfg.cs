using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>One tile of a language's home screen. Tiles appear in the table's order.</summary>
public sealed class LanguageLibCfg : AbstractConfig
{
    private int key;
    private int index;
    private LanguageCode language;
    private string icon = "";
    private string atlas = "";

    public override int Key => key;

    /// <summary>The category's <see cref="EQuizType"/> number.</summary>
    public int Index => index;
    public LanguageCode Language => language;
    public string LevelIcon => icon;
    public string Atlas => atlas;

    public EQuizType QuizType => (EQuizType)index;
}
