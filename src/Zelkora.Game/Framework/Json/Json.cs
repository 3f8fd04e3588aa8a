using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelkora.Game.Framework;

/// <summary>
/// Maps JSON to and from the game's records. A member is a field of any visibility, or a public property that can
/// be set, under its exact name; computed properties and anything marked <see cref="JsonIgnoreAttribute"/> stay out.
/// Properties are written before fields, each in declaration order.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties, AddHiddenFields } },
    };

    /// <exception cref="JsonException">The text is not JSON, is null, or does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw NoValue();

    /// <exception cref="JsonException">The node is null or does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(JsonNode? node) => node is null ? throw NoValue() : node.Deserialize<T>(Options)!;

    /// <summary>The record, or null when the text does not hold one.</summary>
    public static T? TryRead<T>(string? text)
        where T : class => TryRead<T>(Parse(text));

    /// <summary>The record, or null when the node does not hold one.</summary>
    public static T? TryRead<T>(JsonNode? node)
        where T : class
    {
        try
        {
            return node?.Deserialize<T>(Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Compact text for a record, an anonymous object, a dictionary, a list or a node.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Plain nodes, or null when the text is not JSON. <see cref="JsonHelper"/> reads them safely.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            // A repeated member would otherwise throw much later, at the first read of its object.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text ?? "", documentOptions: strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonException NoValue() => new("Expected a value but found null.");

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (
                type.Properties[i].AttributeProvider is PropertyInfo { CanWrite: false } property
                && !IsStored(property)
            )
                type.Properties.RemoveAt(i);
        }
    }

    // Get-only auto-properties and those of anonymous types have a compiler-made field: "<Name>...".
    private static bool IsStored(PropertyInfo property) =>
        HiddenFields(property.DeclaringType!)
            .Any(field => field.Name.StartsWith($"<{property.Name}>", StringComparison.Ordinal));

    private static void AddHiddenFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        for (Type? owner = type.Type; owner is not null; owner = owner.BaseType)
        {
            foreach (FieldInfo field in HiddenFields(owner).Where(IsMapped))
            {
                JsonPropertyInfo member = type.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                type.Properties.Add(member);
            }
        }
    }

    private static FieldInfo[] HiddenFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    private static bool IsMapped(FieldInfo field) =>
        field.Name[0] != '<'
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.IsDefined(typeof(JsonIncludeAttribute));
}
