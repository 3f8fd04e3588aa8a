using System.Globalization;

namespace Zelkora.Engine;

/// <summary>The text of a field with its caret and selection. It never splits a character that the player sees as one.</summary>
internal sealed class EditBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public string Selection => Text[Start..End];

    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of a text as the limit (0 for none) has room for.</summary>
    public void Insert(string text, int limit = 0, bool multiLine = false)
    {
        text = text.ReplaceLineEndings(multiLine ? "\n" : " ").Replace('\t', ' ');
        text = string.Concat(text.Where(letter => letter == '\n' || !char.IsControl(letter)));
        var room = Math.Max(limit - Text.Length + End - Start, 0);
        if (limit > 0 && text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];
        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length);
    }

    /// <summary>Removes the selection, or without one everything between the caret and an index.</summary>
    public void Erase(int towards)
    {
        if (Start == End)
            MoveTo(towards, select: true);
        Insert("");
    }
}
