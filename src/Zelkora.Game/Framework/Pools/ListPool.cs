/*
 * Get and Release go through the ObjectPool held by the current stage's shared ListPool<T>, which
 * empties each list as it comes back.
 */
namespace Zelkora.Game.Framework;

/// <summary>Lends empty lists for short work.</summary>
public sealed class ListPool<T>
{
    private readonly ObjectPool<List<T>> lists = new(() => [], actionOnRelease: list => list.Clear());

    private static ObjectPool<List<T>> s_ListPool => Stage.Current.Shared<ListPool<T>>().lists;

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);
}
