namespace Zelkora.Game.Framework;

/// <summary>A component that exists once per game, on a lasting node of its own that is made on first use.</summary>
public abstract class GameBehaviour<T> : DontDestroyBehaviour
    where T : Component, new()
{
    public static T Instance => Stage.Current.Find<T>() ?? Create();

    private static T Create()
    {
        // Provided before it wakes, so that its own set-up may already ask for it.
        var instance = new T();
        Stage.Current.Provide(instance);
        return Stage.Current.Persistent.AddChild(typeof(T).Name).Stretch().Add(instance);
    }
}
