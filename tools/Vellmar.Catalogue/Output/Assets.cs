/*
 * Writes a finished Sky into one folder: JSON arrays, then the generated nomenclator files and the
 * save file for the comparison tab. Write creates the folder first, because File.Create does not,
 * and each array goes through JsonWriter straight to its file. ComparisonItems takes a longer way:
 * it writes the reference systems to memory as JSON and parses them back into the ObjectInfo list
 * that is saved.
 */
using System.Text;

namespace Vellmar.Catalogue;

/// <summary>Writes the packaged assets.</summary>
static class Assets
{
    /// <summary>A body of each reference system, in the order in which the comparison tab counts them.</summary>
    static readonly string[] References =
        ["Sun", "Cygnus X-1", "Cygnus X-3", "XTE J1810-197", "SGR 1806-20", "B1257+12", "Black Widow", "Proxima Centauri"];

    public static void Write(Sky sky, string folder)
    {
        void Asset<T>(string name, IEnumerable<T> items, Action<JsonWriter, T> writeItem)
        {
            using var file = File.Create(Path.Combine(folder, $"{name}.json"));
            JsonWriter.WriteArray(file, items, writeItem);
        }

        Directory.CreateDirectory(folder);
        var systems = new SystemJson(sky.Nomenclators);
        Asset("S2Noms", new NomenclatorJson(sky).Records(), static (json, write) => write(json));
        Asset("LocalDB", sky.Systems, systems.WriteSectorEntry);
        Asset("Components", sky.Systems, systems.WriteWhole);
        Asset("Autocomplete", sky.Systems.Where(SystemJson.IsSuggested), SystemJson.WriteSuggestions);
        Asset("GalacticStructures", sky.Structures.Value, new StructureJson(sky.Nomenclators).Write);
        GenerateLocalFiles.GenerateNomenclators(folder);
        new SaveFile(Path.Combine(folder, OrvaneGlobals.ComparisonFile)).Save(SaveKeys.SavedObjects, ComparisonItems(sky, systems));
    }

    /// <summary>Read as the server's reply is read, since only that reader takes a pulsar's spin.</summary>
    static List<ObjectInfo> ComparisonItems(Sky sky, SystemJson systems)
    {
        // The name is matched against stars, not systems, so renaming a reference star in the
        // sources stops the build here.
        StarSystem SystemOf(string name) => sky.Systems.Find(system => system.Root.Stars().Any(star => star.Name == name))
            ?? throw new SourceException("systems", $"the comparison needs a star named \"{name}\"");

        using var reply = new MemoryStream();
        // WriteArray disposes its JSON writer, which flushes it, so the stream holds the whole
        // text when it is read.
        JsonWriter.WriteArray(reply, References.Select(SystemOf), systems.WriteWhole);
        return Json.Parse(Encoding.UTF8.GetString(reply.ToArray())).ToList(CommonGlobals.ReadServerSystem);
    }
}
