/*
 * Starts the desktop game and runs it until the loop returns. Settings come first, then the
 * window, the app and the speaker, which are disposed in reverse, so sound stops before the app
 * and window go. Booting happens while the window is still hidden. The three foreseen kinds of
 * exception end as a message and exit code 1; others escape.
 */
using System.Security.Cryptography;
using System.Text;
using Zelkora.Desktop;
using Zelkora.Host;

// The log is UTF-8 wherever it goes, whatever code page a Windows console or a C locale would pick.
var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });

try
{
    var settings = new ZelkoraSettings(ZelkoraSettings.Gather(args, PreferredLocale.Find().AsSettings()));
    using var window = new Window();
    using var app = new ZelkoraApp(
        settings,
        new Devices
        {
            Time = TimeProvider.System,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            OpenUrl = Window.OpenUrl,
        }
    );
    var stage = app.Stage;
    using var speaker = new Speaker(stage.Mixer);

    // Attached before Boot, so that entries written while booting are printed too.
    stage.Logger.Written += entry =>
    {
        if (entry.Kind == LogKind.Exception)
            Console.Error.WriteLine(entry.StackTrace);
        else if (stage.Logger.Enabled)
            Console.WriteLine(entry.Text);
    };

    app.Boot();
    window.Show(stage.Assets.ReadBytes("UI/Atlas/Common/app_icon.png"));
    new GameLoop(window, stage, settings.ReportFrames ? Console.Out : null).Run();
    return 0;
}
catch (Exception problem) when (problem is SettingException or DisplayException or StorageException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
