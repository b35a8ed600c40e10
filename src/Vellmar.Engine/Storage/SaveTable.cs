using Microsoft.Data.Sqlite;

namespace Vellmar.Engine;

/// <summary>The table of key and JSON behind the save store. Nothing saved is cached, so two programs may share one file.</summary>
sealed class SaveTable : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26;
    const int SecondsToWaitForLock = 3;

    // With a write-ahead log, a finished save survives the end of the process without waiting for the disk.
    const string SetUp = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS saved (key TEXT PRIMARY KEY, json TEXT NOT NULL);
        """;

    readonly SqliteConnection connection;

    /// <summary>What could not be written, as on a full disk; null for a deletion. Screens hand values on through the store.</summary>
    readonly Dictionary<string, string?> unsaved = [];

    SaveTable(string source)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = SecondsToWaitForLock };
        connection = new(settings.ToString());
        try
        {
            connection.Open();
            if (Execute("PRAGMA quick_check") is not "ok") throw new SqliteException("The file fails its check.", Corrupt);
            Execute(SetUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static SaveTable InMemory() => new(":memory:");

    /// <summary>A profile that cannot be used must not keep the program from running, so it gives a table in memory.</summary>
    public static SaveTable Open(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return OpenOrStartAfresh(path);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Nothing will be saved, as {path} cannot be opened: {exception.Message}");
            return InMemory();
        }
    }

    public bool Has(string key) => unsaved.TryGetValue(key, out var json)
        ? json is not null
        : Try("find", "SELECT 1 FROM saved WHERE key = $key", key).Result is not null;

    public string? Read(string key) =>
        unsaved.TryGetValue(key, out var json) ? json : Try("load", "SELECT json FROM saved WHERE key = $key", key).Result as string;

    public void Write(string key, string json) => Change("save", "INSERT OR REPLACE INTO saved VALUES ($key, $json)", key, json);

    public void Delete(string key) => Change("delete", "DELETE FROM saved WHERE key = $key", key, null);

    public void Dispose() => connection.Dispose();

    static SaveTable OpenOrStartAfresh(string path)
    {
        try
        {
            return new(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Log.Warning($"The save file is damaged and was set aside as {SetAside(path)}.");
            return new(path);
        }
    }

    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var ending in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + ending)) File.Move(path + ending, aside + ending, overwrite: true);
        return aside;
    }

    void Change(string deed, string sql, string key, string? json)
    {
        if (Try(deed, sql, key, json).Succeeded) unsaved.Remove(key);
        else unsaved[key] = json;
    }

    (bool Succeeded, object? Result) Try(string deed, string sql, string key, string? json = null)
    {
        try
        {
            return (true, Execute(sql, key, json));
        }
        catch (SqliteException exception)
        {
            Log.Warning($"Could not {deed} \"{key}\": {exception.Message}");
            return (false, null);
        }
    }

    object? Execute(string sql, string? key = null, string? json = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (key is not null) command.Parameters.AddWithValue("$key", key);
        if (json is not null) command.Parameters.AddWithValue("$json", json);
        return command.ExecuteScalar();
    }
}
