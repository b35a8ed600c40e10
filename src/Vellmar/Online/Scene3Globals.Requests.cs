/*
 * Downloads the systems of one sector and stores them as a single list. Request.Run passes a good
 * reply to SaveSector, which converts each array element through ReadSectorSystem.
 */
namespace Vellmar;

public sealed partial class Scene3Globals
{
    /// <summary>Fetches the systems of one sector into "CurrentSector".</summary>
    public static IEnumerator<Wait> GETSystemsInSector(int x, int y, int z, Action<bool> completion)
    {
        // With these options a failure shows only as completion(false), without a pop-up or a
        // change to serverDown. Status 401 is still sent again, up to three times.
        var request = Request.ToServer($"SystemsInSector2/{x}/{y}/{z}/") with
        {
            WhenUnreachable = Unreachable.CallbackOnly,
            ReissuesWithoutStatus = false,
        };
        return request.Run(SaveSector, completion);
    }

    /// <summary>
    /// The list is complete before Save runs, so an element that throws leaves the earlier sector
    /// stored.
    /// </summary>
    static void SaveSector(string body) => SaveStore.Save(SaveKeys.CurrentSector, Json.Parse(body).RequireArray().ToList(ReadSectorSystem));

    static Systems ReadSectorSystem(Json system) => new()
    {
        NAME = system.RequireObject()["SystemName"].Text,
        SYSTEMTYPE = system["SystemType"].Text,
        X = system["X"].Float,
        Y = system["Y"].Float,
        Z = system["Z"].Float,
        DISTANCE_PC = system["Distance_pc"].Float,
        SYSTEMSUMMARY = RecordReader.ReadCounts(system["SystemSummary"], Summary.Kinds),
        SPTYPES = RecordReader.ReadCounts(system["SpTypes"], Summary.SpectralCodes),
    };
}
