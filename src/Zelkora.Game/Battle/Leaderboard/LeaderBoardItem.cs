namespace Zelkora.Game;

/// <summary>One row of the ranking.</summary>
public sealed class LeaderBoardItem : Component, BookItem
{
    private static readonly NumberTexts Stars = new("X");

    public bool isInit => true;

    public void Init() { }

    public void FillData(int dataIndex) => SetData(RankModel.Instance.RankList[dataIndex]);

    public void SetData(RankUser row)
    {
        var name = row.nickName.Length > 0 ? row.nickName : "???";
        BaseView
            .Find<PlayerCard>(Node)
            .Show(
                new PlayerInfo
                {
                    name = name,
                    country = row.country,
                    AvatarURL = row.avatar,
                }
            );
        BaseView.Find<RankMark>(Node, "Rank").Show(row.ranking, row.ranking);
        BaseView.Find<SegmentBadge>(Node, "Division").Show(row.segment, row.tiers);
        BaseView.Find<Label>(Node, "Division/Score").Text = Stars.Of(row.stars);
    }
}
