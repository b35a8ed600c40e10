namespace Vellmar.Server;

/// <summary>The packaged files that the server answers from: the same ones that the program falls back on.</summary>
sealed class Assets(string folder)
{
    static readonly DateTime Epoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string Components => Path.Combine(folder, "Components.json");
    public string Nomenclators => Path.Combine(folder, "S2Noms.json");
    public string GalacticStructures => Path.Combine(folder, "GalacticStructures.json");

    public string[] Phrasebooks =>
        Path.Combine(folder, "phrasebooks") is var books && Directory.Exists(books) ? Directory.GetFiles(books, "*.tsv") : [];

    /// <summary>A number that rises whenever one of the files changes, so that clients fetch them again; 0 without any.</summary>
    public static int VersionOf(params IEnumerable<string> paths) =>
        paths.Where(File.Exists).Select(VersionOfFile).DefaultIfEmpty().Max();

    static int VersionOfFile(string path) => Math.Max(1, (int)(File.GetLastWriteTimeUtc(path) - Epoch).TotalSeconds);
}
