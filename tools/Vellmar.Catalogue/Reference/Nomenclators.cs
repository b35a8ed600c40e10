/*
 * Loads the vocabularies from the data folder once, in the constructor, and offers them as lists
 * and lookups. Rows become terms through ReadTerm, and star types, mass classes and spectral
 * classes wrap such a term with figures or keys of their own. The rules classify by these tables,
 * the writers look names up in them, and Validation asks Has whether a name exists.
 */
namespace Vellmar.Catalogue;

sealed record Term(string Kind, string Code, string Name, string Description);

/// <param name="Summary">The key under which a system's summary counts a star of this type.</param>
sealed record StarType(Term Term, string Summary, string? Pulse, string[] VariableTypes);

sealed record MassClass(Term Term, (double Min, double Max) Mass, (double Min, double Max) Radius);

/// <summary>The vocabularies in data/nomenclators, which the rules classify by and every class name is checked against.</summary>
sealed class Nomenclators
{
    readonly HashSet<(string Kind, string Name)> names;

    public Nomenclators(string data)
    {
        IEnumerable<Row> Table(string name) => Row.ReadAll(Path.Combine(data, "nomenclators", name));

        // A name that occurs twice in the table throws here.
        StarTypes = new(Table("star-types.csv").Select(row => KeyValuePair.Create(row["name"],
            new StarType(ReadTerm(row, row["kind"]), row["summary"], row.Text("pulse"), row.List("variable_types")))));
        // The rows must rise in mass and radius, since PlanetRules takes the first class whose
        // maximum exceeds the planet's value.
        MassClasses = [.. Table("planet-classes.csv").Select(row => new MassClass(ReadTerm(row, "PlanetClass"),
            (row.Required("mass_min"), row.Required("mass_max")), (row.Required("radius_min"), row.Required("radius_max"))))];
        // Needs StarTypes to be filled already, and the set of names below needs Terms in turn.
        Terms = [.. Table("terms.csv").Select(row => ReadTerm(row, row["kind"])), .. StarTypes.Values.Select(type => type.Term)];
        Spectra = new SpectralClasses(Table("spectral-classes.csv"), Table("spectral-scales.csv"));
        Constellations = new(Row.ReadAll(Path.Combine(data, "constellations.csv")).Select(row => KeyValuePair.Create(row["code"], row)));
        ConstellationNotes = Table("constellations.csv").ToDictionary(row => row["code"]);
        GalaxyTypes = [.. Table("galaxy-types.csv")];
        Asterisms = [.. Table("asterisms.csv")];
        names = [.. Terms.Select(term => (term.Kind, term.Name))];
    }

    public List<Term> Terms { get; }
    public OrderedDictionary<string, StarType> StarTypes { get; }
    public List<MassClass> MassClasses { get; }
    public SpectralClasses Spectra { get; }
    public OrderedDictionary<string, Row> Constellations { get; }
    public Dictionary<string, Row> ConstellationNotes { get; }
    public List<Row> GalaxyTypes { get; }
    public List<Row> Asterisms { get; }

    public IEnumerable<Term> OfKind(string kind) => Terms.Where(term => term.Kind == kind);

    /// <summary>
    /// Kind and name must both match exactly, case included.
    /// </summary>
    public bool Has(string kind, string name) => names.Contains((kind, name));

    /// <summary>
    /// A row without a code is known by its name.
    /// </summary>
    public static Term ReadTerm(Row row, string kind) => new(kind, row.Text("code") ?? row["name"], row["name"], row["description"]);
}
