namespace Zelkora.Game.Services;

/// <summary>When the subscription offer opens by itself.</summary>
public enum AutoShowScene
{
    /// <summary>At every entry.</summary>
    ENTER_GAME_SHOW,

    /// <summary>On the first day at the second sight of the home screen, from then on at every entry.</summary>
    ENTER_MAIN_SHOW,

    /// <summary>At the first entry of a day.</summary>
    ENTER_GAME_SHOW_ONCE_DAY,
}
