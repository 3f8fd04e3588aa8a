/*
 * Maps each feature to the name of the atlas that its sprites are packed in. Features that share
 * an atlas are aliases of one constant, so changing that constant moves them all together. ResMgr
 * takes these names to find the atlas.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Framework;

/// <summary>The atlas that holds each feature's sprites.</summary>
public static class GameAtlas
{
    public const string Main = "Main";
    public const string Level = "Level";
    public const string Map = "Map";
    /// <summary>
    /// ResMgr.FindSprite tries a language variant first for names that start with this text, such
    /// as "Lang_jp" or "Lang_Sub_jp", and then the plain atlas.
    /// </summary>
    public const string Lang = "Lang";
    public const string Lang_Sub = "Lang_Sub";

    public const string BattleBoard = "BattleBoard";
    public const string Battle = BattleBoard;
    public const string BattleRecord = BattleBoard;
    public const string Login = BattleBoard;
    public const string Country_flag = BattleBoard;

    public const string Common = "Common";
    public const string Lucky = Common;
    public const string Setting = Common;
    public const string Music = Common;

    public const string Dialog = "Dialog";
    public const string Lottery = Dialog;

    public const string Segment = "Segment";
    public const string Segment_upgrade = Segment;
    public const string Settlement = Segment;

    public const string Quiz = "Quiz";
    public const string Shop = Quiz;
    public const string Sign = Quiz;
    public const string TaskList = Quiz;
    public const string TaskList_entry = Quiz;
    public const string Subscribe = Quiz;

    public const string ScratchCard = "ScratchCard";
    public const string ScratchCard_entry = ScratchCard;
}
