/*
 * Lists the systems and planets to go back to. Explore loads the last visited system and the saved
 * favourites, leaves out a repeat, and hands the records to SystemRows.Of with a title from
 * TitleOf. Fill then replaces the rows and counts them in the header.
 */
using static Vellmar.Summary;

namespace Vellmar;

/// <summary>The Solar System, the system visited last, and the favourites from the newest to the oldest.</summary>
public sealed class ExploreFavouritesAdapter : SystemListAdapter
{
    static Favourites SolarSystem => new()
    {
        SYSTEMNAME = Kinds.SolarSystem,
        SYSTEMSUMMARY = new() { [Star] = 1, [Planet] = 8, [DwarfPlanet] = 5, [Disk] = 2, [Moon] = 155 },
        SPTYPES = new() { ["G"] = 1 },
    };

    public void Explore()
    {
        var last = SaveStore.Load<Favourites>(SaveKeys.LastVisited) is { SYSTEMNAME: not "" } visited ? visited : null;
        // Drops a favourite for the whole system that already has its row as last visited. A
        // favourite planet in that system stays.
        var saved = SaveStore.Load<List<Favourites>>(SaveKeys.Favorites, [])
            .Where(record => record.SYSTEMNAME != last?.SYSTEMNAME || !string.IsNullOrEmpty(record.OBJECTNAME))
            .Reverse();
        Favourites?[] records = [SolarSystem, last, .. saved];
        Fill(Words.Favourites, records.OfType<Favourites>().Select(record => SystemRows.Of(record, TitleOf(record, last))));
    }

    static string TitleOf(Favourites record, Favourites? last)
    {
        var isSystem = string.IsNullOrEmpty(record.OBJECTNAME);
        // Planets are compared by planet name: after a visit to 55 Cancri as a whole, the
        // favourite 55 Cancri e keeps its plain title.
        if (isSystem ? record.SYSTEMNAME == last?.SYSTEMNAME : record.OBJECTNAME == last?.OBJECTNAME)
            return $"{record.SYSTEMNAME} - {OrvaneGlobals.OrvaneStrings[Orvane.LastVisited]}";
        return isSystem ? record.SYSTEMNAME : record.OBJECTNAME!;
    }
}
