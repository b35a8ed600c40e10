using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellmar.Catalogue;

/// <summary>Writes compact JSON in which whatever is not known is left out, groups without a member included.</summary>
sealed class JsonWriter
{
    readonly Utf8JsonWriter writer;
    string? unopenedGroup;

    JsonWriter(Utf8JsonWriter writer) => this.writer = writer;

    /// <summary>An array with one object for each item.</summary>
    public static void WriteArray<T>(Stream stream, IEnumerable<T> items, Action<JsonWriter, T> writeItem)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        new JsonWriter(writer).WriteItems(items, writeItem);
    }

    public void Text(string key, string? text)
    {
        if (text != null)
            Opened().WriteString(key, text);
    }

    /// <summary>In single precision, which is all that the application reads.</summary>
    public void Number(string key, double? number)
    {
        if (number is { } value)
            Opened().WriteNumber(key, (float)value);
    }

    public void Flag(string key, bool isSet)
    {
        if (isSet)
            Opened().WriteBoolean(key, true);
    }

    /// <summary>An object of plain values and arrays. Groups do not nest.</summary>
    public void Group(string key, Action writeMembers)
    {
        unopenedGroup = key;
        writeMembers();
        if (unopenedGroup == null)
            writer.WriteEndObject();
        unopenedGroup = null;
    }

    public void Objects<T>(string key, IReadOnlyCollection<T> items, Action<JsonWriter, T> writeItem)
    {
        if (items.Count == 0)
            return;
        Opened().WritePropertyName(key);
        WriteItems(items, writeItem);
    }

    public void Texts(string key, string[] texts)
    {
        if (texts.Length == 0)
            return;
        Opened().WriteStartArray(key);
        Array.ForEach(texts, text => writer.WriteStringValue(text));
        writer.WriteEndArray();
    }

    void WriteItems<T>(IEnumerable<T> items, Action<JsonWriter, T> writeItem)
    {
        writer.WriteStartArray();
        foreach (var item in items)
        {
            writer.WriteStartObject();
            writeItem(this, item);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    Utf8JsonWriter Opened()
    {
        if (unopenedGroup != null)
            writer.WriteStartObject(unopenedGroup);
        unopenedGroup = null;
        return writer;
    }
}
