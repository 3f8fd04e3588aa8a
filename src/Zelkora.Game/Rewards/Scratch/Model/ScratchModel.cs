namespace Zelkora.Game.Rewards;

/// <summary>Announces changes of the scratches left.</summary>
public sealed class ScratchModel : BaseModel<ScratchModel> { }
