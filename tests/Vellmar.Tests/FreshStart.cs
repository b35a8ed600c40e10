using System.Runtime.CompilerServices;
using Vellmar.Tour;

namespace Vellmar.Tests;

/// <summary>The base of tests that begin as a new process would, with an empty world and a folder of their own.</summary>
public abstract class FreshStart : IDisposable
{
    readonly List<LogEntry> errors = [];

    protected FreshStart()
    {
        Renew();
        Log.Written += NoteError;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vellmar-").FullName;

    public virtual void Dispose()
    {
        Log.Written -= NoteError;
        Renew();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    /// <summary>Has the first values of the app-wide state noted before any test can change them.</summary>
    [ModuleInitializer]
    internal static void NoteFirstValues() => AppWideState.Reset();

    protected static void Renew()
    {
        World.Clear();
        AppWideState.Reset();
        Device.Current = new();
        Screen.Resize(1280, 720);
    }

    /// <summary>Writes a text asset, and gives the name by which the loaders find it.</summary>
    protected string Asset(string json, string name = "Asset")
    {
        File.WriteAllText(Path.Combine(Folder, $"{name}.json"), json);
        return Path.Combine(Folder, name);
    }

    void NoteError(LogEntry entry)
    {
        if (entry.Severity == Severity.Error) errors.Add(entry);
    }
}
