namespace Zelkora.Game;

/// <summary>Owns the level map.</summary>
public sealed class LevelControl : BaseControl<LevelControl>
{
    public void OpenLevelView(EQuizType type) { }
}
