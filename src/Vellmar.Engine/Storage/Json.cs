using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vellmar.Engine;

/// <summary>
/// A node of parsed JSON, read leniently. A missing key gives a node that is absent and reads as empty text, 0, false or no items.
/// Text that is not JSON, and asking a text or a number for a key, throw <see cref="JsonException"/>.
/// </summary>
public readonly struct Json
{
    readonly JsonElement element;

    Json(JsonElement element) => this.element = element;

    /// <summary>Neither missing nor null.</summary>
    public bool IsPresent => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsArray => element.ValueKind is JsonValueKind.Array;

    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Undefined or JsonValueKind.Object or JsonValueKind.Array => "",
        _ => element.GetRawText(),
    };

    public float Float => (float)Number;

    /// <summary>The number without its fraction.</summary>
    public int Int => (int)Number;

    public bool Bool => element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.String => bool.TryParse(Text, out var flag) && flag,
        _ => Number != 0,
    };

    public string? OptionalText => IsPresent ? Text : null;

    /// <summary>The text, unless it is absent or empty.</summary>
    public string? FilledText => OptionalText is { Length: > 0 } text ? text : null;

    double Number => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) => number,
        JsonValueKind.String when double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };

    /// <summary>The elements of an array or the values of an object, in order. Anything else has none.</summary>
    public IEnumerable<Json> Items => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Select(item => new Json(item)),
        JsonValueKind.Object => element.EnumerateObject().Select(member => new Json(member.Value)),
        _ => [],
    };

    public Json this[string key] => element.ValueKind switch
    {
        JsonValueKind.Object => element.TryGetProperty(key, out var value) ? new(value) : default,
        JsonValueKind.Undefined or JsonValueKind.Null => default,
        var kind => throw new JsonException($"A value of kind {kind} has no key \"{key}\"."),
    };

    public Json this[int index] => IsArray && index < element.GetArrayLength() ? new(element[index]) : default;

    public static Json Parse(string text) => new(JsonElement.Parse(text));

    /// <summary>
    /// What <paramref name="read"/> makes of each element of a large packaged array, in order. One thread cuts the elements apart
    /// while the others parse and read them, so no tree of the whole text is ever built.
    /// </summary>
    /// <param name="asset">Names the file NAME.json. A rooted name stands for one outside the package.</param>
    public static List<T> LoadEach<T>(string asset, Func<Json, T> read)
    {
        try
        {
            return [.. Elements(Resources.ReadBytes($"{asset}.json")).AsParallel().AsOrdered().Select(text =>
            {
                using var document = JsonDocument.Parse(text);
                return read(new(document.RootElement));
            })];
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
            throw;
        }
    }

    public float FloatOr(float fallback) => IsPresent ? Float : fallback;

    /// <summary>This node, for a reader that must not take anything but an array for an empty list.</summary>
    public Json RequireArray() => IsArray ? this : throw new JsonException($"Expected an array, not a value of kind {element.ValueKind}.");

    /// <summary>This node, for a reader that must not take null for an object without keys.</summary>
    public Json RequireObject() =>
        element.ValueKind is JsonValueKind.Object ? this : throw new JsonException($"Expected an object, not {element.ValueKind}.");

    /// <summary>A new list with what <paramref name="read"/> makes of each of the <see cref="Items"/>.</summary>
    public List<T> ToList<T>(Func<Json, T> read)
    {
        if (!IsArray) return IsPresent ? [.. Items.Select(read)] : [];
        var list = new List<T>(element.GetArrayLength());
        foreach (var item in element.EnumerateArray()) list.Add(read(new(item)));
        return list;
    }

    static IEnumerable<ReadOnlyMemory<byte>> Elements(byte[] array)
    {
        var (offset, state) = (0, new JsonReaderState());
        while (Next() is { IsEmpty: false } element) yield return element;

        ReadOnlyMemory<byte> Next()
        {
            var reader = new Utf8JsonReader(array.AsSpan(offset), isFinalBlock: true, state);
            if (offset == 0 && reader.Read() && reader.TokenType != JsonTokenType.StartArray) throw new JsonException("Expected an array.");
            if (!reader.Read() || reader.TokenType == JsonTokenType.EndArray) return default;
            var start = offset + (int)reader.TokenStartIndex;
            reader.Skip();
            (offset, state) = (offset + (int)reader.BytesConsumed, reader.CurrentState);
            return array.AsMemory(start..offset);
        }
    }
}
