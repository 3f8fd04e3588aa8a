namespace Zelkora.Game.Quiz;

/// <summary>The newcomer's progress through the guides. First used after the login has said who is a newcomer.</summary>
public sealed class GuideModel : BaseModel<GuideModel>
{
    private readonly GuideData _pending = new();

    public GuideModel()
    {
        if (!GameModel.Instance.bNewbie)
            return;
        var stored = PlayerPrefsMgr.Instance.GuideForNewbie;
        if (stored == "")
            bGuidePhase1 = bGuidePhase2 = true;
        else
            _pending = Json.TryRead<GuideData>(stored) ?? _pending;
    }

    /// <summary>The guides to the home screen, the map and the first question are still to come.</summary>
    public bool bGuidePhase1
    {
        get => _pending.bGuidePhase1;
        set => Store(ref _pending.bGuidePhase1, value);
    }

    /// <summary>The guides to the treasure boxes and the slot machine are still to come.</summary>
    public bool bGuidePhase2
    {
        get => _pending.bGuidePhase2;
        set => Store(ref _pending.bGuidePhase2, value);
    }

    public bool bSkipPhase1
    {
        set => bGuidePhase1 &= !value;
    }

    public bool bSkipPhase2
    {
        set => bGuidePhase2 &= !value;
    }

    private void Store(ref bool phase, bool pending)
    {
        phase = pending;
        PlayerPrefsMgr.Instance.GuideForNewbie = Json.Write(_pending);
    }
}
