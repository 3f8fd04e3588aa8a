namespace Zelkora.Game.Framework;

/// <summary>
/// The key of a row of the message table. Everything that shows a message takes one, so that a number only becomes a
/// key by the conversion below: the bake reads the built game for each such conversion and refuses a key that the table
/// lacks, or a number that it cannot follow to a constant or a checked table. The default, 0, is no message.
/// </summary>
public readonly record struct MessageKey
{
    private MessageKey(int number) => Number = number;

    public int Number { get; }

    public bool IsNone => Number == 0;

    public static implicit operator MessageKey(int number) => new(number);

    public override string ToString() => $"{Number}";
}
