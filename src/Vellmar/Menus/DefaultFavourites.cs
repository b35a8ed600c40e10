/*
 * Gives a new profile its first favourites, for the galaxy and for the star systems.
 * MenuChecks.Start calls SeedGalaxy and SeedSystems according to the edition, and both pass their
 * entries to Seed. Seed saves them just when the key is missing, so the calls can be repeated at
 * each start.
 */
using static Vellmar.Summary;

namespace Vellmar;

/// <summary>The favourites of a new profile. A list that exists is never touched, even when it is empty.</summary>
static class DefaultFavourites
{
    static readonly (string Name, string Type, string Image)[] GalacticObjects =
    [
        ("Cat's Eye Nebula", "Planetary nebula", "cateye2"),
        ("Helix Nebula", "Planetary nebula", "helix_nebula"),
        ("Firework Nebula", "Nova remnant", "gk_persei"),
        ("Pleiades", "Open cluster", "pleiades"),
        ("Crab Nebula", "Supernova remnant", "crab_nebula2"),
        ("Rosette Nebula", "Emission nebula", "rosette4"),
    ];

    public static void SeedGalaxy() => Seed(
        SaveKeys.GalaxyFavourites,
        GalacticObjects.Select(row => new GalaxyFavourites { OBJECTNAME = row.Name, OBJECTTYPE = row.Type, IMAGENAME = row.Image }));

    /// <summary>
    /// Oldest first: ExploreFavouritesAdapter reverses the saved list, so TRAPPIST-1 is shown above
    /// 55 Cancri.
    /// </summary>
    public static void SeedSystems() => Seed(SaveKeys.Favorites,
    [
        StarSystem("55 Cancri", "Single Star", stars: 1, (Planet, 5), "K").AtPlanet("55 Cancri e", "Lava world", "Hot"),
        StarSystem("Alpha Centauri", "Ternary system", stars: 3, (Planet, 3), "G", "K", "M")
            .AtPlanet("Proxima Centauri b", "Earthlike", "Warm"),
        StarSystem("Cygnus X-1", "Binary system", stars: 1, (Summary.BlackHole, 1), "O"),
        StarSystem("TRAPPIST-1", "Single Star", stars: 1, (Planet, 7), "M"),
    ]);

    static void Seed<T>(string key, IEnumerable<T> entries)
    {
        if (!SaveStore.Has(key)) SaveStore.Save(key, entries.ToList());
    }

    /// <summary>
    /// The class codes must differ, since ToDictionary throws on a duplicate. The kind in others
    /// must not be Star, or its count would replace stars.
    /// </summary>
    static Favourites StarSystem(string name, string type, int stars, (string Kind, int Count) others, params string[] classes) => new()
    {
        SYSTEMNAME = name,
        SYSTEMTYPE = type,
        SYSTEMSUMMARY = new() { [Star] = stars, [others.Kind] = others.Count },
        SPTYPES = classes.ToDictionary(code => code, _ => 1),
    };

    /// <summary>
    /// Changes the system it is given and returns the same object. Without this call OBJECTNAME
    /// stays unset, and the favourite stands for the whole system.
    /// </summary>
    static Favourites AtPlanet(this Favourites system, string name, string subtype, string zone)
    {
        (system.OBJECTNAME, system.OBJECTTYPE, system.PLANETTYPE) = (name, "Planet", "Terrestrial");
        (system.PLANETSUBTYPE, system.ZONECLASS) = (subtype, zone);
        return system;
    }
}
