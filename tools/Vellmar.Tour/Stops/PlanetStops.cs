/*
 * Visits planets, moons and a belt, and makes one close-up of each. CloseUps goes through the
 * table Visits, leaves out what the guide does not want, and starts a fresh application for each
 * body, so no visit depends on another.
 */
namespace Vellmar.Tour;

public static class PlanetStops
{
    /// <summary>
    /// The stops stand here without their prefix: "moon" becomes "closeup-moon". Body must be the
    /// name under which the system knows it.
    /// </summary>
    static readonly (string Stop, string System, string Body)[] Visits =
    [
        ("earth", Kinds.SolarSystem, "Earth"), ("moon", Kinds.SolarSystem, "Moon"), ("mars", Kinds.SolarSystem, "Mars"),
        ("venus", Kinds.SolarSystem, "Venus"), ("jupiter", Kinds.SolarSystem, "Jupiter"), ("saturn", Kinds.SolarSystem, "Saturn"),
        ("neptune", Kinds.SolarSystem, "Neptune"), ("io", Kinds.SolarSystem, "Io"), ("titan", Kinds.SolarSystem, "Titan"),
        ("pluto", Kinds.SolarSystem, "Pluto"), ("charon", Kinds.SolarSystem, "Charon"),
        ("phobos", Kinds.SolarSystem, "Phobos"),
        ("earthlike", "Kepler-442", "Kepler-442 b"), ("eyeball", "Alpha Centauri", "Proxima Centauri b"),
        ("water", "Kepler-22", "Kepler-22 b"), ("lava", "55 Cancri", "55 Cancri e"), ("frozen", "TRAPPIST-1", "TRAPPIST-1 h"),
        ("barren", "TRAPPIST-1", "TRAPPIST-1 b"), ("venusian", "TRAPPIST-1", "TRAPPIST-1 c"), ("chthonian", "TOI-849", "TOI-849 b"),
        ("irradiated", "B1257+12", "B1257+12 c"),
        ("hot-jupiter", "WASP-33", "WASP-33 b"), ("tail", "HD 209458", "HD 209458 b"), ("puffy", "Kepler-51", "Kepler-51 d"),
        ("giant", "Epsilon Eridani", "Epsilon Eridani b"), ("ringed", "J1407", "J1407 b"), ("belt", Kinds.SolarSystem, "Asteroid belt"),
    ];

    /// <summary>
    /// Attribute arguments must be constants, so the names cannot be taken from Visits. A new body
    /// needs an entry in both places.
    /// </summary>
    [Stops(
        "closeup-earth", "closeup-moon", "closeup-mars", "closeup-venus", "closeup-jupiter", "closeup-saturn", "closeup-neptune",
        "closeup-io", "closeup-titan", "closeup-pluto", "closeup-charon", "closeup-phobos", "closeup-earthlike", "closeup-eyeball",
        "closeup-water", "closeup-lava", "closeup-frozen", "closeup-barren", "closeup-venusian", "closeup-chthonian", "closeup-irradiated",
        "closeup-hot-jupiter", "closeup-tail", "closeup-puffy", "closeup-giant", "closeup-ringed", "closeup-belt")]
    public static void CloseUps(Guide tour)
    {
        // The filter runs as the loop goes, so the guide is asked about a body just before its
        // turn, and an unwanted one costs no start.
        foreach (var (stop, system, body) in Visits.Where(visit => tour.Wants($"closeup-{visit.Stop}")))
        {
            tour.Start().GoTo(system, body);
            tour.Stop($"closeup-{stop}");
        }
    }
}
