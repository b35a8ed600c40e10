/*
 * Lets lookups be chained without checks in between, since a missing key, a missing parent and a
 * value of the wrong kind come out alike.
 */
namespace Vellmar.Server;

/// <summary>Reads keys that may be missing, from objects that may be missing themselves.</summary>
static class JsonKeys
{
    /// <summary>
    /// The default element is of kind Undefined, so looking up a further key in it finds nothing
    /// and does not throw.
    /// </summary>
    public static JsonElement Group(this JsonElement element, ReadOnlySpan<byte> key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) ? value : default;

    /// <summary>
    /// Empty text counts as missing, so a caller's ?? fallback applies.
    /// </summary>
    public static string? Text(this JsonElement element, ReadOnlySpan<byte> key) =>
        element.Group(key) is { ValueKind: JsonValueKind.String } value && value.GetString() is { Length: > 0 } text ? text : null;

    public static float? Number(this JsonElement element, ReadOnlySpan<byte> key) =>
        element.Group(key) is { ValueKind: JsonValueKind.Number } value ? value.GetSingle() : null;

    public static IEnumerable<JsonElement> Items(this JsonElement element, ReadOnlySpan<byte> key) =>
        element.Group(key) is { ValueKind: JsonValueKind.Array } value ? value.EnumerateArray() : [];

    public static JsonArray ToJsonArray(this IEnumerable<JsonNode> items) => [.. items];
}
