/*
 * Counts updates and, once more than half a second of real time has passed, shows the average rate
 * over that span and starts the next count.
 */
using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>Shows the frame rate in the top left corner.</summary>
public sealed class FPSShow : Component, IUpdatable
{
    private const double f_UpdateInterval = 0.5;

    private Gui gui = null!;
    private double f_LastInterval;
    private int i_Frames;

    public void Update()
    {
        i_Frames++;
        var elapsed = Stage.Clock.RealTime - f_LastInterval;
        // Dividing by the time that really passed keeps a late update from distorting the rate: 33
        // frames in 0.55 seconds show as 60.00.
        if (elapsed > f_UpdateInterval)
            Show(i_Frames / elapsed);
    }

    protected override void OnAwake() => gui = new Gui(Stage, nameof(FPSShow));

    /// <summary>
    /// Sets the start of the first span, which would otherwise be measured from time zero.
    /// </summary>
    protected override void OnStart() => Show(0);

    protected override void OnDestroy() => gui.Dispose();

    private void Show(double rate)
    {
        (i_Frames, f_LastInterval) = (0, Stage.Clock.RealTime);
        gui.Begin();
        gui.Label(new Rect(0, 0, 260, 50), " FPS:" + rate.ToString("f2", CultureInfo.InvariantCulture), Color.Red);
        gui.End();
    }
}
