using System.Collections.Concurrent;

namespace Zelkora.Engine;

public sealed partial class Stage
{
    private int _workUnderWay;
    private BlockingCollection<Action>? _drawingAhead;

    /// <summary>
    /// How many jobs of <see cref="RunInBackground"/>, and writes of the save, have not ended. A virtual clock waits for
    /// them, so that a run on it repeats.
    /// </summary>
    public int WorkUnderWay => Volatile.Read(ref _workUnderWay) + (Settings.IsWriting ? 1 : 0);

    /// <summary>Runs a job on a worker thread. If it throws, that is logged.</summary>
    public void RunInBackground(Action job)
    {
        Interlocked.Increment(ref _workUnderWay);
        Task.Run(() =>
        {
            Guard.Run(job);
            Interlocked.Decrement(ref _workUnderWay);
        });
    }

    /// <summary>
    /// As <see cref="RunInBackground"/>, on the one thread that draws and decodes pictures ahead. The native memory that
    /// a thread takes is kept apart for it, so pictures drawn on many threads would hold several times as much.
    /// </summary>
    public void DrawInBackground(Action job)
    {
        Interlocked.Increment(ref _workUnderWay);
        if (_drawingAhead is null)
        {
            var jobs = _drawingAhead = [];
            new Thread(() =>
            {
                foreach (var next in jobs.GetConsumingEnumerable())
                {
                    Guard.Run(next);
                    Interlocked.Decrement(ref _workUnderWay);
                }
                jobs.Dispose();
            })
            {
                IsBackground = true,
                Name = "Drawing ahead",
            }.Start();
        }
        _drawingAhead.Add(job);
    }

    private void StopDrawingAhead() => _drawingAhead?.CompleteAdding();
}
