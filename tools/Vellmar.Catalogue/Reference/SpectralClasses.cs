/*
 * Holds the spectral classes and the scales of typical values behind them, and reads values
 * between the listed points. The constructor parses all points first, then gives each class the
 * points of its scale and gathers those with a mass into one main sequence across scales.
 * SpectralClass.At looks up by subclass and MainSequenceAt by temperature, both through
 * Interpolate, which blends two neighbours with Towards.
 */
namespace Vellmar.Catalogue;

/// <summary>What is typical of one subclass. Only the scales O to M have a bolometric correction and a main-sequence mass.</summary>
sealed record ScalePoint(string Scale, double Subclass, double Temperature, int Colour, double? Correction, double? Mass)
{
    /// <summary>
    /// The result keeps this point's scale, even where the next belongs to another. A correction or
    /// mass that either point lacks is null in the result.
    /// </summary>
    public ScalePoint Towards(ScalePoint next, double share)
    {
        // Each colour channel is blended by itself, lest one carry into its neighbour: halfway
        // from 0x40 to 0x80 is 0x60.
        int Channel(int shift) => (int)Math.Round(double.Lerp(Colour >> shift & 0xFF, next.Colour >> shift & 0xFF, share)) << shift;
        return new(Scale, double.Lerp(Subclass, next.Subclass, share), double.Lerp(Temperature, next.Temperature, share),
            Channel(16) | Channel(8) | Channel(0), Correction + (next.Correction - Correction) * share, Mass + (next.Mass - Mass) * share);
    }
}

/// <param name="Group">The key under which a system counts stars of this class.</param>
sealed record SpectralClass(Term Term, string Group, ScalePoint[] Scale)
{
    public ScalePoint At(double subclass) => SpectralClasses.Interpolate(Scale, point => point.Subclass, subclass);
}

sealed class SpectralClasses
{
    readonly ScalePoint[] mainSequence;

    public SpectralClasses(IEnumerable<Row> classes, IEnumerable<Row> scales)
    {
        var points = scales.Select(ReadPoint).ToList();
        // Interpolate needs a rising key, hence the sorting. The scales below keep the table's
        // order, so their subclasses must rise there.
        mainSequence = [.. points.Where(point => point.Mass != null).OrderBy(point => point.Temperature)];
        foreach (var row in classes)
        {
            ScalePoint[] scale = [.. points.Where(point => point.Scale == row["scale"])];
            if (scale.Length == 0)
                throw row.Fault($"there is no scale {row["scale"]}");
            ByCode[row["code"]] = new(Nomenclators.ReadTerm(row, "SpectralClass"), row["group"], scale);
        }
    }

    public OrderedDictionary<string, SpectralClass> ByCode { get; } = [];

    public ScalePoint MainSequenceAt(double temperature) => Interpolate(mainSequence, point => point.Temperature, temperature);

    /// <summary>The point at a value of a rising key; beyond the ends, the end itself.</summary>
    public static ScalePoint Interpolate(ScalePoint[] points, Func<ScalePoint, double> key, double value)
    {
        // Index 0 means that the value lies before the first point, and -1 that no point lies
        // above it. Between points at 5000 and 5400, a value of 5100 gives a share of 0.25. The
        // array must not be empty.
        var next = Array.FindIndex(points, point => key(point) > value);
        if (next <= 0)
            return next == 0 ? points[0] : points[^1];
        var (from, to) = (points[next - 1], points[next]);
        return from.Towards(to, (value - key(from)) / (key(to) - key(from)));
    }

    static ScalePoint ReadPoint(Row row) => int.TryParse(row["colour"], System.Globalization.NumberStyles.HexNumber, null, out var colour)
        ? new(row["scale"], row.Required("subclass"), row.Required("temperature_k"), colour, row.Number("correction"), row.Positive("mass"))
        : throw row.Fault("the colour is not hexadecimal");
}
