using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>The host's description of the device, in which a new install gets an id of its own.</summary>
internal sealed class DeviceDescriptor
{
    private const string Id = "did";

    private string m_devicesInfo = "";

    public string Get(Func<string> askHost)
    {
        if (m_devicesInfo.Length == 0)
        {
            var descriptor = askHost();
            m_devicesInfo = PlayerPrefsMgr.Instance.SwitchForClear == 1 ? WithInstallId(descriptor) : descriptor;
            // The descriptor identifies the player to the servers, so it stays out of the log.
            Log.Error("m_devicesInfo:");
        }
        return m_devicesInfo;
    }

    private static string WithInstallId(string descriptor)
    {
        if (Json.Parse(descriptor) is not JsonObject members || members.Text(Id) is not { } hostId)
            return descriptor;

        if (PlayerPrefsMgr.Instance.GetDevicesInfo is { Length: > 0 } legacy)
        {
            if (Json.Parse(legacy).Text(Id) is { } legacyId)
                PlayerPrefsMgr.Instance.DevicesId = legacyId;
            PlayerPrefsMgr.Instance.GetDevicesInfo = "";
        }
        if (string.IsNullOrEmpty(PlayerPrefsMgr.Instance.DevicesId))
            PlayerPrefsMgr.Instance.DevicesId = $"{hostId}_{TimeUtil.GetTimeStamp()}";

        members[Id] = PlayerPrefsMgr.Instance.DevicesId;
        return Json.Write(members);
    }
}
