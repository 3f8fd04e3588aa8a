using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zelkora.Server;

/// <summary>Finds the server a port that only this machine can reach.</summary>
internal static class LoopbackPort
{
    /// <summary>
    /// Listens on the port of the last run if that is free, else on any: the game saves picture
    /// addresses, such as the chosen portrait, and those should still work next time.
    /// </summary>
    public static Socket Open(string dataFolder)
    {
        var note = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "server.port");
        if (ReadNote(note) is { } last)
        {
            try
            {
                return Listen(last);
            }
            catch (SocketException)
            {
                // Something else has taken it since.
            }
        }

        var socket = Listen(0);
        WriteNote(note, ((IPEndPoint)socket.LocalEndPoint!).Port);
        return socket;
    }

    // Without its note the server still starts, only perhaps on another port next time.
    private static ushort? ReadNote(string note)
    {
        try
        {
            return ushort.TryParse(File.ReadAllText(note), CultureInfo.InvariantCulture, out var last) ? last : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteNote(string note, int port)
    {
        try
        {
            if (Directory.Exists(note))
                Directory.Move(note, Database.AsideName(note));
            File.WriteAllText(note, port.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A note that cannot be written is no reason not to serve.
        }
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
