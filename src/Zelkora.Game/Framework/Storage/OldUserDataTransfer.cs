/*
 * Carries progress from binary files and plain settings entries into PlayerPrefsMgr and
 * GameDataMgr. GameData is the entry point: ReadRoot decodes the install time and a JSON save,
 * while the hint counts and the purchase come from the settings store. ImportSave takes the
 * balances out of the JSON and passes the opened questions to ImportSolved, which adds each to the
 * progress counters.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Runtime.Serialization;
using System.Text.Json.Nodes;
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>Imports, once, what the game's earlier generation saved. Whatever cannot be read is logged and skipped.</summary>
public static class OldUserDataTransfer
{
    private const int LogosPerLevel = 25;

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public static void GameData()
    {
        if (Prefs.HasDataTransfer)
            return;
        // Set before the import, so a run that breaks off is not repeated: ImportSolved adds to
        // counters, and a second run would count the same questions twice.
        Prefs.HasDataTransfer = true;
        Log.Info("老用户数据恢复==================================>");

        if (ReadRoot("install_time") is double installTime)
            Prefs.InstallTime = (float)installTime;
        if (ReadRoot("data.dat") is string save)
            ImportSave(Json.Parse(save));

        // These entries have plain names, so they are read from the store itself; Prefs would look
        // under a hashed name.
        SettingsStore store = Stage.Current.Settings;
        if (store.Has("boom_hint"))
            Prefs.BoomCount = store.GetInt("boom_hint");
        if (store.Has("pass_hint"))
            Prefs.PassCount = store.GetInt("pass_hint");
        if (store.Has("purchase"))
            Prefs.IsVip = store.GetInt("purchase") == 1;
        Log.Info("老用户数据恢复===================================");
    }

    private static void ImportSave(JsonNode? save)
    {
        if (save is not JsonObject)
            Skip("data.dat");
        if (Number<int>(save, "Hint") is { } coins)
            Prefs.CoinCount = coins;
        if (Number<float>(save, "Card") is { } cardValue)
            Prefs.CardValue = cardValue;
        if (save.Member("Logos") is JsonArray questions)
            ImportSolved(questions.Where(question => question.Text("Logo_Status")?.Trim() == "Open"));
    }

    private static void ImportSolved(IEnumerable<JsonNode?> solved)
    {
        int logoNum = 0;
        foreach (JsonNode? question in solved)
        {
            string[] id = (question.Text("Logo_ID") ?? "").Trim().Split('_');
            var type = (EQuizType)(Parse<int>(id[0]) ?? 0);
            // A logo's level comes from its place among the solved logos, so the 30th gives 30 /
            // 25 + 1 = 2. Other categories carry theirs in the id: "3_2" is category 3, level 2,
            // and an id without a second part gives null and is skipped.
            int? level = type == EQuizType.Logo ? ++logoNum / LogosPerLevel + 1 : Parse<int>(id.ElementAtOrDefault(1));
            if (Enum.IsDefined(type) && level is not null)
                GameDataMgr.Instance.SetCompleteByTypeAndLevel(type, level.Value);
            else
                Skip("Logo_ID");
        }
    }

    /// <summary>The root value of a binary serialization stream. The decoder never loads the types that a file names.</summary>
    private static object? ReadRoot(string file)
    {
        try
        {
            if (Stage.Current.Files.ReadBytes(file) is not { } bytes)
                return null;
            if (NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord root)
                return root.Value;
        }
        catch (Exception error)
            when (error
                    is SerializationException
                        or IOException
                        or NotSupportedException
                        or ArgumentException
                        or UnauthorizedAccessException
            )
        {
            Log.Warning(error.Message);
        }
        // Reached after a caught error and for a root that is not a primitive or string; a missing
        // file has already returned without a warning.
        Skip(file);
        return null;
    }

    private static T? Number<T>(JsonNode? save, string member)
        where T : struct, INumber<T>
    {
        T? value = Parse<T>(save.Text(member));
        // An absent member is normal and stays silent; only one that is present but unreadable is
        // logged.
        if (value is null && save.Member(member) is not null)
            Skip(member);
        return value;
    }

    /// <summary>
    /// The finite check matters for float, whose parser accepts "NaN" and "Infinity".
    /// </summary>
    private static T? Parse<T>(string? text)
        where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value) ? value : null;

    private static void Skip(string what) => Log.Warning($"The old install's {what} cannot be read and is skipped.");
}
