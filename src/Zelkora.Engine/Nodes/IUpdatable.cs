namespace Zelkora.Engine;

/// <summary>A component that is called every frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}
