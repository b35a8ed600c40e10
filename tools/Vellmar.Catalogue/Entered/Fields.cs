/*
 * Turns the keys and values of a hand-entered line into properties of a body. Set looks a key up
 * among the flags if it stands alone and among the values if text follows it. The parsers below
 * know nothing of the line: they throw a FormatException, which Set turns into a fault that names
 * the key and its text. A new parser has to fail in the same way to be reported properly.
 */
namespace Vellmar.Catalogue;

/// <summary>The keys of a hand-entered line and what each sets.</summary>
static class Fields
{
    /// <summary>
    /// Each unit is a factor, and the empty key stands for no unit. "2" is stored as 2, while "2
    /// Mj" is stored as 2 times Units.JupiterMass.
    /// </summary>
    static readonly Dictionary<string, double> MassUnits = new()
    {
        [""] = 1,
        ["Mj"] = Units.JupiterMass,
        ["Me"] = Units.EarthMass,
        ["kg"] = Units.Kilogram,
    };

    static readonly Dictionary<string, double> RadiusUnits = new()
    {
        [""] = 1,
        ["Rj"] = Units.JupiterRadius,
        ["Re"] = Units.EarthRadius,
        ["km"] = Units.Kilometre,
    };

    static readonly Dictionary<string, double> OrbitUnits = new() { [""] = 1, ["km"] = 1 / Units.KilometresPerAu };
    /// <summary>
    /// Periods are kept in days: "12 h" becomes 0.5 and "2 y" becomes twice Units.DaysPerYear.
    /// </summary>
    static readonly Dictionary<string, double> PeriodUnits = new() { [""] = 1, ["h"] = 1 / 24.0, ["y"] = Units.DaysPerYear };

    /// <summary>
    /// Keys are case-sensitive. Numbers go through Number or Quantity, which refuse negative ones;
    /// "pairing", "pulse" and "colour" accept listed words, while "type", "class", "subtype",
    /// "albedo" and "by" take the text as it is.
    /// </summary>
    static readonly Dictionary<string, Action<Body, string>> Values = new()
    {
        ["at"] = SetPosition,
        ["distance"] = (body, text) => body.Distance = Number(text),
        ["type"] = (body, text) => body.Type = text,
        ["pairing"] = (body, text) => body.PairType = OneOf(text, PairTypes.All),
        ["spectrum"] = SetSpectrum,
        ["pulse"] = (body, text) => body.Pulse = OneOf(text, StarRules.Pulses),
        ["mass"] = (body, text) => body.Mass = Quantity(text, MassUnits),
        ["radius"] = (body, text) => body.Radius = Quantity(text, RadiusUnits),
        ["T"] = (body, text) => body.Temperature = Number(text),
        ["L"] = (body, text) => body.Luminosity = Number(text),
        ["age"] = (body, text) => body.Age = Number(text),
        ["oblateness"] = (body, text) => body.Oblateness = Number(text),
        ["tilt"] = (body, text) => body.AxialTilt = Number(text),
        ["spin"] = (body, text) => body.SpinPeriod = Number(text),
        ["field"] = (body, text) => body.MagneticField = Number(text),
        ["erg"] = (body, text) => body.XrayLuminosity = Number(text),
        ["keV"] = (body, text) => body.BlackbodyKeV = Number(text),
        ["a"] = (body, text) => body.Orbit.Size = Quantity(text, OrbitUnits),
        ["P"] = (body, text) => body.Orbit.Period = Quantity(text, PeriodUnits),
        ["e"] = (body, text) => body.Orbit.Eccentricity = Number(text),
        ["i"] = (body, text) => body.Orbit.Inclination = Number(text),
        ["node"] = (body, text) => body.Orbit.Node = Number(text),
        ["from"] = (body, text) => body.Orbit.Inner = Number(text),
        ["to"] = (body, text) => body.Orbit.Outer = Number(text),
        ["class"] = (body, text) => body.PlanetType = text,
        ["subtype"] = (body, text) => body.Subtype = text,
        ["colour"] = (body, text) => body.Colour = OneOf(text, ["Blue", "Pink", "Dark red", "Dark"]),
        ["albedo"] = (body, text) => body.Albedo = text,
        ["ring"] = (body, text) => body.RingSize = Number(text),
        ["found"] = (body, text) => body.Discovered = (int)Number(text),
        ["by"] = (body, text) => body.Method = text,
    };

    /// <summary>
    /// A flag can be raised but not lowered by a line; leaving it out keeps what the body already
    /// has.
    /// </summary>
    static readonly Dictionary<string, Action<Body>> Flags = new()
    {
        ["main"] = body => body.Main = true,
        ["tail"] = body => body.Tail = true,
        ["locked"] = body => body.TidalLock = true,
        ["backspin"] = body => body.SpinsBackwards = true,
        ["retrograde"] = body => body.Orbit.Retrograde = true,
    };

    public static void Set(Body body, Outline line, string key, string text)
    {
        try
        {
            // A flag with text after it and a value key without any are both refused, in the same
            // way as an unknown key.
            if (text.Length == 0 && Flags.TryGetValue(key, out var raise))
                raise(body);
            else if (text.Length > 0 && Values.TryGetValue(key, out var set))
                set(body, text);
            else
                throw new FormatException("no such flag, or key with a value");
        }
        catch (FormatException fault)
        {
            // Trimming removes the space that would follow a key without text. "mass x" is
            // reported as "mass x": not a number of 0 or more.
            throw line.Fault($"\"{$"{key} {text}".Trim()}\": {fault.Message}");
        }
    }

    public static string[] List(string text) => text.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// The sign is refused here, so a value that may be negative needs its sign handled by the
    /// caller, as SetPosition does.
    /// </summary>
    static double Number(string text) => double.TryParse(text, out var number) && double.IsFinite(number) && number >= 0
        ? number
        : throw new FormatException("not a number of 0 or more");

    static double Quantity(string text, Dictionary<string, double> units)
    {
        // "1.2 Mj" splits into the number and its unit; without a second part the unit is empty
        // and the factor 1. OneOf checks the unit before it is looked up, because a missing
        // dictionary key would throw an exception that Set does not catch.
        var parts = text.Split(' ', 2);
        return Number(parts[0]) * units[OneOf(parts.ElementAtOrDefault(1) ?? "", [.. units.Keys])];
    }

    /// <summary>
    /// The empty choice means that no unit is given, so the message leaves it out.
    /// </summary>
    static string OneOf(string text, string[] choices) =>
        choices.Contains(text) ? text : throw new FormatException($"expected one of {string.Join(", ", choices.Except([""]))}");

    /// <summary>An entered spectrum is that of one star, and overrules a composite one from a table.</summary>
    static void SetSpectrum(Body star, string text)
    {
        // Exactly one spectrum must come out of the text. The companion and colour index are
        // cleared with it, as they would no longer belong to the spectrum entered.
        star.Spectrum = Spectrum.ParseAll(text) is [var spectrum] ? spectrum : throw new FormatException("not the spectrum of one star");
        (star.Companion, star.ColourIndex) = (null, null);
    }

    /// <summary>"19:58:21.7 +35:12:06 Cyg": hours, degrees and the constellation.</summary>
    static void SetPosition(Body body, string text)
    {
        // Each further part counts a sixtieth of the one before: "19:58:21.7" is 19 + 58/60 +
        // 21.7/3600, about 19.973.
        static double Angle(string parts) => parts.Split(':').Select((part, place) => Number(part) / Math.Pow(60, place)).Sum();

        // There must be three parts, and the second must begin with a sign, even a plus.
        if (text.Split(' ') is not [var hours, ['+' or '-', ..] degrees, var constellation])
            throw new FormatException("expected hh:mm:ss, ±dd:mm:ss and a constellation");
        // An hour of right ascension is 15 degrees. The sign is applied to the finished angle, so
        // "-00:30:00" gives -0.5, where a sign read with the zero degrees would be lost.
        var position = new SkyPosition(Angle(hours) * 15, Angle(degrees[1..]) * (degrees[0] == '-' ? -1 : 1));
        body.Position = position.IsOnTheSky ? position : throw new FormatException("not on the sky");
        body.Constellation = constellation;
    }
}
