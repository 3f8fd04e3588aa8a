namespace Zelkora.Engine;

/// <summary>A component that is called every frame after updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
