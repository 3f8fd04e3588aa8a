/*
 * Plays one game for as long as standard input lasts, passing each line that is not blank to a
 * CommandShell and writing its answer; a SettingException or StorageException that gets this far
 * ends it with exit code 1.
 */
using Zelkora.Playtest;

try
{
    using var commands = new StreamReader(Console.OpenStandardInput());
    using var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true, NewLine = "\n" };
    // Standard output carries the answers alone.
    Console.SetOut(Console.Error);

    using var game = GameDriver.Start(PlaytestSettings.Read(args));
    var shell = new CommandShell(game);
    while (commands.ReadLine() is { } line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            answers.WriteLine(shell.Run(line));
    }
    return 0;
}
catch (Exception problem) when (problem is SettingException or StorageException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
