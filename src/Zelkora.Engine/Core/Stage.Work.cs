namespace Zelkora.Engine;

public sealed partial class Stage
{
    private int _workUnderWay;

    /// <summary>How many jobs of <see cref="RunInBackground"/> have not ended. A virtual clock waits for them.</summary>
    public int WorkUnderWay => Volatile.Read(ref _workUnderWay);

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
}
