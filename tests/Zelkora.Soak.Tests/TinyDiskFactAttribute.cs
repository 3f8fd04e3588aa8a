namespace Zelkora.Soak.Tests;

/// <summary>A test that needs a <see cref="TinyDisk"/>, which not every system lets a user mount.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        using var disk = OperatingSystem.IsLinux() ? new TinyDisk() : null;
        if (disk is not { IsMounted: true })
            Skip = "It needs Linux with user namespaces.";
    }
}
