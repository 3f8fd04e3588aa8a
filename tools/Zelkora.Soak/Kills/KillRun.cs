using System.Diagnostics;

namespace Zelkora.Soak;

/// <summary>One seed's kills: process after process plays on the same data folder, and none gets to close it.</summary>
public sealed class KillRun(int seed) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder _folder = new();
    private readonly Rng _dice = new(seed);

    // What the save may hold: the last commit known to be complete, and the one begun after it, if any.
    private string? _committed;
    private string? _begun;

    /// <summary>How many kills fell after the start of a commit and before any word of its end.</summary>
    public int KillsNearCommit { get; private set; }

    /// <exception cref="SoakException">A restart lost something, or did not reach the home screen.</exception>
    public async Task Kill(int times)
    {
        // One more life than kills: the last only shows that the game came through.
        for (var life = 0; life <= times; life++)
        {
            try
            {
                await LiveAndDie(life, commitsToLive: life < times ? _dice.Range(1, 40) : 0);
            }
            catch (Exception fault) when (fault is SoakException or OperationCanceledException)
            {
                throw new SoakException(
                    $"Seed {seed} failed after {life} kills: {fault.Message}\nReplay: ./soak kill {life} {seed}"
                );
            }
        }
    }

    public void Dispose() => _folder.Dispose();

    private async Task LiveAndDie(int life, int commitsToLive)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, nameof(Victim), _folder.Path, $"{seed}", $"{life}"];
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                // Its own temporary files go with the folder, since it never gets to remove them.
                Environment = { ["TMPDIR"] = _folder.Path },
            }
        )!;
        var complaints = victim.StandardError.ReadToEndAsync();
        try
        {
            using var timeOut = new CancellationTokenSource(Patience);
            async Task<string> Next() =>
                Follow(
                    await victim.StandardOutput.ReadLineAsync(timeOut.Token)
                        ?? throw new SoakException(await complaints)
                );

            while (await Next() != Victim.Home) { }
            if (Directory.GetFiles(_folder.Path, "*damaged*") is [var wreck, ..])
                throw new SoakException($"{Path.GetFileName(wreck)} was set aside.");
            while (commitsToLive > 0)
                commitsToLive -= await Next() == Victim.Saving ? 1 : 0;
        }
        finally
        {
            victim.Kill();
            await victim.WaitForExitAsync();
        }

        while (await victim.StandardOutput.ReadLineAsync() is { } lastWords)
            Follow(lastWords);
        KillsNearCommit += _begun is null ? 0 : 1;
    }

    /// <returns>The line's first word.</returns>
    private string Follow(string line)
    {
        var words = line.Split(' ');
        switch (words)
        {
            case [Victim.Found, not nameof(SaveRecovery.None), _]:
                throw new SoakException("The save was found damaged.");
            case [Victim.Found, _, var digest]:
                if (_committed is not null && digest != _committed && digest != _begun)
                    throw new SoakException("The save holds neither the last commit nor the one that was under way.");
                (_committed, _begun) = (digest, null);
                break;
            case [Victim.Saving, var digest]:
                (_committed, _begun) = (_begun ?? _committed, digest);
                break;
            case [Victim.Saved]:
                (_committed, _begun) = (_begun ?? _committed, null);
                break;
        }
        return words[0];
    }
}
