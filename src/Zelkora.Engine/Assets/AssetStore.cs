namespace Zelkora.Engine;

/// <summary>Loads baked assets by path.</summary>
public sealed class AssetStore(Func<string, byte[]?> read)
{
    /// <summary>The asset's bytes, or null when there is none. Safe on any thread.</summary>
    public byte[]? ReadBytes(string path) => read(path);
}
