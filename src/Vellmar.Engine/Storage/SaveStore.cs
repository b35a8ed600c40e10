using System.Diagnostics.CodeAnalysis;

namespace Vellmar.Engine;

/// <summary>
/// The user's saved values, by key. A load returns a fresh copy, and a value of the wrong type counts as absent.
/// Until the host opens a profile, and again once the world is cleared, values are kept in memory only.
/// </summary>
public static class SaveStore
{
    public const string FileName = "save.db";

    static SaveTable? table;

    static SaveStore() => World.Cleared += Close;

    static SaveTable Table => table ??= SaveTable.InMemory();

    public static void Open(string profileFolder)
    {
        Close();
        table = SaveTable.Open(Path.Combine(profileFolder, FileName));
    }

    public static void Close()
    {
        table?.Dispose();
        table = null;
    }

    public static bool Has(string key) => Table.Has(key);

    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value) => SaveFormat.TryRead(key, Table.Read(key), out value);

    /// <summary>The value, or null (for a number 0, for a flag false) when it is absent.</summary>
    public static T? Load<T>(string key) => TryLoad<T>(key, out var value) ? value : default;

    public static T Load<T>(string key, T fallback) => TryLoad<T>(key, out var value) ? value : fallback;

    public static void Save<T>(string key, T value) => Table.Write(key, SaveFormat.Write(value));

    public static void Delete(string key) => Table.Delete(key);
}
