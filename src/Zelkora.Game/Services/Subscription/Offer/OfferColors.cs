namespace Zelkora.Game;

/// <summary>The colours of a plan's two lines of text.</summary>
public readonly record struct OfferColors(Color Title, Color Price);
