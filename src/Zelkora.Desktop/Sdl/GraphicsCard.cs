namespace Zelkora.Desktop;

/// <summary>Whether OpenGL is worth trying at all.</summary>
/// <remarks>
/// Where there is plainly no graphics card, OpenGL is only the processor pretending to be one: the raster surface draws
/// faster, and loading the emulation would cost tens of megabytes that it keeps after its context is gone.
/// </remarks>
internal static class GraphicsCard
{
    // Render nodes of the kernel's drivers, NVIDIA's own driver, and the one that a Linux under Windows reaches the card by.
    private static readonly string[] Devices = ["/dev/dri/renderD", "/dev/nvidia", "/dev/dxg"];

    public static bool MayBePresent() =>
        !OperatingSystem.IsLinux() || MayBePresent(DeviceFiles(), Environment.GetEnvironmentVariable);

    /// <param name="devices">The files under /dev and /dev/dri.</param>
    /// <param name="variable">The environment.</param>
    public static bool MayBePresent(IEnumerable<string> devices, Func<string, string?> variable) =>
        !AsksForSoftware(variable)
        && devices.Any(file => Devices.Any(device => file.StartsWith(device, StringComparison.Ordinal)));

    // The settings by which the system's OpenGL is told to draw with the processor.
    private static bool AsksForSoftware(Func<string, string?> variable) =>
        variable("LIBGL_ALWAYS_SOFTWARE")?.ToLowerInvariant() is "1" or "true" or "yes"
        || variable("GALLIUM_DRIVER")?.ToLowerInvariant() is "llvmpipe" or "softpipe";

    private static IEnumerable<string> DeviceFiles() => ((string[])["/dev", "/dev/dri"]).SelectMany(Entries);

    private static string[] Entries(string folder)
    {
        try
        {
            return Directory.GetFileSystemEntries(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
