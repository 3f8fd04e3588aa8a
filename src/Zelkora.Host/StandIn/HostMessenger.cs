namespace Zelkora.Host;

/// <summary>Keeps the host's messages until the next frame, as a real host never answers from inside a call.</summary>
internal sealed class HostMessenger : Component
{
    public static void Respond(ENotice code, string payload) =>
        PlatformToOrvo.Instance.Receive("Response", $"{(int)code}:{payload}");

    public void Later(Action action) => Delay(0, action);

    public void Send(string message, bool on) => Later(() => PlatformToOrvo.Instance.Receive(message, on ? "1" : "0"));
}
