/*
 * Joins hand-entered objects with a table of clusters and nebulae, and gives them the recipes they
 * are drawn from. The table's rows are a shared list that shrinks: Take removes a row once a line
 * omits it or builds on it, and Read turns what is left into structures of its own. The recipes
 * come from an entry's child lines or, failing that, from a style of its type, and Finish brings
 * them to their final units. Read uses up the rows, so it is meant to run once per instance.
 */
namespace Vellmar.Catalogue;

/// <summary>Gathers the galactic database: the entered objects in their order, then the table's other rows that have a distance.</summary>
sealed class Structures(string data, Nomenclators nomenclators)
{
    /// <summary>The radius of a cluster or nebula whose size on the sky is not known, for choosing its number of stars.</summary>
    const double UsualRadius = 3;

    /// <summary>A dwarf galaxy is drawn no smaller than this, or it would not be seen.</summary>
    const double SmallestGalaxy = 1300;

    static readonly string[] Files = ["galaxies.txt", "famous.txt"];

    /// <summary>
    /// A kind missing here is a fault in FromTable, so a new kind in the table needs an entry.
    /// </summary>
    static readonly Dictionary<string, string> Types = new()
    {
        ["open cluster"] = GalacticKinds.OpenCluster,
        ["globular cluster"] = GalacticKinds.GlobularCluster,
        ["planetary nebula"] = "Planetary nebula",
        ["supernova remnant"] = "Supernova remnant",
        ["emission nebula"] = "Emission nebula",
        ["reflection nebula"] = "Reflection nebula",
        ["dark nebula"] = "Dark nebula",
        ["HII region"] = "HII region",
        ["cluster with nebula"] = "Diffuse nebula",
        ["bipolar nebula"] = "Diffuse nebula",
    };

    readonly Naming naming = new(nomenclators);
    readonly List<Row> rows = [.. Row.ReadAll(Path.Combine(data, "clusters-and-nebulae.csv"))];
    /// <summary>
    /// Several styles may share a type's name, and ApplyStyle chooses among them. A name without
    /// styles gives an empty group, not an exception.
    /// </summary>
    readonly ILookup<string, Outline> styles = Outline.ReadAll(Path.Combine(data, "galaxy", "styles.txt")).ToLookup(style => style.Name);

    public List<Structure> Read()
    {
        var lines = Files.SelectMany(file => Outline.ReadAll(Path.Combine(data, "galaxy", file))).ToList();
        // Omissions come first, wherever they stand in the files, so an omitted row can no longer
        // be claimed with "is".
        foreach (var line in lines.Where(line => line.Keyword == "omit")) Take(line, line.Name);
        // The list must be complete before the loop below, because Enter removes the rows it uses;
        // otherwise an entered object could appear a second time from the table.
        var structures = lines.Where(line => line.Keyword != "omit").Select(Enter).ToList();
        foreach (var row in rows.Where(row => row.Positive("distance_pc") is not null))
        {
            var structure = FromTable(row, row.Positive("distance_pc"));
            // Takes the first name that no earlier structure has, entered ones included, and
            // throws if all are in use. The name must be set before ApplyStyle, which draws its
            // random numbers from it.
            structure.Name = Names(row, structure).First(name => !structures.Exists(other => other.Name == name));
            ApplyStyle(structure);
            structures.Add(structure);
        }
        return structures;
    }

    /// <summary>
    /// In order of preference: the first proper name spelled out, then the Messier number, then the
    /// designations as they are written.
    /// </summary>
    IEnumerable<string> Names(Row row, Structure structure) =>
    [
        .. row.List("names").Take(1).Select(naming.SpellOut),
        .. structure.Designations.Where(entry => entry.Code == "M").Select(entry => $"Messier {entry.Text}"),
        .. structure.Designations.Select(entry => entry.ToString()),
    ];

    /// <summary>
    /// The designation must match one in the row exactly. A row that has already been taken gives
    /// the same fault as one that never existed.
    /// </summary>
    Row Take(Outline line, string designation)
    {
        var row = rows.Find(row => row.List("designations").Contains(designation)) ?? throw line.Fault($"the table has no {designation}");
        rows.Remove(row);
        return row;
    }

    static Structure FromTable(Row row, double? distance)
    {
        var (major, minor) = (row.Positive("major_arcmin"), row.Positive("minor_arcmin"));
        // The radius is half the long axis, turned from arcminutes into radians, times the
        // distance: 10 arcminutes at 1000 parsecs give about 1.45 parsecs. It is null if either is
        // unknown. Roundness is 1 without both axes and at least 0.6, so 2 by 10 arcminutes counts
        // as 0.6 and not 0.2.
        return new()
        {
            Type = Types.GetValueOrDefault(row["kind"]) ?? throw row.Fault($"no type stands for \"{row["kind"]}\""),
            Position = row.Position(),
            Constellation = row["constellation"],
            Distance = distance,
            Radius = (distance * double.DegreesToRadians(1.0 / 60) * major / 2).Digits(3),
            Roundness = Math.Clamp(minor / major ?? 1, 0.6, 1),
            Magnitude = row.Number("v_mag"),
            Designations = [.. row.List("designations").Select(Designate)],
        };
    }

    /// <summary>
    /// "NGC 7000" becomes the code "NGC" and the entry "7000"; text without a space is kept whole
    /// as a name.
    /// </summary>
    static Designation Designate(string text) =>
        text.Split(' ', 2) is [var code, var entry] ? new(code, entry) : new(Designation.Name, text);

    Structure Enter(Outline line)
    {
        var keys = new Keys(line);
        var distance = keys.Number("distance");
        var row = keys.Text("is") is { } designation ? Take(line, designation) : null;
        // An entered distance goes into FromTable instead of being set afterwards, so that the
        // radius is worked out from it too.
        var structure = row is null ? new() { Distance = distance } : FromTable(row, distance ?? row.Positive("distance_pc"));
        (structure.Name, structure.Type) = (line.Name, keys.Text("type") ?? structure.Type);
        (structure.GalaxyType, structure.Mass, structure.Picture) = (keys.Text("class"), keys.Text("mass"), keys.Text("picture"));
        (structure.Radius, structure.Magnitude) = (keys.Number("radius") ?? structure.Radius, keys.Number("V") ?? structure.Magnitude);
        structure.BillionStars = keys.Number("billions");
        if (keys.Text("at") is { } place)
        {
            // This body serves just to have "at" parsed as it is for entered stars, and gives its
            // position and constellation to the structure.
            var body = new Body(BodyKind.Star, line.Place);
            Fields.Set(body, line, "at", place);
            (structure.Position, structure.Constellation) = (body.Position, body.Constellation);
        }
        keys.RefuseOthers();
        // Checked once the table's type and the entered one are combined, so it holds for both.
        if (!nomenclators.Has("S1_Categories", structure.Type)) throw line.Fault($"\"{structure.Type}\" is no type of object");
        Shape(structure, line);
        return structure;
    }

    void Shape(Structure structure, Outline line)
    {
        foreach (var part in line.Children)
        {
            // Member stars are selected by the cluster's position and distance, which is why Shape
            // comes last in Enter. Without a position the line is a fault; without a distance no
            // star passes.
            if (part.Keyword == "members") structure.Members = MemberStars.Read(Path.Combine(data, "stars.csv"), part, structure);
            else structure.Recipes.AddRange(Recipe.Read(part));
        }
        // Members are no recipes, so a cluster with nothing but a "members" line still gets a
        // style.
        if (structure.Recipes.Count == 0) ApplyStyle(structure);
        else Finish(structure);
    }

    /// <summary>One of its type's styles, turned, tinted, flattened and filled according to its name and its size.</summary>
    void ApplyStyle(Structure structure)
    {
        // A type without styles leaves the structure with no recipes, not even the background.
        if (styles[structure.Type].ToList() is not { Count: > 0 } choices) return;
        // The seed comes from the name, so an object looks the same whenever its name and styles
        // do. The draws below depend on their order: one inserted among them changes those that
        // follow.
        var random = new Random(RandomSource.SeedOf(structure.Name));
        var style = choices[random.Next(choices.Count)];
        var turn = Rotation.Around(Vec3.Forward, random.Range(0, 360f)) * Rotation.Euler(random.Range(-25, 25f), random.Range(-25, 25f), 0);
        var hue = random.Range(-0.03f, 0.03f);
        // Grows slowly with size: a radius of 3 gives 1, 6 gives about 1.23, and 30 would give
        // about 2 but is held at 1.8.
        var richness = Math.Clamp(Math.Pow((structure.Radius ?? UsualRadius) / UsualRadius, 0.3), 0.5, 1.8);
        structure.Recipes =
            [.. style.Children.SelectMany(Recipe.Read).Select(recipe => recipe.Varied(turn, hue, richness, structure.Roundness))];
        Finish(structure);
    }

    void Finish(Structure structure)
    {
        var unit = GalacticKinds.ModelRadius;
        if (structure.Type == GalacticKinds.SatelliteGalaxy)
        {
            // Satellite galaxies are drawn to scale, an unknown radius counting as the smallest
            // one. Everything else fills the same model radius whatever its true size, and gets
            // the background as well.
            unit = Math.Max(structure.Radius ?? 0, SmallestGalaxy) / GalacticKinds.ParsecsPerUnit;
        }
        else structure.Recipes.AddRange(styles["Background"].SelectMany(style => style.Children).SelectMany(Recipe.Read));
        // Comes after the background is added, so that its lengths are converted too.
        structure.Recipes = [.. structure.Recipes.Select(recipe => recipe.InUnits(unit))];
    }
}
