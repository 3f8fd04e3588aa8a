namespace Zelkora.Game.Framework;

/// <summary>Keeps sprites that a template names for its view to choose from.</summary>
public sealed class MonoSpriteHolder : Component
{
    public Sprite[] sprites { get; set; } = [];
}
