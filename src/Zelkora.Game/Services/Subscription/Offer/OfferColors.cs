namespace Zelkora.Game.Services;

/// <summary>The colours of a plan's two lines of text.</summary>
public readonly record struct OfferColors(Color Title, Color Price);
