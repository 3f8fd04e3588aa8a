using System.Diagnostics;

namespace Zelkora.Soak.Tests;

/// <summary>A file system of a few megabytes, in a mount namespace that only the programs started through it enter.</summary>
internal sealed class TinyDisk : IDisposable
{
    private readonly TemporaryFolder _mountPoint = new();
    private readonly Process _holder;

    public TinyDisk()
    {
        _holder = Launch(
            "unshare",
            "-Urm",
            "sh",
            "-c",
            "mount -t tmpfs -o size=4m tiny $0 && echo mounted && cat",
            Path
        );
        IsMounted = _holder.StandardOutput.ReadLine() == "mounted";
    }

    public bool IsMounted { get; }

    public string Path => _mountPoint.Path;

    /// <summary>Starts the playtest tool with its data folder on this disk.</summary>
    public Process StartGame() =>
        Enter("dotnet", typeof(GameDriver).Assembly.Location, $"--DataFolder={Path}", "--Now=2026-03-04");

    /// <param name="file">The file that takes the room, of the game's or not.</param>
    public void Fill(int kilobytesLeft = 0, string file = "filler") =>
        Shell($"cat /dev/zero >>$0/{file}; truncate -s -{kilobytesLeft}K $0/{file}");

    public void MakeReadOnly() => Shell("mount -o remount,bind,ro $0");

    public void Mend() => Shell("mount -o remount,bind,rw $0 && rm -f $0/filler");

    public void Dispose()
    {
        _holder.StandardInput.Close();
        _holder.WaitForExit();
        _holder.Dispose();
        _mountPoint.Dispose();
    }

    private static Process Launch(params string[] command) =>
        Process.Start(
            new ProcessStartInfo("env", command)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    private Process Enter(params string[] command) =>
        Launch(["nsenter", "--preserve-credentials", "-U", "-m", "-t", $"{_holder.Id}", .. command]);

    private void Shell(string script)
    {
        using var shell = Enter("sh", "-c", script, Path);
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, shell.StandardError.ReadToEnd());
    }
}
