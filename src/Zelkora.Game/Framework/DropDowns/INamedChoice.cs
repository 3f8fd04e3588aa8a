namespace Zelkora.Game.Framework;

/// <summary>Something that a drop-down can list.</summary>
public interface INamedChoice
{
    string name { get; }
}
