using System.Collections.Concurrent;

namespace Zelkora.Playtest;

/// <summary>What the game has logged and asked of its host.</summary>
public sealed class Journal
{
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _faults = [];
    private readonly List<object[]> _calls = [];
    private readonly List<string> _expected = [];

    public IReadOnlyCollection<LogEntry> Log => _log;

    /// <summary>The calls to the host, each its method's name followed by its arguments.</summary>
    public IReadOnlyList<object[]> Calls => _calls;

    /// <summary>The addresses that the game would have opened in a browser.</summary>
    public List<string> Pages { get; } = [];

    /// <summary>The arguments of each call of one method, joined by commas.</summary>
    public IEnumerable<string> CallsOf(string method) =>
        _calls.Where(call => method.Equals(call[0])).Select(call => string.Join(',', call[1..]));

    /// <summary>Lets faults that contain the text pass, for a test that provokes them.</summary>
    public void Expect(string fault) => _expected.Add(fault);

    public LogEntry[] TakeLog()
    {
        List<LogEntry> taken = [];
        while (_log.TryDequeue(out var entry))
            taken.Add(entry);
        return [.. taken];
    }

    public object[][] TakeCalls()
    {
        var taken = _calls.ToArray();
        _calls.Clear();
        return taken;
    }

    internal void ListenTo(ZelkoraApp app)
    {
        app.Host.Called += (method, arguments) => _calls.Add([method, .. arguments]);
        app.Stage.Logger.Written += entry =>
        {
            _log.Enqueue(entry);
            if (entry.Kind is LogKind.Exception or LogKind.Missing)
                _faults.Enqueue(entry);
        };
    }

    internal void ThrowOnFault()
    {
        while (_faults.TryDequeue(out var fault))
        {
            if (!_expected.Exists(fault.Text.Contains))
                throw new PlaytestException($"The game logged: {fault.Text}\n{fault.StackTrace}");
        }
    }
}
