using System.Text;

namespace Zelkora.Game.Framework;

/// <summary>
/// Sorts German names as a dictionary does: an umlaut or another marked letter counts as its plain letter, and ß as
/// ss. The game carries no culture data, so the letters are folded here.
/// </summary>
public static class GermanOrder
{
    private const string Marked = "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖØÙÚÛÜÝàáâãäåçèéêëìíîïñòóôõöøùúûüýÿ";
    private const string Plain = "AAAAAACEEEEIIIINOOOOOOUUUUYaaaaaaceeeeiiiinoooooouuuuyy";

    /// <summary>The name with its letters folded, to compare ignoring case.</summary>
    public static string Key(string name)
    {
        var key = new StringBuilder(name.Length + 1);
        foreach (var letter in name)
        {
            if (letter == 'ß')
                key.Append("ss");
            else
                key.Append(Marked.IndexOf(letter) is >= 0 and var at ? Plain[at] : letter);
        }
        return key.ToString();
    }
}
