namespace Zelkora.Game.Framework;

/// <summary>Moves its node down on a screen with a notch.</summary>
public sealed class BelowNotch : Component
{
    protected override void OnAwake()
    {
        if (UIMgr.Instance.IsIPhoneX)
            Node.Y -= 100;
    }
}
