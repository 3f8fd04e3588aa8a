using System.Text.Json.Nodes;

namespace Zelkora.Game.Framework;

/// <summary>Small shared operations on dates, arrays and replies. Its siblings hold those on the host and on views.</summary>
public static partial class Utils
{
    /// <summary>The "data" member of a reply; null when it has none.</summary>
    public static JsonNode? GetJsonData(string json) => Json.Parse(json).Member("data");

    /// <summary>The local time of a moment given in Unix milliseconds.</summary>
    public static DateTime LongTimeToLocalTime(long time) => TimeUtil.GetTimeByStamp(time / 1000.0);

    /// <summary>How many midnights lie between the two; negative when <paramref name="previous"/> is the later.</summary>
    public static double getNaturalDaysBetween(DateTime now, DateTime previous) => (now.Date - previous.Date).TotalDays;

    /// <summary>Shuffles in place by swapping each element with any other, which is close enough to fair for hints.</summary>
    public static T[] GetOutOfOrder<T>(T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int other = Stage.Current.Random.Range(0, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }
        return array;
    }
}
