/*
 * Checks references against the keys of the word, message and audio tables. The keys are collected
 * when the object is built, so TableStep must have run before that.
 */
using Zelkora.Game.Framework;

namespace Zelkora.Bake;

/// <summary>Follows a name or number to its row, and throws where there is none.</summary>
internal sealed class Links(Bakery bakery)
{
    /// <summary>
    /// Key 0 is accepted in each set even when the table has no such row.
    /// </summary>
    private readonly HashSet<int> _words = [.. bakery.Rows("WordCfg").Select(row => row.Key), 0];
    private readonly HashSet<int> _messages = [.. bakery.Rows("MessageCfg").Select(r => r.Key), 0];
    private readonly HashSet<int> _sounds = [.. bakery.Rows("AudioCfg").Select(row => row.Key), 0];

    public void Word(string name, Origin origin)
    {
        // TryParse also takes digits, so TableLinkCheck can pass a number where CodeCheck passes a
        // name.
        if (!Enum.TryParse<EWord>(name, out var word) || !_words.Contains((int)word))
            throw new SourceException(origin, $"WordCfg has no row for the word {name}.");
    }

    public void Message(string number, Origin origin)
    {
        if (!int.TryParse(number, out var key) || !_messages.Contains(key))
            throw new SourceException(origin, $"MessageCfg has no row {number}.");
    }

    /// <summary>A negative id asks for silence.</summary>
    public void Sound(string number, Origin origin)
    {
        if (!int.TryParse(number, out var id) || (id > 0 && !_sounds.Contains(id)))
            throw new SourceException(origin, $"AudioCfg has no row {number}.");
    }
}
