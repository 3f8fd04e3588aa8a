using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zelkora.Game.Framework;

/// <summary>The configuration tables, each loaded on first use and kept. Safe to share with the preload worker.</summary>
public sealed partial class ConfigMgr : Singleton<ConfigMgr>
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, OrderedDictionary<int, IConfig>> m_AllCfgMapping = [];

    public GlobalCfg Global =>
        GetConfig<GlobalCfg>(1) ?? throw new InvalidDataException("The tuning table has no row with key 1.");

    /// <summary>
    /// The message in the current language, with its {0}, {1}, ... filled in, whole numbers grouped as the language
    /// groups them; empty for no message. A key that the table lacks, or fewer values than the message has places
    /// for, is logged as missing, since the player would see a blank or a raw placeholder.
    /// </summary>
    public string GetMessage(MessageKey key, params object[] values)
    {
        if (key.IsNone)
            return "";
        if (Table<MessageCfg>(nameof(MessageCfg), null)?.GetValueOrDefault(key.Number) is not MessageCfg row)
        {
            Log.Missing($"MessageCfg has no row {key}.");
            return "";
        }
        var text = WordText.Pick(row.Message, row.German, row.JA, row.CNt);
        if (Places(text) is var wanted && values.Length < wanted)
        {
            Log.Missing($"Message {key} has {wanted} placeholders and was given {values.Length} values.");
            return text;
        }
        return values.Length == 0 ? text : Money.Fill(text, values);
    }

    public T? GetConfig<T>(int key)
        where T : class, IConfig => GetConfigByTable<T>(typeof(T).Name, key);

    public T? GetConfigByTable<T>(string tableName, int key)
        where T : class, IConfig
    {
        if (Table<T>(tableName, null)?.GetValueOrDefault(key) is T row)
            return row;
        Log.Info($"表{tableName}上没有此数据{key}");
        return null;
    }

    /// <summary>Every row in the table's order; none when the table is missing.</summary>
    public T[] GetAllConfig<T>(string? tableName = null, ConfigFilterDelegate? filter = null)
        where T : class, IConfig => GetAllConfig<T>(null, tableName ?? typeof(T).Name, filter);

    /// <summary>Every row, parsed from <paramref name="data"/> unless the table is already loaded.</summary>
    /// <exception cref="JsonException">The bytes do not decipher to an array of rows.</exception>
    public T[] GetAllConfig<T>(byte[]? data, string tableName, ConfigFilterDelegate? filter = null)
        where T : class, IConfig =>
        [.. Table<T>(tableName, data)?.Values.Where(row => filter?.Invoke(row) ?? true).Cast<T>() ?? []];

    /// <summary>Parses a table and puts it in the place of any other of that name.</summary>
    public IReadOnlyDictionary<int, IConfig> LoadConfig<T>(string tableName, byte[] bytes)
        where T : class, IConfig
    {
        OrderedDictionary<int, IConfig> rows = Parse<T>(tableName, bytes);
        lock (gate)
            return m_AllCfgMapping[tableName] = rows;
    }

    public byte[]? LoadFile(string tableName)
    {
        string path = "Data/" + tableName;
        byte[]? bytes = Stage.Current.Assets.ReadBytes(path);
        if (bytes is null)
            Log.Missing($"load json config file fail! path={path}");
        return bytes;
    }

    private OrderedDictionary<int, IConfig>? Table<T>(string tableName, byte[]? bytes)
        where T : class, IConfig
    {
        lock (gate)
        {
            if (m_AllCfgMapping.TryGetValue(tableName, out var loaded))
                return loaded;
        }
        if ((bytes ?? LoadFile(tableName)) is not { } data)
            return null;

        // Parsed outside the lock, so that the preload never holds up a frame. The first to finish wins.
        OrderedDictionary<int, IConfig> rows = Parse<T>(tableName, data);
        lock (gate)
            return m_AllCfgMapping.TryAdd(tableName, rows) ? rows : m_AllCfgMapping[tableName];
    }

    private static OrderedDictionary<int, IConfig> Parse<T>(string tableName, byte[] bytes)
        where T : class, IConfig
    {
        var rows = new OrderedDictionary<int, IConfig>();
        foreach (T row in Json.Read<T[]>(TableCipher.Apply(Encoding.UTF8.GetString(bytes).Trim())))
        {
            row.OnComplete();
            if (!rows.TryAdd(row.Key, row))
                Log.Error($"{tableName}.json中，id={row.Key}，有重复");
        }
        return rows;
    }

    /// <summary>How many values the message takes: one more than its highest placeholder.</summary>
    private static int Places(string text)
    {
        var places = 0;
        if (text.Contains('{'))
            foreach (Match place in Placeholder().Matches(text))
                places = Math.Max(places, int.Parse(place.Groups[1].ValueSpan, CultureInfo.InvariantCulture) + 1);
        return places;
    }

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
