/*
 * Fills a row with a winner's name, country, prize, age and portrait: Init finds the labels and
 * the picture, then FillData writes the record at a given index over whatever the row showed
 * before.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A row of the winners list.</summary>
public sealed class RedeemRecordItem : Component, BookItem
{
    private const int nameLimit = 19;

    private Label infoText = null!;
    private Label giftText = null!;
    private Label timeText = null!;
    private RemotePicture avatarIcon = null!;

    public bool isInit { get; private set; }

    /// <summary>
    /// The age is rounded in the largest unit that fits, halves going to the even number: 150,000
    /// ms is 2.5 minutes and gives "2 minutes ago". A negative age, from a stamp ahead of the
    /// server's clock, gives no text.
    /// </summary>
    public static string getTimeText(long ageInMilliseconds)
    {
        string Ago(double unit, string name) => $"{(long)Math.Round(ageInMilliseconds / unit)} {name} ago";

        return ageInMilliseconds switch
        {
            < 0 => "",
            < TimeSpan.MillisecondsPerMinute => Ago(TimeSpan.MillisecondsPerSecond, "seconds"),
            < TimeSpan.MillisecondsPerHour => Ago(TimeSpan.MillisecondsPerMinute, "minutes"),
            < TimeSpan.MillisecondsPerDay => Ago(TimeSpan.MillisecondsPerHour, "hours"),
            _ => Ago(TimeSpan.MillisecondsPerDay, "days"),
        };
    }

    public void Init()
    {
        infoText = BaseView.Find<Label>(Node, "Top/Info");
        giftText = BaseView.Find<Label>(Node, "Gift");
        timeText = BaseView.Find<Label>(Node, "DayTime/Text");
        avatarIcon = new RemotePicture(BaseView.Find<Image>(Node, "Top/Avatar/Icon")) { KeepsPlaceholder = true };
        isInit = true;
    }

    public void FillData(int dataIndex)
    {
        // A reload may have shortened the list since its rows were counted.
        if (ExchangeProxy.Instance.RecordList?.ElementAtOrDefault(dataIndex) is not { } record)
            return;

        infoText.Text = $"{Shorten(record.nickName)},{record.country}";
        giftText.Text = $"{record.goodsName}\nRedeemed";
        timeText.Text = getTimeText(WebApi.Instance.ServerTimestamp - record.stamp);
        avatarIcon.Show(record.avatar);
    }

    /// <summary>
    /// Lengths count UTF-16 units. A name of 25 keeps its first 19 plus the dots, or 18 when the
    /// 19th is the first half of a surrogate pair, which the cut must not split.
    /// </summary>
    private static string Shorten(string name) =>
        name.Length <= nameLimit
            ? name
            : name[..(char.IsHighSurrogate(name[nameLimit - 1]) ? nameLimit - 1 : nameLimit)] + "...";
}
