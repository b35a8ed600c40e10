namespace Vellmar.Engine;

/// <summary>The read-only files packaged beside the program, named by their path below the Resources folder.</summary>
public static class Resources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));
}
