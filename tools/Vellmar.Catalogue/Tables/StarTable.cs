/*
 * Turns the rows of the star table into bodies with names, distances and spectra. Read sorts the
 * rows by brightness before ReadStar sees them, because ReadStar gives each designation to the
 * first star that claims it, with namesGiven as the shared record. Stars whose spectrum and
 * brightness contradict each other are dropped at the end, after their names have been claimed.
 * HostTable also uses SetSpectra for its hosts.
 */
namespace Vellmar.Catalogue;

/// <summary>Reads stars.csv.</summary>
sealed class StarTable(Naming naming)
{
    /// <summary>No star of class K or earlier is this faint: such a row has a spurious parallax.</summary>
    const double FaintestKDwarf = 11;

    /// <summary>
    /// Holds the keys claimed so far, without regard to case, for the lifetime of this reader.
    /// </summary>
    readonly HashSet<string> namesGiven = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Brightest first, because of the stars that share a name the brightest keeps it.</summary>
    public List<Body> Read(string path) =>
        [.. Row.ReadAll(path).OrderBy(row => row.Number("v_mag") ?? double.MaxValue).Select(ReadStar).Where(IsPlausible)];

    Body ReadStar(Row row)
    {
        var star = new Body(BodyKind.Star, row.Place)
        {
            Position = row.Position(),
            Constellation = row["constellation"],
            Distance = 1000 / row.Positive("parallax_mas"),
            Magnitude = row.Number("v_mag"),
            ColourIndex = row.Number("b_v"),
            VariableType = row.Text("variable_type"),
        };
        SetSpectra(star, row.Text("spectral_type"));
        star.Designate(Designations(row).Where(designation => namesGiven.Add(designation.Key)));
        // Each row offers at least its HIP number, so nothing is left only when earlier rows have
        // claimed every designation, that number included. The first one left becomes the star's
        // name.
        var name = star.Designations.FirstOrDefault() ?? throw row.Fault("the star is listed twice");
        star.Name = name.ToString();
        star.Notable = name.StandsAlone || name.Code == "GJ";
        return star;
    }

    /// <summary>
    /// A companion is made only if the text yields exactly two spectra and the second has a
    /// subclass, is of class M or has a class starting with D.
    /// </summary>
    public static void SetSpectra(Body star, string? text)
    {
        var spectra = Spectrum.ParseAll(text);
        star.Spectrum = spectra.FirstOrDefault();
        // A bare letter for a star much like the first is only the classifier's suspicion of a companion.
        if (spectra is [_, ({ Subclass: not null } or { Class: "M" or ['D', ..] }) and var second])
            star.Companion = new Body(BodyKind.Star, star.Place) { Spectrum = second };
    }

    /// <summary>Best known first.</summary>
    IEnumerable<Designation> Designations(Row row)
    {
        string InConstellation(string letter) => naming.SpellOut($"{letter} {row["constellation"]}");

        // Longer Bayer entries are ignored. Greek letters rank before the Flamsteed number, other
        // letters after the variable name.
        var bayer = row.Text("bayer") is { Length: <= 2 } letter ? letter : null;
        if (row.Text("name") is { } name)
            yield return new(Designation.Name, name);
        if (bayer != null && Naming.IsGreek(bayer))
            yield return new(Designation.Bayer, InConstellation(bayer));
        if (row.Text("flamsteed") is { } number)
            yield return new(Designation.Flamsteed, InConstellation(number));
        if (row.Text("variable_name") is { } variable && char.IsAsciiLetterUpper(variable[0]))
            yield return new(Designation.Name, naming.SpellOut(variable));
        if (bayer != null && !Naming.IsGreek(bayer))
            yield return new(Designation.Bayer, InConstellation(bayer));
        if (row.Text("hd") is { } draper)
            yield return new("HD", draper);
        if (row.Text("gliese") is { } gliese)
            yield return naming.Designate($"GJ {gliese}");
        yield return new("HIP", row["hip"]);
    }

    /// <summary>
    /// A larger magnitude is fainter. Stars without a spectrum or of another class pass unchecked.
    /// </summary>
    static bool IsPlausible(Body star) =>
        star.Spectrum?.Class is not ("O" or "B" or "A" or "F" or "G" or "K") || !(StarRules.AbsoluteMagnitude(star) > FaintestKDwarf);
}
