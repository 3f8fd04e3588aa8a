namespace Zelkora.Game;

/// <summary>The newcomer guides' progress.</summary>
public sealed class GuideModel : BaseModel<GuideModel>
{
    public bool bGuidePhase1 { get; set; }
}
