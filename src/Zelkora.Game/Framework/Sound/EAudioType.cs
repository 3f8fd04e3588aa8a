namespace Zelkora.Game.Framework;

/// <summary>What a sound is for.</summary>
public enum EAudioType
{
    BG = 0,
    UI = 1,
    Scene = 2,
}
