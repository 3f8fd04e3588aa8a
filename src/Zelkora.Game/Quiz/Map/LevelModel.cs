namespace Zelkora.Game.Quiz;

/// <summary>Announces that the progress shown on a map may have changed.</summary>
public sealed class LevelModel : BaseModel<LevelModel>
{
    public void UpdateLevelView() => DataUpdate(ENotice.LevelViewData);
}
