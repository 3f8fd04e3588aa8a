namespace Zelkora.Game;

public enum EPlayState
{
    None,
    NoPlay,
    Playing,
    Pause,
    PlayFinished,
}
