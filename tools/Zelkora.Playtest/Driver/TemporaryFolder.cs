namespace Zelkora.Playtest;

/// <summary>A fresh folder that is deleted with everything in it afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zelkora-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
