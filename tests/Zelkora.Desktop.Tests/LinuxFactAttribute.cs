namespace Zelkora.Desktop.Tests;

/// <summary>A test that needs X11's tools, which ./test installs.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "The window is tested under Xvfb.";
    }
}
