using System.Runtime.CompilerServices;

namespace Zelkora.Game.Battle;

/// <summary>One row of the ranking.</summary>
public sealed class LeaderBoardItem : Component, BookItem
{
    private static readonly NumberTexts Stars = new("X");

    public bool isInit => true;

    public void Init() { }

    public void FillData(int dataIndex) => SetData(RankModel.Instance.RankList[dataIndex]);

    public void SetData(RankUser row)
    {
        var shown = Shown.GetValue(row, static row => new(row));
        BaseView.Find<PlayerCard>(Node).Show(shown.Player);
        BaseView.Find<RankMark>(Node, "Rank").Show(row.ranking, row.ranking);
        BaseView.Find<SegmentBadge>(Node, "Division").ShowCaptioned(row.segment, shown.Caption);
        BaseView.Find<Label>(Node, "Division/Score").Text = Stars.Of(row.stars);
    }

    // What a row of data shows is made once and kept with it, with its portrait once that has come,
    // so that a row scrolling back into view makes nothing new. Each game keeps its own.
    private static ConditionalWeakTable<RankUser, ShownRow> Shown =>
        Stage.Current.Shared<ConditionalWeakTable<RankUser, ShownRow>>();

    /// <summary>Lets go of the rows' portraits, as the board does of its pictures when it closes.</summary>
    public static void ForgetShownRows() => Shown.Clear();

    private sealed class ShownRow(RankUser row)
    {
        public PlayerInfo Player { get; } =
            new()
            {
                name = row.nickName.Length > 0 ? row.nickName : "???",
                country = row.country,
                AvatarURL = row.avatar,
            };

        public string Caption { get; } = SegmentBadge.CaptionOf(row.segment, row.tiers);
    }
}
