namespace Zelkora.Game.Framework;

/// <summary>Base of a service that exists once per game and is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Stage.Current.Shared<T>();
}
