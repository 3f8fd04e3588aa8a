using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>The one text form of a local date and time in a save, to the second.</summary>
public static class DateText
{
    private const string Form = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? time
            : null;
}
