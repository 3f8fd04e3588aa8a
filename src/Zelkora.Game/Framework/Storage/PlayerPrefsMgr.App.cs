using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

// The install, the player's choices and what start-up remembers.
public sealed partial class PlayerPrefsMgr
{
    /// <summary>The import of an old install has been attempted.</summary>
    public bool HasDataTransfer
    {
        get => GetInt("_HasDataTransfer", 0) != 0;
        set => SetBool("_HasDataTransfer", value);
    }

    /// <summary>Unix seconds of the first start, good to about a quarter of an hour; 0 until then.</summary>
    public float InstallTime
    {
        get => GetFloat("_InstallTime", 0);
        set => SetFloat("_InstallTime", value);
    }

    /// <summary>Stored inverted: "0" is true.</summary>
    public bool IsNewUser
    {
        get => GetInt("_NewUser", 0) == 0;
        set => SetBool("_NewUser", !value);
    }

    /// <summary>1 for an install that began as a new player.</summary>
    public int SwitchForClear
    {
        get => GetInt("_SwitchForClear", 0);
        set => SetInt("_SwitchForClear", value);
    }

    /// <summary>The device's time at the first visit to the home screen, as date text; "0" until then.</summary>
    public string FirstPlayTime
    {
        get => GetString("_FirstPlayTime", "0");
        set => SetString("_FirstPlayTime", value);
    }

    public long GameStartTimes
    {
        get => GetLong("_game_start_times", 0);
        set => SetLong("_game_start_times", value);
    }

    /// <summary>The number of calendar days on which the game was opened.</summary>
    public int OpenAppSecondDay
    {
        get => GetInt("_OpenAppSecondDay", 0);
        set => SetInt("_OpenAppSecondDay", value);
    }

    public bool HasUpLoadAdEvent
    {
        get => GetInt("_HasUpLoadAdEvent", 0) == 1;
        set => SetBool("_HasUpLoadAdEvent", value);
    }

    public bool IsMute
    {
        get => GetInt("_IsMute", 0) != 0;
        set => SetBool("_IsMute", value);
    }

    /// <summary>The privacy terms were accepted.</summary>
    public bool IsAccept
    {
        get => GetInt("_IsAccept", 0) != 0;
        set => SetBool("_IsAccept", value);
    }

    /// <summary>The host has asked for privacy consent.</summary>
    public bool IsEU
    {
        get => GetInt("_IsEU", 0) != 0;
        set => SetBool("_IsEU", value);
    }

    public bool HasShowRate
    {
        get => GetInt("_HasShowRate", 0) != 0;
        set => SetBool("_HasShowRate", value);
    }

    public string GetDevicesInfo
    {
        get => GetString("GetDevicesInfo", "");
        set => SetString("GetDevicesInfo", value);
    }

    public string DevicesId
    {
        get => GetString("_devices_Id", "");
        set => SetString("_devices_Id", value);
    }

    /// <summary>Always one of the four languages on offer: the player's choice, else the device's, else English.</summary>
    public LanguageCode LocalLanguage
    {
        get =>
            (LanguageCode)GetInt("_LocalLanguage", (int)OrvoToPlatform.GetSystemLanguage()) switch
            {
                var code and (LanguageCode.German or LanguageCode.Japanese or LanguageCode.ChineseTraditional) => code,
                _ => LanguageCode.English,
            };
        set => SetInt("_LocalLanguage", (int)value);
    }
}
