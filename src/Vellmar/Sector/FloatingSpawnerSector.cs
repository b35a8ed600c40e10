using static Vellmar.Scene3Globals;

namespace Vellmar;

/// <summary>Shows the star systems of one sector, and steps from sector to sector.</summary>
public sealed partial class FloatingSpawnerSector : Component
{
    /// <summary>A sector's side in parsecs.</summary>
    public const int Side = 10;

    /// <summary>Well beyond the galaxy, and far from overflowing.</summary>
    const int FarthestSector = 999_999;

    public required Label SectorLabel;

    /// <summary>The fields of the x, y and z coordinates.</summary>
    public required TextField[] ChangeSector;

    /// <summary>The sector whose systems are saved under "CurrentSector"; null until this scene has fetched one.</summary>
    (int X, int Y, int Z)? fetched;
    Routine? request;

    static (int X, int Y, int Z) Wanted
    {
        get => (sectorX, sectorY, sectorZ);
        set => (sectorX, sectorY, sectorZ) = value;
    }

    public static (int X, int Y, int Z) SectorOf(ObjectInfo system) =>
        ((int)MathF.Round(system.X / Side), (int)MathF.Round(system.Y / Side), (int)MathF.Round(system.Z / Side));

    /// <summary>The sector so many steps along an axis, 0 to 2 for x to z, from the one wanted.</summary>
    /// <summary>A sector as people write its place, x first; the title packs it closer than the signposts do.</summary>
    public static string Coordinates((int X, int Y, int Z) sector, string separator = ",") =>
        Bidirectional.Tuple(separator, $"{sector.X}", $"{sector.Y}", $"{sector.Z}");

    public static (int X, int Y, int Z) Neighbour(int axis, int steps) =>
        (sectorX + (axis == 0 ? steps : 0), sectorY + (axis == 1 ? steps : 0), sectorZ + (axis == 2 ? steps : 0));

    /// <summary>Shows the sector whose coordinates are in the fields. A text that is no number leaves its coordinate as it is.</summary>
    public void GoToSector()
    {
        Wanted = (Read(0, sectorX), Read(1, sectorY), Read(2, sectorZ));
        CheckSector();

        int Read(int axis, int old) =>
            int.TryParse(ChangeSector[axis].Text, out var typed) ? Math.Clamp(typed, -FarthestSector, FarthestSector) : old;
    }

    public void Step(int axis, int steps)
    {
        Wanted = Neighbour(axis, steps);
        CheckSector();
    }

    /// <summary>Draws the wanted sector, after fetching its systems unless they are at hand. Only the latest call counts.</summary>
    public void CheckSector()
    {
        request?.Stop();
        FillFields();
        var sector = Wanted;
        if (fetched == sector)
        {
            CreateSector(sector);
            return;
        }
        request = StartRoutine(GETSystemsInSector(sector.X, sector.Y, sector.Z, succeeded =>
        {
            if (!succeeded) UseLocalDatabase(sector);
            fetched = sector;
            CreateSector(sector);
        }));
    }

    /// <summary>Takes the view down, and forgets a sector that is still on its way.</summary>
    public void ResetScene()
    {
        request?.Stop();
        CommonGlobals.DestroyObjectsInList(PinTexts);
        Scene2?.Destroy();
        Scene2 = null;
    }

    static void UseLocalDatabase((int, int, int) sector)
    {
        OrvaneGlobals.TryLoadLocalDB();
        var systems = OrvaneGlobals.LocalObjects.Where(system => SectorOf(system) == sector).Select(system => new Systems
        {
            X = system.X,
            Y = system.Y,
            Z = system.Z,
            DISTANCE_PC = system.DISTANCE_PC,
            NAME = system.NAME,
            SYSTEMTYPE = system.SYSTEMTYPE ?? "",
            SYSTEMSUMMARY = system.SYSTEMSUMMARY ?? [],
            SPTYPES = system.SPTYPES ?? [],
        });
        SaveStore.Save(SaveKeys.CurrentSector, systems.ToList());
    }

    void FillFields()
    {
        foreach (var (field, coordinate) in ChangeSector.Zip([sectorX, sectorY, sectorZ])) field.SetWithoutNotify($"{coordinate}");
    }
}
