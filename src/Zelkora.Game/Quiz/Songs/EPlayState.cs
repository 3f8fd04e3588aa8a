namespace Zelkora.Game.Quiz;

/// <summary>What the song quiz's record player is doing.</summary>
public enum EPlayState
{
    None,
    NoPlay,
    Playing,
    Pause,
    PlayFinished,
}
