namespace Zelkora.Game.Framework;

/// <summary>The layer of a view, from the lowest drawn to the highest.</summary>
public enum EViewType
{
    Ground = 0,
    Main = 1,
    Middle = 2,
    Guide = 3,
    Top = 4,
    TopGuide = 5,
    Toast = 6,
}
