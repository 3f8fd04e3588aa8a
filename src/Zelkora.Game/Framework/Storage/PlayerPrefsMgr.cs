using static System.Globalization.CultureInfo;

namespace Zelkora.Game.Framework;

/// <summary>
/// The player's saved state: enciphered text under hashed names, cached in memory. This file is the mechanism; its
/// siblings list the settings by feature. Their keys and text forms are the save format and must not change.
/// </summary>
public sealed partial class PlayerPrefsMgr : Singleton<PlayerPrefsMgr>
{
    private readonly SettingsStore store = Stage.Current.Settings;
    private readonly PrefCipher cipher = new(BuildSettings.PrefKey, BuildSettings.PrefIv);
    private readonly Dictionary<string, string> _prefDict = [];

    public PlayerPrefsMgr()
    {
        AdoptPlainEntry("_DemoA");
        for (int i = 0; i < 30; i++)
            AdoptPlainEntry($"_DemoB{i}");
    }

    /// <summary>The keys of free text, which may be empty. Every other key holds a number, a flag or a date.</summary>
    private static readonly string[] FreeTextKeys =
    [
        "GetDevicesInfo",
        "_devices_Id",
        "_guide_for_newbie",
        "_task_list",
        "card_from_more",
        "scratch_card",
        "scratch_tmp_card",
        "_owed_box_claim",
        "_owed_level_claim",
        "_owed_point_claim",
    ];

    /// <summary>
    /// Whether a saved entry reads: one under a hashed name must decipher, and to an empty text only where the key is
    /// free text, since an emptied number would read as its default. The store asks it as it opens, before the game
    /// runs, and takes an entry that does not read from its last good copy.
    /// </summary>
    public static Func<string, object, bool> EntryCheck()
    {
        var check = new PrefCipher(BuildSettings.PrefKey, BuildSettings.PrefIv);
        var mayBeEmpty = FreeTextKeys.Select(PrefCipher.GetHash).ToHashSet();
        return (name, value) =>
            !PrefCipher.IsHash(name)
            || value is string text
                && check.Decrypt(text) is { } plain
                && (plain.Length > 0 || mayBeEmpty.Contains(name));
    }

    /// <summary>The stored text. The default of a key's first read stands for it until it is written.</summary>
    public string GetString(string key, string defaultValue)
    {
        if (!_prefDict.TryGetValue(key, out string? value))
            _prefDict[key] = value = ReadStored(key) ?? defaultValue;
        return value;
    }

    public void SetString(string key, string value)
    {
        _prefDict[key] = value;
        store.SetString(PrefCipher.GetHash(key), cipher.Encrypt(value));
    }

    public void DeleteKey(string key)
    {
        store.Delete(PrefCipher.GetHash(key));
        _prefDict.Remove(key);
    }

    /// <summary>What the save itself holds, past the cache and its defaults; null for nothing.</summary>
    public string? ReadStored(string key)
    {
        if (store.GetString(PrefCipher.GetHash(key)) is not { } entry)
            return null;
        string? value = cipher.Decrypt(entry);
        if (value is null)
            Log.Error($"The saved value of {key} cannot be deciphered; its default is used.");
        return value;
    }

    public int GetInt(string key, int defaultValue) => GetNumber(key, defaultValue);

    public void SetInt(string key, int value) => SetString(key, value.ToString(InvariantCulture));

    public void AddInt(string key, int change) => SetInt(key, GetInt(key, 0) + change);

    /// <summary>An integer that never reads below 0.</summary>
    public int GetCount(string key, int defaultValue = 0) => Math.Max(0, GetInt(key, defaultValue));

    public void SetCount(string key, int value) => SetInt(key, Math.Max(0, value));

    public long GetLong(string key, long defaultValue) => GetNumber(key, defaultValue);

    public void SetLong(string key, long value) => SetString(key, value.ToString(InvariantCulture));

    public float GetFloat(string key, float defaultValue) => GetNumber(key, defaultValue);

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", InvariantCulture));

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public DateTime GetDate(string key, DateTime defaultValue) => DateText.Parse(GetString(key, "")) ?? defaultValue;

    public void SetDate(string key, DateTime value) => SetString(key, DateText.Format(value));

    /// <summary>The stored date; without one, <paramref name="now"/> is stored and read back.</summary>
    public DateTime GetOrStoreDate(string key, DateTime now)
    {
        if (DateText.Parse(GetString(key, "")) is null)
            SetDate(key, now);
        return GetDate(key, now);
    }

    private T GetNumber<T>(string key, T defaultValue)
        where T : struct, INumber<T>
    {
        // Most reads hit the cache, and need not turn their default into text.
        if (!_prefDict.TryGetValue(key, out string? text))
            text = GetString(key, defaultValue.ToString(null, InvariantCulture));
        return T.TryParse(text, InvariantCulture, out T value) ? value : defaultValue;
    }

    private void AdoptPlainEntry(string name)
    {
        if (!store.Has(name))
            return;
        SetInt(name, store.GetInt(name));
        store.Delete(name);
    }
}
