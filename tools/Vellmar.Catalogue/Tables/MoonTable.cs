namespace Vellmar.Catalogue;

/// <summary>Reads moons.csv.</summary>
static class MoonTable
{
    public static ILookup<string, Body> ReadByPlanet(string path) => Row.ReadAll(path).ToLookup(row => row["planet"], ReadMoon);

    static Body ReadMoon(Row row)
    {
        var moon = new Body(BodyKind.Moon, row.Place)
        {
            Name = row["name"],
            Radius = row.Positive("radius_km") * Units.Kilometre,
            Albedo = row.Text("albedo"),
        };
        // A negative period only says that the planet's north pole is taken to lie on the other side.
        moon.Orbit.Period = Math.Abs(row.Required("period_days"));
        moon.Orbit.Size = row.Positive("semi_major_axis_km") / Units.KilometresPerAu;
        moon.Orbit.Eccentricity = row.Positive("eccentricity");
        moon.Orbit.Inclination = row.Number("inclination_deg");
        return moon;
    }
}
