namespace Zelkora.Game.Framework;

/// <summary>Base of a feature's controller, which holds its logic and owns its views.</summary>
public abstract partial class BaseControl<T> : Singleton<T>
    where T : class, new()
{
    protected BaseControl() => Init();

    /// <summary>Runs once while the controller is made, so it must not use its own <c>Instance</c>.</summary>
    public virtual void Init() { }
}
