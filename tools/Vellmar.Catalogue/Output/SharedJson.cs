/*
 * Gives positions and designations extension methods that write their keys into the object the
 * caller is writing, so that all who call them use the same keys.
 */
namespace Vellmar.Catalogue;

/// <summary>What stars and galactic objects write alike.</summary>
static class SharedJson
{
    public static void Write(this SkyPosition position, JsonWriter json)
    {
        // Right ascension is held in degrees, and 15 degrees make an hour: 83.82 becomes 5.588
        // hours.
        var ra = SkyPosition.Sexagesimal(position.RightAscension / 15);
        var dec = SkyPosition.Sexagesimal(position.Declination);
        json.Number("RAJ2000_h", ra.Whole);
        json.Number("RAJ2000_m", ra.Minutes);
        json.Number("RAJ2000_s", ra.Seconds);
        json.Number("DEJ2000_d", dec.Whole);
        json.Number("DEJ2000_m", dec.Minutes);
        json.Number("DEJ2000_s", dec.Seconds);
    }

    public static void Write(this Designation designation, JsonWriter json)
    {
        json.Text("Code", designation.Code);
        json.Text("Designation", designation.Text);
    }
}
