using System.Diagnostics;
using SkiaSharp;

namespace Zelkora.Playtest;

/// <summary>Takes the place of the window and the speaker: it runs a stage's frames on virtual time, and measures them.</summary>
internal sealed class FrameRunner(Stage stage, VirtualTime time, FakeNetwork network, GameOptions options) : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly float[] _sound = new float[Mixer.SampleRate / FramesPerSecond * Mixer.Channels];
    private readonly List<double> _milliseconds = [];
    private readonly Stopwatch _waited = new();
    private readonly SKSurface? _window = options.Draw
        ? SKSurface.Create(new SKImageInfo(options.Size.Width, options.Size.Height))
        : null;
    private int _sentCount;
    private int _drawn;
    private long _allocated;

    private bool IsBusy => stage.Web.UnderWay > network.Stalled || stage.WorkUnderWay > 0;

    /// <returns>The frame's sound.</returns>
    public ReadOnlySpan<float> Step()
    {
        AwaitOutsideWork();
        network.PassFrame();
        AwaitOutsideWork();
        // Rounded up, so that sixty frames are never a hair short of a second.
        time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1));
        if (stage.IsPaused || stage.QuitRequested)
            return [];

        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        stage.RunFrame(1f / FramesPerSecond);
        if (
            _window is not null
            && (stage.NeedsDraw || options.DrawWhole)
            && !stage.Draw(_window.Canvas, keepsPicture: !options.DrawWhole).IsEmpty
        )
            _drawn++;
        _allocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        // As in the window, after the frame is shown: the time it takes is the loop's sleep, not the frame's.
        stage.FinishFrame();

        stage.Mixer.Pull(_sound);
        return _sound;
    }

    public FrameStats TakeStats()
    {
        _milliseconds.Sort();
        var stats = new FrameStats(_milliseconds.Count, _drawn, Share(0.5), Share(0.99), Share(1), _allocated);
        _milliseconds.Clear();
        (_drawn, _allocated) = (0, 0);
        return stats;

        double Share(double share) =>
            Math.Round(_milliseconds.ElementAtOrDefault((int)Math.Ceiling(share * _milliseconds.Count) - 1), 3);
    }

    public void Dispose() => _window?.Dispose();

    // An answer always arrives in the frame after its request, which is what makes runs repeat.
    public void AwaitOutsideWork()
    {
        if (!IsBusy)
        {
            _waited.Reset();
            return;
        }
        if (!_waited.IsRunning || _sentCount != stage.Web.SentCount)
            _waited.Restart();
        _sentCount = stage.Web.SentCount;
        SpinWait.SpinUntil(() => !IsBusy || _waited.Elapsed > options.Patience);
    }
}
