namespace Zelkora.Game.Framework;

/// <summary>An interface language, by the number that saves and tables use for it.</summary>
public enum LanguageCode
{
    English = 10,
    German = 15,
    Japanese = 22,

    /// <summary>No longer offered: a save that holds it plays in English.</summary>
    Korean = 23,
    ChineseTraditional = 41,
}
