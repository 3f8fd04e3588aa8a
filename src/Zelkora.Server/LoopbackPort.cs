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
        if (File.Exists(note) && ushort.TryParse(File.ReadAllText(note), CultureInfo.InvariantCulture, out var last))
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
        File.WriteAllText(note, ((IPEndPoint)socket.LocalEndPoint!).Port.ToString(CultureInfo.InvariantCulture));
        return socket;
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
