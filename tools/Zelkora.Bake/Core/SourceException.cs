namespace Zelkora.Bake;

/// <summary>Gives up on one source; <see cref="Bakery.Each"/> reports it and goes on to the next.</summary>
public sealed class SourceException(Origin origin, string message) : Exception(message)
{
    public SourceException(XElement element, string message)
        : this(Origin.Of(element), message) { }

    public Origin Origin { get; } = origin;
}
