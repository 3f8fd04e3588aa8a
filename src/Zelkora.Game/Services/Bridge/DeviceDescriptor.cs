namespace Zelkora.Game;

/// <summary>The host's description of the device.</summary>
internal sealed class DeviceDescriptor
{
    private string m_devicesInfo = "";

    public string Get(Func<string> askHost) => m_devicesInfo.Length > 0 ? m_devicesInfo : m_devicesInfo = askHost();
}
