/*
 * Turns a JSON array of components into a tree of SystemComponent objects. Read creates a
 * component from each node's own keys, lets one method per nested group fill in further fields,
 * then runs the caller's readOwnKeys and descends into children and moons with that same delegate.
 * The group methods share nothing but the component they are given, and each writes fields of its
 * own. The fallbacks UnknownPeriod and UnknownSize come from SystemComponent through the static
 * import.
 */
using static Vellmar.SystemComponent;

namespace Vellmar;

/// <summary>Reads the one format of a component tree.</summary>
public static class ComponentReader
{
    /// <summary>One component for each element of the array, with its subtrees.</summary>
    /// <param name="readOwnKeys">Reads, for every node, what only this source of data has or has in a place of its own.</param>
    public static List<SystemComponent> Read(Json array, Action<Json, SystemComponent> readOwnKeys) => array.ToList(node =>
    {
        var component = ReadDescription(node);
        ReadAstrometry(node["Astrometry"], component);
        ReadOrbit(node["OrbitalMechanics"], component);
        ReadQuantities(node["PhysicalQuantities"], component);
        ReadTemperature(node["Temperature"], component);
        ReadPhotometry(node["Photometry"], component);
        // Runs after the shared groups, so the delegate sees their values and whatever it assigns
        // wins. The node's subtrees are not attached yet at this point.
        readOwnKeys(node, component);
        // The recursion ends at nodes that have neither key. For those, CHILDREN and MOONCHILDREN
        // are not assigned here and keep the defaults of SystemComponent.
        if (node["Children"] is { IsPresent: true } children) component.CHILDREN = Read(children, readOwnKeys);
        if (node["SatelliteChildren"] is { IsPresent: true } moons) component.MOONCHILDREN = Read(moons, readOwnKeys);
        return component;
    });

    /// <summary>
    /// PLANETSUBTYPE merges two keys: GiantType wins, and TerrestrialType is looked at only when
    /// the first gives null. RETROGRADE here comes from the node itself, while ReadOrbit reads a
    /// key of the same name from the orbit group into ORBIT_RETROGRADE.
    /// </summary>
    static SystemComponent ReadDescription(Json node) => new()
    {
        NAME = node["Name"].Text,
        TYPE = node["Type"].Word(),
        CATALOGS = RecordReader.ReadCatalogs(node["Catalogs"]),
        PLANETTYPE = node["PlanetType"].OptionalWord(),
        PLANETSUBTYPE = node["GiantType"].OptionalWord() ?? node["TerrestrialType"].OptionalWord(),
        ZONECLASS = node["ZoneClass"].OptionalWord(),
        MASSCLASS = node["MassClass"].OptionalWord(),
        ALBEDO = node["Albedo"].OptionalText,
        COLOR = node["Color"].OptionalWord(),
        PULSE = node["Pulse"].OptionalWord(),
        RINGSIZE = node["RingSize"].Float,
        WATER_EMISSION = node["WaterEmission"].Float,
        MAIN = node["Main"].Bool,
        RETROGRADE = node["Retrograde"].Bool,
        TAIL = node["Tail"].Bool,
        TIDALLOCK = node["TidalLock"].Bool,
        DISCOVERED_YEAR = node["Discovered"].Int,
        DISC_METHOD = node["DiscoveryMethod"].OptionalWord(),
        FACILITY = node["Facility"].OptionalWord(),
    };

    /// <summary>
    /// Right ascension arrives split into hours, minutes and seconds, declination into degrees,
    /// minutes and seconds. Only the seconds carry a fraction; the parts are stored as they come
    /// and not combined into one angle.
    /// </summary>
    static void ReadAstrometry(Json group, SystemComponent component)
    {
        component.RAJ2000_h = group["RAJ2000_h"].Int;
        component.RAJ2000_m = group["RAJ2000_m"].Int;
        component.RAJ2000_s = group["RAJ2000_s"].Float;
        component.DEJ2000_d = group["DEJ2000_d"].Int;
        component.DEJ2000_m = group["DEJ2000_m"].Int;
        component.DEJ2000_s = group["DEJ2000_s"].Float;
        component.PARALLAX = group["Parallax"].Float;
    }

    /// <summary>
    /// The key spellings are irregular and must match the data: "_au" for the axis itself, "_AU"
    /// for its minimum and maximum, and no unit for the average.
    /// </summary>
    static void ReadOrbit(Json group, SystemComponent component)
    {
        component.SMAXIS_AU = group["SMAxis_au"].Float;
        component.SMAXIS_KM = group["SMAxis_km"].Float;
        component.SMAXISMIN_AU = group["SMAxisMin_AU"].Float;
        component.SMAXISMAX_AU = group["SMAxisMax_AU"].Float;
        component.SMAXISAVG_AU = group["SMAxisAvg"].Float;
        // A missing period becomes UnknownPeriod, so code that calculates with PERIOD_DAYS has to
        // test for that value first.
        component.PERIOD_DAYS = group["Period_days"].FloatOr(UnknownPeriod);
        component.ECCENTRICITY = group["Eccentricity"].Float;
        component.INCLINATION_DEG = group["Inclination_deg"].Float;
        component.NODE_DEG = group["Node_deg"].Float;
        component.INCLINATIONMIN_DEG = group["InclinationMin_deg"].Float;
        component.INCLINATIONMAX_DEG = group["InclinationMax_deg"].Float;
        component.ORBIT_RETROGRADE = group["Retrograde"].Bool;
    }

    static void ReadQuantities(Json group, SystemComponent component)
    {
        // Each unit is read on its own and nothing is converted. A body that has only Radius_earth
        // gets UnknownSize in the solar, Jupiter and kilometre fields, and the masses work the
        // same way.
        component.RADIUS_SOL = group["Radius_sol"].FloatOr(UnknownSize);
        component.RADIUS_JUPITER = group["Radius_jup"].FloatOr(UnknownSize);
        component.RADIUS_EARTH = group["Radius_earth"].FloatOr(UnknownSize);
        component.RADIUS_KM = group["Radius_km"].FloatOr(UnknownSize);
        component.MASS_SOL = group["Mass_sol"].FloatOr(UnknownSize);
        component.MASS_JUPITER = group["Mass_jup"].FloatOr(UnknownSize);
        component.MASS_EARTH = group["Mass_earth"].FloatOr(UnknownSize);
        component.AGE_BYR = group["Age_byr"].Float;
        // The Earth-relative density is preferred and the one in g/cm³ is the fallback, taken over
        // without conversion. With 1.0 and 5.51 both present the result is 1.0; with only the
        // second it is 5.51.
        component.DENSITY = group["Density_earth"].FloatOr(group["Density_gcm3"].Float);
        component.VOLUME = group["Volume_earth"].Float;
        component.GRAVITY = group["Gravity_earth"].Float;
        component.MAGNETICSTR_GAUSS = group["MagneticFieldStrength_gauss"].Float;
        component.CIRC_KM = group["Circumference_km"].Float;
        component.OBLATENESS = group["Oblateness"].Float;
        component.AXIALTILT = group["AxialTilt"].Float;
    }

    static void ReadTemperature(Json group, SystemComponent component)
    {
        component.TEMPERATURE_MIN = group["TemperatureMin_K"].Float;
        component.TEMPERATURE_MAX = group["TemperatureMax_K"].Float;
        component.EST_TEMPERATURE = group["EstimatedTemperature_K"].Float;
        component.BLACKBODYTEMP_KEV = group["BlackbodyTemperature_KeV"].Float;
    }

    static void ReadPhotometry(Json group, SystemComponent component)
    {
        // BASE1 falls back to an empty string, so it is not null after reading. The other spectral
        // parts stay null when absent and need a null check.
        component.BASE1 = group["Base1"].OptionalWord() ?? "";
        component.BASE1SPECMIN = group["Base1SpecMin"].OptionalWord();
        component.BASE1SPECSEP = group["Base1SpecSep"].OptionalWord();
        component.BASE1SPECMAX = group["Base1SpecMax"].OptionalWord();
        component.BASESEP = group["BaseSep"].OptionalWord();
        component.BASE2 = group["Base2"].OptionalWord();
        component.BASE2SPECMIN = group["Base2SpecMin"].OptionalWord();
        component.BASE2SPECSEP = group["Base2SpecSep"].OptionalWord();
        component.BASE2SPECMAX = group["Base2SpecMax"].OptionalWord();
        component.YERKESMIN = group["YerkesMin"].OptionalWord();
        component.YERKESSEP = group["YerkesSep"].OptionalWord();
        component.YERKESMAX = group["YerkesMax"].OptionalWord();
        component.LUMINOSITY_SOL = group["Luminosity_sol"].Float;
        // The slash belongs to the key's name and does not separate two levels.
        component.LUMINOSITY_ERG = group["Luminosity_erg/s"].Float;
    }
}
