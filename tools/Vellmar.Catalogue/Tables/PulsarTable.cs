namespace Vellmar.Catalogue;

/// <summary>Reads pulsars.csv.</summary>
static class PulsarTable
{
    public const string Prefix = "PSR ";
    public const string Pulsar = "Pulsar";

    const double SlowestMillisecondPulsar = 0.03;
    const double SecondsPerBillionYears = 3.15576e16;

    /// <summary>The kiloparsecs that the table gives when the model of the galaxy's electrons yields no distance.</summary>
    const double BeyondTheModel = 50;

    /// <summary>Gauss at the equator of a dipole that brakes a typical neutron star, per root of period times its growth.</summary>
    const double FieldFactor = 3.2e19;

    public static List<Body> Read(string path) => [.. Row.ReadAll(path).Select(ReadPulsar)];

    static Body ReadPulsar(Row row)
    {
        var designation = row["designation"].Replace(Prefix, "");
        var name = row.Text("name");
        var period = row.Positive("period_s") ?? 1 / row.Positive("frequency_hz");
        var pulsar = new Body(BodyKind.Star, row.Place)
        {
            // The table's other names are those of the nebulae around the pulsars.
            Name = name?.EndsWith(Pulsar) == true ? name : designation,
            Type = TypeOf(row.List("kind", ','), period),
            Notable = name != null,
            Position = row.Position(),
            Constellation = row["constellation"],
            Distance = row.Positive("distance_kpc") is not BeyondTheModel and var distance ? distance * 1000 : null,
            SpinPeriod = period,
        };
        pulsar.Designate([.. row.List("name").Select(text => new Designation(Designation.Name, text)), new("PSR", designation)]);

        var slowing = row.Number("period_derivative") ?? -row.Number("frequency_derivative") * period * period;
        if (slowing > 0 && period is { } seconds)
        {
            pulsar.MagneticField = (FieldFactor * Math.Sqrt(seconds * slowing.Value)).Digits(3);
            pulsar.Age = (seconds / (2 * slowing) / SecondsPerBillionYears).Digits(3);
        }
        if (row.Positive("binary_period_days") is { } orbit)
        {
            var eccentricity = row.Positive("binary_eccentricity");
            pulsar.Companion = new(BodyKind.Star, row.Place) { Orbit = { Period = orbit, Eccentricity = eccentricity } };
        }
        return pulsar;
    }

    static string TypeOf(string[] kinds, double? period) =>
        kinds.Contains("AXP") ? Types.Magnetar
        : kinds.Contains("XINS") ? "Isolated Neutron Star"
        : kinds.Contains("RRAT") ? "Transient Radio Pulsar"
        : period < SlowestMillisecondPulsar ? "Millisecond Pulsar"
        : kinds.Contains("NRAD") ? "Radio-quiet Pulsar"
        : kinds.Contains("HE") ? "High-energy Pulsar"
        : Pulsar;
}
