/*
 * Fetches one catalogue record and stores it for later use. GETObjectInfo hands SaveObjectInfo to
 * Request.Run, which calls it only with the body of a status 200 reply and turns any exception it
 * throws into completion(false). ReadServerSystem builds each record, and ReadServerKeys adds the
 * component values that the shared ComponentReader leaves out.
 */
using System.Text.Json;

namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>The catalogue server was unreachable at the last request.</summary>
    public static bool serverDown;

    /// <summary>Fetches the record of the system that has this name, or holds an object of this name, into "ObjectInfo".</summary>
    public static IEnumerator<Wait> GETObjectInfo(string name, Action<bool> completion) =>
        (Request.ToServer($"ObjectInfo2/{Request.Segment(name)}") with { LogsUrl = true }).Run(SaveObjectInfo, completion);

    static void SaveObjectInfo(string body)
    {
        var records = Json.Parse(body).RequireArray().ToList(ReadServerSystem);
        // With two records in the reply the second is saved. An empty array throws before Save is
        // reached, so the record stored earlier stays.
        SaveStore.Save(SaveKeys.ObjectInfo, records.LastOrDefault() ?? throw new JsonException("The reply holds no system."));
    }

    public static ObjectInfo ReadServerSystem(Json system)
    {
        var info = RecordReader.ReadSystem(system.RequireObject(), Summary.KindsWithSmallBodies)
            .WithPosition(system)
            .WithComponents(system, static components => ComponentReader.Read(components, ReadServerKeys));
        (info.SECTORX, info.SECTORY, info.SECTORZ) = (system["SECX"].Int, system["SECY"].Int, system["SECZ"].Int);
        return info;
    }

    /// <summary>
    /// ComponentReader.Read calls this for each node at every depth, after its own groups, so moons
    /// get these values too.
    /// </summary>
    static void ReadServerKeys(Json node, SystemComponent component)
    {
        var astrometry = node["Astrometry"];
        component.SPECTRALPECULIARITIES = node["Photometry"]["SpectralPeculiarities"].ToList(static entry => entry["Code"].Text);
        component.COMPCLASS = node["CompositionClass"].OptionalText;
        component.ATMOCLASS = node["AtmosphereClass"].OptionalText;
        component.HABCLASS = node["HabitableClass"].OptionalText;
        component.BARYCENTRICPER_S = astrometry["BarycentricPeriod_s"].Float;
        component.BARYCENTRICROT_HZ = astrometry["BarycentricRotation_hz"].Float;
    }
}
