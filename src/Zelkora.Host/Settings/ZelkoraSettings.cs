using Microsoft.Extensions.Configuration;

namespace Zelkora.Host;

/// <summary>Everything that can be set from outside, read and checked before anything starts.</summary>
public sealed class ZelkoraSettings
{
    private const string FileName = "appsettings.json";

    /// <exception cref="SettingException">A value is unusable.</exception>
    public ZelkoraSettings(IConfiguration settings)
    {
        DataFolder = Path.GetFullPath(settings.Text("DataFolder") ?? DefaultDataFolder());
        if (File.Exists(DataFolder))
            throw new SettingException("DataFolder", "must be a folder, not a file");
        Servers = ServerAddresses.From(settings);
        Keys = new KeySettings(settings, Servers);
        Links = Enum.GetValues<EWebPage>().ToDictionary(page => page, page => settings.Address($"Links:{page}"));
        Host = new HostSettings(settings);
        ReportFrames = settings.Switch("ReportFrames");
    }

    public string DataFolder { get; }
    public ServerAddresses Servers { get; }
    public KeySettings Keys { get; }

    /// <summary>Null for a page that is not set up.</summary>
    public IReadOnlyDictionary<EWebPage, string?> Links { get; }

    public HostSettings Host { get; }

    /// <summary>Whether the window tells each frame on standard output, for the tests that drive it.</summary>
    public bool ReportFrames { get; }

    /// <summary>The program's own defaults, then the settings file, the environment and the command line.</summary>
    /// <exception cref="SettingException">The file or the command line cannot be read.</exception>
    public static IConfiguration Gather(string[] args, IReadOnlyDictionary<string, string?>? defaults = null)
    {
        try
        {
            return new ConfigurationBuilder()
                .AddInMemoryCollection(defaults)
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddJsonFile(Path.GetFullPath(FileName), optional: true)
                .AddEnvironmentVariables("ZELKORA_")
                .AddCommandLine(args)
                .Build();
        }
        catch (InvalidDataException)
        {
            throw new SettingException(FileName, "is not a JSON object of settings");
        }
        catch (FormatException)
        {
            throw new SettingException("The command line", "takes settings as --Name=value");
        }
    }

    /// <summary>Settings from these values alone, whatever the machine has set.</summary>
    public static ZelkoraSettings Of(IReadOnlyDictionary<string, string?> values) =>
        new(new ConfigurationBuilder().AddInMemoryCollection(values).Build());

    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zelkora"
        );
}
