/*
 * Writes a body as members of a JSON object that the caller has already opened; JsonWriter drops
 * what is null, false or empty. Write gives the whole record and calls itself for the children,
 * while WriteIdentity, WriteOrbit and WritePlace can also be called for their part alone. Groups
 * do not nest, so WriteOrbit, which opens its own, must not be called inside another, and the
 * children are written outside them all.
 */
namespace Vellmar.Catalogue;

/// <summary>A body in the component format, with the keys of both the local database and the server's reply.</summary>
static class ComponentJson
{
    /// <summary>
    /// The numbers that the reader takes for a period or a size that is not given. They must match
    /// the reader's, since Besides steps around exactly these.
    /// </summary>
    const float NoPeriod = 100, NoSize = 1;

    /// <summary>Kilometres round the horizon of a black hole of one solar mass that does not spin.</summary>
    const double HorizonCircumference = 18.556;

    public static void Write(JsonWriter json, Body body, bool withChildren)
    {
        WriteIdentity(json, body);
        WriteClasses(json, body);
        WriteOrbit(json, body);
        json.Group("PhysicalQuantities", () => WriteQuantities(json, body));
        json.Group("Temperature", () =>
        {
            json.Number("EstimatedTemperature_K", body.Temperature);
            json.Number("BlackbodyTemperature_KeV", body.BlackbodyKeV);
        });
        if (body.Kind == BodyKind.Star)
        {
            json.Group("Astrometry", () => WriteAstrometry(json, body));
            json.Group("Photometry", () => WritePhotometry(json, body));
            json.Texts("SpectralPeculiarities", body.Spectrum?.Peculiarities ?? []);
        }
        // The recursion passes true, so asking for children brings the whole tree below the body,
        // not one level of it.
        if (withChildren)
            json.Objects(body.IsStellar ? "Children" : "SatelliteChildren", body.Children, (_, child) => Write(json, child, true));
    }

    public static void WriteIdentity(JsonWriter json, Body body)
    {
        json.Text("Name", body.Name);
        json.Text("Type", body.Type);
        json.Objects("Catalogs", body.Designations, static (json, designation) => designation.Write(json));
    }

    public static void WriteOrbit(JsonWriter json, Body body) => json.Group("OrbitalMechanics", () =>
    {
        var orbit = body.Orbit;
        // Moons are given in kilometres: 0.00257 AU becomes 384466.5.
        if (body.Kind == BodyKind.Moon)
            json.Number("SMAxis_km", (orbit.Size * Units.KilometresPerAu).Digits(7));
        else
            json.Number(body.Kind == BodyKind.Disk ? "SMAxisAvg" : "SMAxis_au", orbit.Size);
        json.Number("SMAxisMin_AU", orbit.Inner);
        json.Number("SMAxisMax_AU", orbit.Outer);
        // A real period of 100 days goes out as about 100.00001.
        json.Number("Period_days", Besides(NoPeriod, orbit.Period));
        json.Number("Eccentricity", orbit.Eccentricity);
        json.Number("Inclination_deg", orbit.Inclination);
        json.Number("Node_deg", orbit.Node);
        json.Flag("Retrograde", orbit.Retrograde);
    });

    static void WriteClasses(JsonWriter json, Body body)
    {
        json.Text("PlanetType", body.PlanetType);
        // Only the two giant types use GiantType; a subtype with any other planet type, Unknown or
        // none included, goes under TerrestrialType.
        json.Text(body.PlanetType is PlanetTypes.GasGiant or PlanetTypes.IceGiant ? "GiantType" : "TerrestrialType", body.Subtype);
        json.Text("ZoneClass", body.Zone);
        json.Text("MassClass", body.MassClass);
        json.Text("HabitableClass", body.HabitableClass);
        json.Text("Albedo", body.Albedo);
        json.Text("Color", body.Colour);
        json.Text("Pulse", body.Pulse);
        json.Number("RingSize", body.RingSize);
        json.Flag("Main", body.Main);
        json.Flag("Tail", body.Tail);
        json.Flag("TidalLock", body.TidalLock);
        // This is the body's own spin; the same key inside OrbitalMechanics tells the direction of
        // its orbit.
        json.Flag("Retrograde", body.SpinsBackwards);
        json.Number("Discovered", body.Discovered);
        json.Text("DiscoveryMethod", body.Method);
        json.Text("Facility", body.Facility);
    }

    static void WriteQuantities(JsonWriter json, Body body)
    {
        // These three are compared with bodies of every size, and the application knows that their own unit is 1.
        var isYardstick = body.Name is "Sun" or "Earth" or "Jupiter";
        // Rounding comes before the placeholder test, so 0.999999, which rounds to 1, is moved off
        // it as well. A yardstick skips the test and keeps its plain 1.
        void Size(string key, double? value) => json.Number(key, isYardstick ? value.Digits(5) : Besides(NoSize, value.Digits(5)));

        // A moon counts as rocky whatever its planet type.
        var isRocky = body.Kind == BodyKind.Moon || body.PlanetType == PlanetTypes.Terrestrial;
        var (mass, radius) = (body.Mass / Units.EarthMass, body.Radius / Units.EarthRadius);
        // The units depend on the body. The Sun gets solar and Earth units, Earth and Jupiter get
        // Jupiter's and Earth's, other rocky bodies Earth's alone, and the remaining planets and
        // disks Jupiter's alone.
        if (body.IsStellar)
        {
            Size("Mass_sol", body.Mass);
            Size("Radius_sol", body.Radius);
        }
        else if (isYardstick || !isRocky)
        {
            Size("Mass_jup", body.Mass / Units.JupiterMass);
            Size("Radius_jup", body.Radius / Units.JupiterRadius);
        }
        if (isYardstick || isRocky)
        {
            Size("Mass_earth", mass);
            // A moon's radius is left to the kilometres below.
            Size("Radius_earth", body.Kind == BodyKind.Moon ? null : radius);
        }
        // Only the Solar System's bodies have names of their own, and sizes known to the kilometre.
        if (!body.IsStellar && body.Suffix == null)
            Size("Radius_km", body.Radius / Units.Kilometre);
        if (isYardstick || !body.IsStellar)
        {
            // Each value needs its own inputs: with a radius but no mass, the volume is still
            // written, but neither density nor gravity. Earth's figures give a density of 5.51,
            // Jupiter's a gravity of 2.64.
            json.Number("Density_gcm3", Units.Density(body.Mass, body.Radius).Digits(3));
            json.Number("Gravity_earth", (mass / (radius * radius)).Digits(3));
            json.Number("Volume_earth", (radius * radius * radius).Digits(4));
        }
        // The horizon grows in step with the mass, so ten solar masses give 186 km.
        json.Number("Circumference_km", body.Type == Types.BlackHole ? (body.Mass * HorizonCircumference).Digits(3) : null);
        json.Number("Age_byr", body.Age);
        json.Number("MagneticFieldStrength_gauss", body.MagneticField);
        json.Number("Oblateness", body.Oblateness);
        json.Number("AxialTilt", body.AxialTilt);
    }

    static void WriteAstrometry(JsonWriter json, Body star)
    {
        // The spin depends on the position too: a star without one gets none of this group.
        if (star.Position is null)
            return;
        WritePlace(json, star);
        json.Number("BarycentricPeriod_s", star.SpinPeriod);
        json.Number("BarycentricRotation_hz", 1 / star.SpinPeriod);
    }

    /// <summary>Where the star stands in the sky, and its parallax or that of another member.</summary>
    public static void WritePlace(JsonWriter json, Body star, Body? measured = null)
    {
        if (star is not { Position: { } position })
            return;
        position.Write(json);
        measured ??= star;
        // Parsecs become milliarcseconds, 10 giving 100. The remnant test and the distance both
        // belong to the measured body, while the position above is the star's own.
        json.Number("Parallax", measured.IsRemnant ? null : (1000 / measured.Distance).Digits(5));
    }

    static void WritePhotometry(JsonWriter json, Body star)
    {
        json.Number("Luminosity_sol", star.Luminosity);
        json.Number("Luminosity_erg/s", star.XrayLuminosity);
        if (star.Spectrum is not { } spectrum)
            return;
        // A range within one class fills the Base1 keys: "M3-5" gives Base1SpecMin 3 and
        // Base1SpecMax 5, and "M3-M5" the same. "G8/K0" changes class, so its separator goes to
        // BaseSep, K to Base2 and 0 to Base2SpecMin.
        var changesClass = spectrum.EndClass != null && spectrum.EndClass != spectrum.Class;
        json.Text("Base1", spectrum.Class);
        json.Text("Base1SpecMin", spectrum.Subclass);
        json.Text(changesClass ? "BaseSep" : "Base1SpecSep", spectrum.RangeSeparator);
        json.Text("Base2", changesClass ? spectrum.EndClass : null);
        json.Text(changesClass ? "Base2SpecMin" : "Base1SpecMax", spectrum.EndSubclass);
        json.Text("YerkesMin", spectrum.Yerkes);
        json.Text("YerkesSep", spectrum.YerkesSeparator);
        json.Text("YerkesMax", spectrum.EndYerkes);
    }

    /// <summary>A real value that equals the reader's placeholder moves to the next number up, or it would read as not given.</summary>
    static double? Besides(float placeholder, double? value) => (float?)value == placeholder ? MathF.BitIncrement(placeholder) : value;
}
