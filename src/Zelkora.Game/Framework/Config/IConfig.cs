namespace Zelkora.Game.Framework;

/// <summary>A row of a configuration table.</summary>
public interface IConfig
{
    int Key { get; }

    /// <summary>Runs once, when the row's members have been read.</summary>
    void OnComplete();
}
