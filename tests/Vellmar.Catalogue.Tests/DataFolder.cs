/*
 * Gives a test its own temporary copy of the data folder, which With fills and Systems reads
 * through the real reader. The constructor leaves each table with its heading alone and copies no
 * entered systems, so what Systems returns comes from the test's own rows. Dispose deletes the
 * folder.
 */
namespace Vellmar.Catalogue.Tests;

/// <summary>A scratch data folder with the real vocabularies, and tables that hold only the rows a test adds.</summary>
sealed class DataFolder : IDisposable
{
    public const string Stars = "stars.csv", Hosts = "exoplanet-hosts.csv", Planets = "exoplanets.csv", Pulsars = "pulsars.csv";
    public static readonly string Entered = Path.Combine("systems", "entered.txt");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vellmar-data");

    public DataFolder()
    {
        folder.CreateSubdirectory("systems");
        folder.CreateSubdirectory("nomenclators");
        foreach (var file in Directory.GetFiles(Path.Combine(Sky.DataFolder, "nomenclators")))
            File.Copy(file, PathOf(Path.GetRelativePath(Sky.DataFolder, file)));
        File.Copy(Path.Combine(Sky.DataFolder, "constellations.csv"), PathOf("constellations.csv"));
        foreach (var table in (string[])[Stars, Hosts, Planets, Pulsars, "moons.csv"])
            With(table, File.ReadLines(Path.Combine(Sky.DataFolder, table)).First());
    }

    public DataFolder With(string file, params string[] lines)
    {
        File.AppendAllLines(PathOf(file), lines);
        return this;
    }

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public List<StarSystem> Systems() => Sky.Read(folder.FullName).Systems;

    public void Dispose() => folder.Delete(recursive: true);
}
