namespace Zelkora.Game.Quiz;

/// <summary>Which slot machine a guide lies over.</summary>
public enum LotteryGuideType
{
    Six = 0,
    Level = 1,
}
