namespace Zelkora.Game.Framework;

/// <summary>The base of every row. A row's fields are filled by name from the table; see <see cref="Json"/>.</summary>
public abstract class AbstractConfig : IConfig
{
    public abstract int Key { get; }

    public virtual void OnComplete() { }
}
