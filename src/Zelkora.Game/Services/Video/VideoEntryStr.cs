namespace Zelkora.Game.Services;

/// <summary>The analytics entrances of the scratch cards' videos.</summary>
public static class VideoEntryStr
{
    public const string CORVANE = "corvane";
    public const string MORE_CARDS = "morecards";
}
