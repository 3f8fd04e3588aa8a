namespace Zelkora.Game.Quiz;

/// <summary>How a category is pictured and described, keyed by <see cref="EQuizType"/>.</summary>
public sealed class LevelIconCfg : AbstractConfig
{
    private int key;
    private string icon = "";
    private string typeIcon = "";
    private int typeStr;
    private int descId;

    public override int Key => key;

    /// <summary>With "icon_" in front, a sprite of the "Level" atlas.</summary>
    public string LevelIcon => icon;

    /// <summary>The small icon that battles show inside a label.</summary>
    public string TypeIcon => typeIcon;

    /// <summary>The <see cref="EWord"/> that names the category; 0 or less for none.</summary>
    public int TypeStr => typeStr;

    /// <summary>The message that describes its picture questions; 0 or less for none.</summary>
    public int DescId => descId;
}
