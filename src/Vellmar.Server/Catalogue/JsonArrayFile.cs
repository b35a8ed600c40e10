using Microsoft.Win32.SafeHandles;

namespace Vellmar.Server;

/// <summary>Where one element lies in its file.</summary>
readonly record struct Extent(long Start, int Length);

/// <summary>A file holding one large JSON array of objects, read an element at a time so that it is never in memory whole.</summary>
sealed class JsonArrayFile(string path) : IDisposable
{
    const int FirstWindow = 1 << 16;

    readonly SafeFileHandle file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);

    public static void ForEach(string path, Action<JsonElement> visit)
    {
        using var array = new JsonArrayFile(path);
        array.ForEach((element, _) => visit(element));
    }

    /// <summary>Each element is valid only during its visit.</summary>
    public void ForEach(Action<JsonElement, Extent> visit)
    {
        var window = new byte[FirstWindow];
        var state = new JsonReaderState();
        var length = RandomAccess.GetLength(file);
        for (long start = 0; start < length;)
        {
            var filled = RandomAccess.Read(file, window, start);
            var isLast = filled < window.Length || start + filled == length;
            var reader = new Utf8JsonReader(window.AsSpan(0, filled), isLast, state);
            VisitWholeElements(ref reader, start, visit);
            if (isLast) return;
            if (reader.BytesConsumed == 0) window = new byte[window.Length * 2];
            start += reader.BytesConsumed;
            state = reader.CurrentState;
        }
    }

    /// <summary>Reads one element again. Any thread may.</summary>
    public JsonObject Read(Extent extent)
    {
        var bytes = new byte[extent.Length];
        RandomAccess.Read(file, bytes, extent.Start);
        return JsonNode.Parse(bytes)!.AsObject();
    }

    public void Dispose() => file.Dispose();

    /// <summary>Leaves the reader in front of the element that the window cuts off.</summary>
    static void VisitWholeElements(ref Utf8JsonReader reader, long windowStart, Action<JsonElement, Extent> visit)
    {
        for (var ahead = reader; ahead.Read(); reader = ahead)
        {
            if (ahead.TokenType != JsonTokenType.StartObject) continue;
            var start = ahead.TokenStartIndex;
            if (!JsonDocument.TryParseValue(ref ahead, out var element)) return;
            using (element) visit(element.RootElement, new(windowStart + start, (int)(ahead.BytesConsumed - start)));
        }
    }
}
