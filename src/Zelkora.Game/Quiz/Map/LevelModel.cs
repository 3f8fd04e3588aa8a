namespace Zelkora.Game;

/// <summary>Announces changes of the level map.</summary>
public sealed class LevelModel : BaseModel<LevelModel>
{
    public void UpdateLevelView() => DataUpdate(ENotice.LevelViewData);
}
