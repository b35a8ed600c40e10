namespace Vellmar;

/// <summary>The texts of the sector side.</summary>
public enum Orvane
{
    [Text("Loading the stars…")] Loading = 1,
    [Text("Planet types")] PlanetTypes = 5,
    [Text("Planets by mass")] PlanetClasses = 9,
    [Text("Circumstellar disks")] CircumstellarDisks = 11,
    [Text("Magnetars")] MagnetarTypes = 12,
    [Text("Neutron stars")] NeutronStarTypes = 13,
    [Text("Planets found per year")] PlanetsYearly = 15,

    // {0} is the total and {1} the range on show.
    [Text("Results {1} of {0}")] ResultCount = 16,
    [Text("Last visited")] LastVisited = 22,
    [Text("New planets")] NewPlanets = 24,
    [Text("Click here")] ClickHere = 81,
    [Text("Enter a designation to look for in this catalogue.")] DesignationMissing = 94,
}
