using System.Text.Json;

namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>Refreshes the statistics and the nomenclators. However it goes, it ends with the nomenclator lists rebuilt.</summary>
    /// <param name="onlyNoms">Downloads the nomenclators even if they are current, as after a change of language.</param>
    public void GetStatsAndNoms(bool onlyNoms)
    {
        var set = NomenclatorSet.For(VellmarGlobals.Existing is not null, OrvaneGlobals.Existing is not null);
        StartRoutine(POSTDBstatsV2(set, onlyNoms, RebuildNomenclators));
    }

    /// <summary>Fetches the entries of the given kinds and saves the reply, as it came, under "Nomenclators".</summary>
    public static IEnumerator<Wait> POSTNomList(string language, string type, string[] subtype, Action<bool> completion) =>
        Request.ToServer("Nomenclators", new() { { "language", language }, { "type", type }, { "subtype", subtype } })
            .Run(SaveNomenclators, completion);

    /// <summary>Makes the next statistics reply download the nomenclators again.</summary>
    public static void DeleteVersion() => SaveStore.Delete(SaveKeys.NomVer);

    static void SaveNomenclators(string body)
    {
        Json.Parse(body).RequireArray();
        SaveStore.Save(SaveKeys.Nomenclators, body);
    }

    static void RebuildNomenclators(bool success)
    {
        if (success && TryCheckNomenclators()) return;
        InstallPackagedNomenclators();
        TryCheckNomenclators();
    }

    static bool TryCheckNomenclators()
    {
        try
        {
            CheckNomenclators();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning($"Cannot parse JSON\n{exception}");
            return false;
        }
    }

    static void InstallPackagedNomenclators()
    {
        try
        {
            SaveStore.Save(SaveKeys.Nomenclators, SaveFile.LoadPackaged<string>(GenerateLocalFiles.NomenclatorFile, SaveKeys.Nomenclators));

            // The downloaded text is gone, and with its version still stored it would never be fetched again.
            DeleteVersion();
        }
        catch (IOException exception)
        {
            Log.Warning($"Can't find file{exception.Message}");
        }
    }
}
