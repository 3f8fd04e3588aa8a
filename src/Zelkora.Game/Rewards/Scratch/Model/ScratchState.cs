namespace Zelkora.Game.Rewards;

/// <summary>How far the cover of an area is gone.</summary>
public enum ScratchState
{
    Untouch = 0,
    Scratched = 1,
    Opened = 2,
}
