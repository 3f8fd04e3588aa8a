using System.Runtime.CompilerServices;

namespace Zelkora.Game.Framework;

// Finding nodes and fitting texts.
public static partial class Utils
{
    public static Node? Find(Node go, string url)
    {
        Node? child = go.Find(url);
        if (child is null)
            Log.Error("找不到改控件!");
        return child;
    }

    public static T? Find<T>(Node go, string url)
        where T : class => Find(go, url)?.Get<T>();

    /// <summary>Fills <paramref name="underline"/> with enough underscores to run under <paramref name="text"/>.</summary>
    public static void SetUnderLineWidth(Label underline, Label text)
    {
        underline.Text = "_";
        underline.Text = new string('_', Math.Max(1, (int)MathF.Round(text.PreferredWidth / underline.PreferredWidth)));
    }

    /// <summary>Sets a name, cut short with dots when the label cannot show all of it.</summary>
    public static void SetTextWithEllipsis(Label textComponent, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return;

        // Measured without blanks, so that a long last word is cut rather than dropped whole.
        var fitted = FittedNames.GetValue(value, static value => new(value));
        string solid = textComponent.Text = fitted.Solid;
        int visible = textComponent.VisibleLength;
        if (visible == 0)
        {
            // Not one character fits at this size: let the whole name shrink into the box instead.
            if (textComponent.MinFontSize >= textComponent.FontSize)
                textComponent.MinFontSize = 0;
            Log.Error($"best fit text: {value}");
        }
        if (visible == 0 || visible >= solid.Length)
        {
            textComponent.Text = value;
            return;
        }
        int kept = visible - 1;
        textComponent.Text = fitted.Cut(kept > 0 && char.IsLowSurrogate(value[kept]) ? kept - 1 : kept);
    }

    // Kept with each name, so that a list row showing a name again makes no new strings for it.
    private static readonly ConditionalWeakTable<string, FittedName> FittedNames = [];

    // Names are shared by the games that run side by side, so the last cut is replaced whole, never in part.
    private sealed class FittedName(string value)
    {
        private Tuple<int, string>? cut;

        public string Solid { get; } = value.Replace(" ", "");

        /// <summary>The first characters of the name, with dots after them.</summary>
        public string Cut(int length)
        {
            var last = cut;
            if (last is null || last.Item1 != length)
                cut = last = new(length, value[..length] + "...");
            return last.Item2;
        }
    }
}
