namespace Zelkora.Host;

/// <summary>A setting has a value that the game cannot start with. The message is one line that names it.</summary>
public sealed class SettingException(string setting, string problem) : Exception($"{setting} {problem}.");
