namespace Zelkora.Game;

/// <summary>Announces changes of the scratches left.</summary>
public sealed class ScratchModel : BaseModel<ScratchModel> { }
