/*
 * Reads typed values out of a caller's JSON, so that routes need not check kinds themselves. Parse
 * wraps the outermost object and Objects wraps nested ones. The readers find a value through
 * Member, turn it into text through Read and, for numbers, finish in ParseNumber. A mismatch
 * throws the exception from Malformed, which names the field.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelkora.Server;

/// <summary>A JSON object from a caller. Asking for a member that is missing or of the wrong kind answers status 400.</summary>
internal readonly struct Fields(JsonElement json)
{
    /// <summary>
    /// Counted in UTF-16 units and applied by Text alone: 1024 pass, 1025 are refused.
    /// </summary>
    private const int LongestText = 1024;

    public static Fields Parse(string text, string what)
    {
        try
        {
            var json = JsonElement.Parse(text);
            return json.ValueKind == JsonValueKind.Object ? new Fields(json) : throw Malformed(what);
        }
        catch (JsonException)
        {
            throw Malformed(what);
        }
    }

    public static BadHttpRequestException Malformed(string what) => new($"Missing or malformed: {what}.");

    /// <summary>
    /// An explicit null counts as absent, so TextOrEmpty gives "" for it where Text would refuse.
    /// </summary>
    public bool Has(string name) => json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    public int Int(string name) => Number<int>(name);

    public long Long(string name) => Number<long>(name);

    /// <summary>A number, written as one or as text.</summary>
    public T Number<T>(string name)
        where T : IParsable<T> => ParseNumber<T>(Read(Member(name), name), name);

    /// <summary>
    /// Goes through text, so true and "true" both pass, while 1 is refused.
    /// </summary>
    public bool Bool(string name) =>
        bool.TryParse(Read(Member(name), name), out var flag) ? flag : throw Malformed(name);

    public string Text(string name) =>
        Read(Member(name, JsonValueKind.String), name) is { Length: <= LongestText } text
            ? text
            : throw Malformed(name);

    public string TextOrEmpty(string name) => Has(name) ? Text(name) : "";

    /// <summary>
    /// One item that is not an object refuses the whole list; an empty array gives an empty list.
    /// </summary>
    public List<Fields> Objects(string name) =>
        [
            .. Items(name)
                .Select(item => item.ValueKind == JsonValueKind.Object ? new Fields(item) : throw Malformed(name)),
        ];

    public List<T> Numbers<T>(string name)
        where T : IParsable<T> => [.. Items(name).Select(item => ParseNumber<T>(Read(item, name), name))];

    /// <summary>
    /// The invariant culture keeps the server's locale out of it. As an int, "12" passes, but "",
    /// "1.5" and "2147483648" are refused.
    /// </summary>
    public static T ParseNumber<T>(string text, string name)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(name);

    private static string Read(JsonElement value, string name)
    {
        try
        {
            return value.ToString();
        }
        catch (InvalidOperationException)
        {
            // JSON can spell half a surrogate pair, which is no text.
            throw Malformed(name);
        }
    }

    private JsonElement.ArrayEnumerator Items(string name) => Member(name, JsonValueKind.Array).EnumerateArray();

    private JsonElement Member(string name) => json.TryGetProperty(name, out var value) ? value : throw Malformed(name);

    private JsonElement Member(string name, JsonValueKind kind) =>
        Member(name) is var value && value.ValueKind == kind ? value : throw Malformed(name);
}
