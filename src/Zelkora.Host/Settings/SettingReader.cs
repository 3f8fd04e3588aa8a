/*
 * Turns raw configuration text into checked values for the settings classes. Unset settings come
 * back as null, or false from Switch, and leave the default to the caller, while a malformed one
 * throws a SettingException with its name.
 */
using Microsoft.Extensions.Configuration;

namespace Zelkora.Host;

/// <summary>Reads single settings and checks them. An empty value counts as not set.</summary>
internal static class SettingReader
{
    public static string? Text(this IConfiguration settings, string name) =>
        settings[name] is { Length: > 0 } value ? value : null;

    public static string? Text(this IConfiguration settings, string name, Func<string, bool> isValid, string expected)
    {
        var value = settings.Text(name);
        return value is null || isValid(value) ? value : throw new SettingException(name, $"must be {expected}");
    }

    public static bool Switch(this IConfiguration settings, string name) =>
        settings.Text(name, value => bool.TryParse(value, out _), "true or false") is { } text && bool.Parse(text);

    /// <summary>
    /// Case is ignored, but the result is the spelling in choices and not the one typed, so callers
    /// can compare it exactly.
    /// </summary>
    public static string? OneOf(this IConfiguration settings, string name, params string[] choices) =>
        settings.Text(name) is not { } value
            ? null
            : choices.FirstOrDefault(choice => choice.Equals(value, StringComparison.OrdinalIgnoreCase))
                ?? throw new SettingException(name, $"must be one of {string.Join(", ", choices)}");

    public static string? Address(this IConfiguration settings, string name) =>
        settings.Text(
            name,
            value => Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https",
            "an http or https address"
        );
}
