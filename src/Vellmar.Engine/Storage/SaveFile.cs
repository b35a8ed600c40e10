using System.Text.Json.Nodes;

namespace Vellmar.Engine;

/// <summary>A named file of saved values, apart from the user's store: one JSON object with a member for each key.</summary>
public sealed class SaveFile(string path)
{
    /// <summary>A value from a read-only file of the package. A missing file or key throws, as the package is then broken.</summary>
    public static T LoadPackaged<T>(string name, string key) => new SaveFile(Resources.PathOf(name)).Load<T>(key);

    public T Load<T>(string key) => SaveFormat.TryRead<T>(key, Read()[key]?.ToJsonString(), out var value)
        ? value
        : throw new KeyNotFoundException($"{path} holds no \"{key}\".");

    /// <summary>Sets one key and keeps the others.</summary>
    public void Save<T>(string key, T value)
    {
        var members = File.Exists(path) ? Read() : [];
        members[key] = JsonNode.Parse(SaveFormat.Write(value));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.new";
        File.WriteAllText(draft, members.ToJsonString());
        File.Move(draft, path, overwrite: true);
    }

    JsonObject Read() => JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
}
