using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Base of a block of values that the host supplies for one of its experiments, read on first use.</summary>
public abstract class BaseABTest<T> : Singleton<T>
    where T : class, new()
{
    protected BaseABTest() => Init();

    protected abstract int ID { get; }

    public void Reset() => Init();

    protected abstract void Init();

    protected string getABData() => OrvoToPlatform.GetABDataById(ID);
}
