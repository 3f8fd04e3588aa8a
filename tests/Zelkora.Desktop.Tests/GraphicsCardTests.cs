/*
 * Checks the decision whether to try OpenGL, from the device files present and two environment
 * variables. A render node, an NVIDIA device or /dev/dxg speaks for a card; a request for software
 * drawing overrules it.
 */
namespace Zelkora.Desktop.Tests;

public sealed class GraphicsCardTests
{
    /// <summary>
    /// Each row holds the devices, LIBGL_ALWAYS_SOFTWARE, GALLIUM_DRIVER and the expected answer.
    /// "1" and "true" forbid the card but "0" does not, so being set is not enough.
    /// </summary>
    public static TheoryData<string[], string?, string?, bool> Machines =>
        new()
        {
            { ["/dev/null", "/dev/tty0"], null, null, false },
            // A display card alone, without a node to render on, is no card to draw with.
            { ["/dev/dri", "/dev/dri/card0"], null, null, false },
            { ["/dev/dri/card0", "/dev/dri/renderD128"], null, null, true },
            { ["/dev/nvidiactl", "/dev/nvidia0"], null, null, true },
            { ["/dev/dxg"], null, null, true },
            { ["/dev/dri/renderD128"], "1", null, false },
            { ["/dev/dri/renderD128"], "true", null, false },
            { ["/dev/dri/renderD128"], "0", null, true },
            { ["/dev/dri/renderD128"], null, "llvmpipe", false },
            { ["/dev/dri/renderD128"], null, "radeonsi", true },
        };

    [Theory]
    [MemberData(nameof(Machines))]
    public void OpenGL_is_tried_only_where_a_card_may_draw(
        string[] devices,
        string? software,
        string? driver,
        bool tried
    )
    {
        var environment = new Dictionary<string, string?>
        {
            ["LIBGL_ALWAYS_SOFTWARE"] = software,
            ["GALLIUM_DRIVER"] = driver,
        };
        // The lookup gives null for an unset variable and keeps the testing machine's own
        // environment out.
        Assert.Equal(tried, GraphicsCard.MayBePresent(devices, name => environment.GetValueOrDefault(name)));
    }
}
