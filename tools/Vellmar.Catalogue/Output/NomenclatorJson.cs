/*
 * Builds the nomenclator records as actions, each of which writes the members of one JSON object
 * once it is run with a writer. Records joins the sources in a fixed order, and the actions let
 * items of different types share one sequence. A fault in a row therefore shows when its record is
 * written, not when Records is called. Constellations and asterisms list their members through
 * namedStars, which is filled once, at construction, and keeps the first star found for a
 * Hipparcos number.
 */
namespace Vellmar.Catalogue;

/// <summary>
/// The records of all eighteen nomenclators, with the translations that the phrasebooks have, so that the packaged copy speaks
/// every language without the server. Constellations bring their names in every language from the fact table.
/// </summary>
sealed class NomenclatorJson(Sky sky)
{
    /// <summary>
    /// Each code is also the name of the column in the constellation's row that holds the
    /// translation.
    /// </summary>
    static readonly string[] ConstellationLanguages = ["de", "es", "fr", "ru", "zh", "ar", "he"];

    readonly Nomenclators nomenclators = sky.Nomenclators;

    /// <summary>The stars that are known by a name or a Bayer letter, under their Hipparcos numbers.</summary>
    readonly Dictionary<int, Body> namedStars = sky.Systems.SelectMany(system => system.Root.Stars())
        .Where(star => star.Designations.Exists(designation => designation.StandsAlone))
        .SelectMany(star => star.Designations.Where(designation => designation.Code == "HIP").Select(hip => (hip.Text, star)))
        .Where(entry => entry.Text.All(char.IsAsciiDigit)).DistinctBy(entry => entry.Text)
        .ToDictionary(entry => int.Parse(entry.Text), entry => entry.star);

    public IEnumerable<Action<JsonWriter>> Records() =>
    [
        .. Each(nomenclators.Terms, WritePlainTerm),
        .. Each(nomenclators.MassClasses, WriteMassClass),
        .. Each(nomenclators.Spectra.ByCode.Values, WriteSpectralClass),
        .. Each(nomenclators.Constellations.Values, WriteConstellation),
        .. Each(nomenclators.Asterisms, WriteAsterism),
        .. Each(nomenclators.GalaxyTypes.GroupBy(row => row["code"]), WriteGalaxyType),
    ];

    /// <summary>
    /// Wraps each item with its writing method, so that the item's type no longer shows in the
    /// result.
    /// </summary>
    static IEnumerable<Action<JsonWriter>> Each<T>(IEnumerable<T> items, Action<JsonWriter, T> write) =>
        items.Select(item => (Action<JsonWriter>)(json => write(json, item)));

    static void WriteTerm(JsonWriter json, Term term)
    {
        json.Text("SUBTYPE", term.Kind);
        json.Text("CODE", term.Code);
        json.Text("NAME", term.Name);
        json.Text("DESCRIPTION", term.Description);
    }

    /// <summary>A term with the translations of its name and of its description.</summary>
    void WriteTranslatedTerm(JsonWriter json, Term term)
    {
        WriteTerm(json, term);
        WriteTranslations(json, "TRANSLATION", term.Name);
        WriteTranslations(json, "DESC_TRANSLATION", term.Description);
    }

    /// <summary>Every language whose phrasebook has the text, as the server's nomenclators give it.</summary>
    void WriteTranslations(JsonWriter json, string key, string? english)
    {
        // The English text itself is the key, so a reworded term loses its translations until the
        // phrasebooks follow. With no text the list is empty, the key is left out, and the lambda
        // that relies on english never runs.
        var known = english is null ? [] : sky.Phrasebooks.Where(entry => entry.Book.ContainsKey(english)).ToList();
        json.Objects(key, known, (_, entry) =>
        {
            json.Text("CODE", entry.Language);
            json.Text("TEXT", entry.Book[english!]);
        });
    }

    /// <summary>A type of star also names its summary key, by which the server counts and searches.</summary>
    void WritePlainTerm(JsonWriter json, Term term)
    {
        WriteTranslatedTerm(json, term);
        // A term that belongs to no type of star finds nothing here, and the null leaves the key
        // out.
        json.Text("SUMMARY", nomenclators.StarTypes.Values.FirstOrDefault(type => type.Term == term)?.Summary);
    }

    void WriteMassClass(JsonWriter json, MassClass massClass)
    {
        void Range(string key, (double Min, double Max) range) => json.Group(key, () =>
        {
            json.Number("MIN", range.Min);
            json.Number("MAX", range.Max);
        });

        WriteTranslatedTerm(json, massClass.Term);
        Range("MASS_EARTH", massClass.Mass);
        Range("RADIUS_EARTH", massClass.Radius);
    }

    void WriteSpectralClass(JsonWriter json, SpectralClass spectralClass)
    {
        // The scale must hold at least one point and run upwards. The casts cut off fractions, so
        // a scale from 0 to 9.5 gives the ten categories 0 to 9, each with the colour and
        // temperature that At returns for it.
        var (first, last) = ((int)spectralClass.Scale[0].Subclass, (int)spectralClass.Scale[^1].Subclass);
        WriteTranslatedTerm(json, spectralClass.Term);
        json.Objects("CATEGORIES", [.. Enumerable.Range(first, last - first + 1)], (_, subclass) =>
        {
            var point = spectralClass.At(subclass);
            json.Text("CODE", $"{spectralClass.Term.Code}{subclass}");
            // Six hexadecimal digits, padded with zeros: 255 becomes 0000FF.
            json.Text("COLOR", $"{point.Colour:X6}");
            json.Number("Temperature_K", point.Temperature.Digits(3));
        });
    }

    void WriteConstellation(JsonWriter json, Row row)
    {
        var notes = nomenclators.ConstellationNotes.GetValueOrDefault(row["code"]) ?? throw row.Fault("it has no nomenclator entry");
        // WriteTerm is used rather than WriteTranslatedTerm because the translations come from the
        // row below; otherwise TRANSLATION would be written twice.
        WriteTerm(json, new Term("Constellation", row["code"], row["name"], notes["description"]));
        json.Text("GENITIVE", row["genitive"]);
        json.Text("FAMILY", notes["family"]);
        json.Text("LINK", $"{row["name"]} (constellation)");
        json.Objects("TRANSLATION", ConstellationLanguages, (_, language) =>
        {
            json.Text("CODE", language);
            json.Text("TEXT", row[language]);
        });
        const double BrightMember = 4;
        // A smaller magnitude is brighter, so the brightest star comes first. A star of unknown
        // magnitude fails the comparison and is left out, as is one of exactly 4; with no star
        // left, COMPONENTS is not written.
        WriteMembers(json, namedStars.Where(star => star.Value.Constellation == row["code"] && star.Value.Magnitude < BrightMember)
            .OrderBy(star => star.Value.Magnitude).Select(star => star.Key));
    }

    void WriteAsterism(JsonWriter json, Row row)
    {
        json.Text("SUBTYPE", "Asterism");
        json.Text("NAME", row["name"]);
        json.Text("LINK", row["name"]);
        WriteTranslations(json, "TRANSLATION", row["name"]);
        // An entry that is not a number, or whose star has no name or Bayer or Flamsteed
        // designation, stops the build. The members keep the order of the row's list.
        WriteMembers(json, row.List("hip").Select(text =>
            int.TryParse(text, out var hip) && namedStars.ContainsKey(hip) ? hip : throw row.Fault($"HIP {text} is no named star")));
    }

    /// <summary>
    /// Every number must be a key of namedStars, or the lookup of the name throws. Both callers see
    /// to that: one takes its numbers from the dictionary, the other checks them against it.
    /// </summary>
    void WriteMembers(JsonWriter json, IEnumerable<int> numbers) => json.Objects("COMPONENTS", [.. numbers], (_, hip) =>
    {
        // Number writes single precision, which holds whole numbers exactly up to 16777216, far
        // above any Hipparcos number.
        json.Number("OID", hip);
        json.Text("Name", namedStars[hip].Name);
    });

    /// <summary>
    /// Rows that share a code become one record. The name is taken from the first of them, and each
    /// row, the first included, adds a category.
    /// </summary>
    void WriteGalaxyType(JsonWriter json, IGrouping<string, Row> categories)
    {
        json.Text("SUBTYPE", "GalaxyType");
        json.Text("CODE", categories.Key);
        json.Text("NAME", categories.First()["name"]);
        WriteTranslations(json, "TRANSLATION", categories.First()["name"]);
        json.Objects("CATEGORIES", [.. categories], (_, row) =>
        {
            json.Text("CODE", row["category"]);
            json.Number("ECCENTRICITY", row.Number("eccentricity"));
            json.Number("TWIST", row.Number("twist"));
        });
    }
}
