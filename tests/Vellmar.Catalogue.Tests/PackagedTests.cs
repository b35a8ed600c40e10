/*
 * Checks the packaged databases, vocabularies and comparison file against each other and against
 * well-known objects. The static fields load the data once for the class, and Tree flattens each
 * system, so that most tests are queries over Systems, Bodies or Terms. The last test writes the
 * assets again from the data folder and compares bytes, which ties the package to its source.
 */
namespace Vellmar.Catalogue.Tests;

/// <summary>The assets that the build packaged, read as the application reads them.</summary>
public sealed class PackagedTests
{
    static readonly List<ObjectInfo> Positions = GenerateLocalFiles.GenerateSectors("LocalDB");
    static readonly List<ObjectInfo> Systems = GenerateLocalFiles.GenerateComponents("Components");
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Systems.
    /// </summary>
    static readonly List<SystemComponent> Bodies = [.. Systems.SelectMany(system => Tree(system.COMPONENT))];
    static readonly ILookup<string, Json> Terms =
        Json.Parse(File.ReadAllText(Resources.PathOf("S2Noms.json"))).Items.ToLookup(entry => entry["SUBTYPE"].Text);

    [Fact]
    public void The_catalogue_is_large_and_both_databases_list_it_nearest_first()
    {
        Assert.Equal(Positions.Select(system => system.NAME), Systems.Select(system => system.NAME));
        // OrderBy is stable, so systems at equal distances keep their places and cannot fail the
        // comparison.
        Assert.Equal(Positions.OrderBy(system => system.DISTANCE_PC), Positions);
        Assert.InRange(Systems.Count, 30_000, int.MaxValue);
        Assert.InRange(Systems.Sum(system => system.SYSTEMSUMMARY.CountOf(Summary.Planet)), 4_500, int.MaxValue);
        Assert.InRange(Systems.Sum(system => system.SYSTEMSUMMARY.CountOf(Summary.NeutronStar)), 3_000, int.MaxValue);
        // Counts the systems in a cube that reaches 5 units from the origin along each axis, not
        // in a sphere.
        Assert.InRange(Positions.Count(system => new[] { system.X, system.Y, system.Z }.All(axis => Math.Abs(axis) <= 5)), 45, 100);
        Assert.Equal(["The Solar System", "Alpha Centauri", "Barnard's Star", "Luhman 16"], Systems[..4].Select(system => system.NAME));
    }

    [Fact]
    public void No_star_of_the_tables_stands_in_two_places()
    {
        // The catalogue is part of the key below, so equal numbers in HIP and PSR do not clash. A
        // designation counted twice means that one star was entered as two bodies, for instance
        // when a merge was missed.
        var entries = Bodies.SelectMany(body => body.CATALOGS!).Where(entry => entry.CAT is "HIP" or "PSR");
        Assert.Empty(entries.CountBy(entry => (entry.CAT, entry.DESIGNATION)).Where(entry => entry.Value > 1).ToList());
    }

    [Theory]
    [InlineData("55 Cancri", "Single Star", "Star 1, Planet 5", "K 1")]
    [InlineData("Alpha Centauri", "Ternary system", "Star 3, Planet 3", "M 1, G 1, K 1")]
    [InlineData("Cygnus X-1", "Binary system", "Star 1, BlackHole 1", "O 1")]
    [InlineData("TRAPPIST-1", "Single Star", "Star 1, Planet 7", "M 1")]
    [InlineData("The Solar System", "Single Star", "Star 1, Planet 8, Disk 2", "G 1")]
    public void The_default_favourites_are_as_the_menu_describes_them(string name, string type, string summary, string spectra)
    {
        // The order of the counts matters too: "G 1, K 1, M 1" would not match the "M 1, G 1, K 1"
        // of Alpha Centauri.
        static string Listed(Dictionary<string, int>? counts) => string.Join(", ", counts!.Select(count => $"{count.Key} {count.Value}"));

        var system = Systems.Single(system => system.NAME == name);
        Assert.Equal((type, summary, spectra), (system.SYSTEMTYPE, Listed(system.SYSTEMSUMMARY), Listed(system.SPTYPES)));
    }

    [Theory]
    [InlineData("Proxima Centauri b", "Terrestrial", "Earthlike", "Warm")]
    [InlineData("55 Cancri e", "Terrestrial", "Lava world", "Hot")]
    [InlineData("Kepler-22 b", "Terrestrial", "Water world", "Warm")]
    [InlineData("TRAPPIST-1 c", "Terrestrial", "Venusian", "Hot")]
    [InlineData("TRAPPIST-1 h", "Terrestrial", "Frozen world", "Cold")]
    [InlineData("B1257+12 c", "Terrestrial", "Barren", "Unknown")]
    [InlineData("GJ 504 b", "Gas Giant", "Hot Jupiter", "Hot")]
    [InlineData("LTT 9779 b", "Ice Giant", "Ultra hot Neptune", "Ultra hot")]
    [InlineData("Saturn", "Gas Giant", "Jupiter-like", "Cold")]
    [InlineData("Uranus", "Ice Giant", "Neptune-like", "Cold")]
    public void Well_known_planets_fall_into_their_classes(string name, string type, string subtype, string zone)
    {
        // The search covers the whole tree and throws unless exactly one body bears the name.
        var planet = Body(name);
        Assert.Equal((type, subtype, zone), (planet.PLANETTYPE, planet.PLANETSUBTYPE, planet.ZONECLASS));
    }

    [Fact]
    public void The_nomenclators_name_exactly_the_classes_in_use_so_that_every_chip_finds_something()
    {
        // Fails in both directions: on a term that no body uses and on a value that has no term.
        // Nulls are dropped and used values are reduced to one each, but an empty string counts as
        // a value, and a term offered twice fails.
        static void Same(IEnumerable<string> offered, IEnumerable<string?> used) =>
            Assert.Equal(offered.Order(), used.OfType<string>().Distinct().Order());

        // Counts the distinct subtypes, so a new vocabulary must change this number and should get
        // its own line below.
        Assert.Equal(18, Terms.Count);
        Same(Names("SystemType"), Systems.Select(system => system.SYSTEMTYPE));
        // One field of a body draws on three vocabularies, so they are joined before the
        // comparison.
        Same([.. Names("SimbadType").Except(["X-ray Binary"]), .. Names("NSType"), .. Names("DiskType")], Bodies.Select(body => body.TYPE));
        // Bodies say "Terrestrial" where the vocabulary says "Rocky".
        Same(Names("PlanetType"), Bodies.Select(body => body.PLANETTYPE?.Replace("Terrestrial", "Rocky")));
        Same(Names("PlanetSubType"), Bodies.Select(body => body.PLANETSUBTYPE));
        Same(Names("PlanetClass"), Bodies.Select(body => body.MASSCLASS));
        Same(Names("ZoneClass"), Bodies.Select(body => body.ZONECLASS));
        Same(Names("DetectionTech"), Bodies.Select(body => body.DISC_METHOD));
        Same(Names("Facility"), Bodies.Select(body => body.FACILITY));
        Same(Codes("YerkesClass"), Bodies.SelectMany(body => new[] { body.YERKESMIN, body.YERKESMAX }));
        Same(Codes("SpectralInfo"), Bodies.SelectMany(body => body.SPECTRALPECULIARITIES!));
        // "SC" is a term without a body, while "UKN" and the empty class occur in bodies without a
        // term. Such exceptions are exact: once a body uses "SC", this line fails until the
        // exception goes.
        Same([.. Codes("SpectralClass").Except(["SC"]), "UKN", ""], Bodies.SelectMany(body => new[] { body.BASE1, body.BASE2 }));
        // The vocabulary's "Gliese" appears in bodies as "GJ"; the other three additions are used
        // in bodies but have no term.
        Same([.. Codes("Catalog").Except(["Gliese"]), "GJ", "NAME", "BF", "BF2"],
            Bodies.SelectMany(body => body.CATALOGS!).Select(entry => entry.CAT));
        Same(Summary.SpectralCodes.Except(["OB"]), Systems.SelectMany(system => system.SPTYPES!.Keys));
        Same(StarRules.Pulses, Bodies.Select(body => body.PULSE));
    }

    [Fact]
    public void Every_kind_of_pair_has_two_examples_with_its_members_in_the_order_they_are_drawn()
    {
        var pairs = Systems.Where(system => system.PAIRTYPE != null).ToList();
        Assert.All(PairTypes.All, type => Assert.InRange(pairs.Count(pair => pair.PAIRTYPE == type), 2, int.MaxValue));

        // Takes the direct members only, in stored order. StellarPair gives its first and second
        // component different roles, so a swapped pair would be drawn wrongly: a pulsar or white
        // dwarf that feeds on a planet must come before it.
        string[] Members(string name) => [.. pairs.Single(pair => pair.NAME == name).COMPONENT!.Select(member => member.TYPE!)];
        Assert.Equal(["Star", "Xray"], Members("Scorpius X-1"));
        Assert.Equal(["Cataclysmic Variable", "White Dwarf"], Members("DQ Herculis"));
        Assert.Equal(["Millisecond Pulsar", "Planet"], Members("Black Widow"));
        Assert.Equal(["White Dwarf", "Planet"], Members("WD J0914+1914"));
    }

    [Fact]
    public void A_real_value_is_never_taken_for_a_placeholder_and_an_orbit_is_reversed_once()
    {
        // The mass is one float step above 1, about 1.00000012, which keeps it distinct from an
        // exact 1. The reference bodies on the next line do hold exactly 1.
        Assert.Equal(MathF.BitIncrement(1), Body("Xi Scorpii C").MASS_SOL);
        Assert.Equal((1, 1, 1), (Body("Sun").MASS_SOL, Body("Earth").RADIUS_EARTH, Body("Jupiter").MASS_JUPITER));
        Assert.True(Body("Triton").ORBIT_RETROGRADE);
        // The retrograde flag alone carries the reversal. An inclination above 90 degrees beside
        // it would turn the orbit round a second time, so no moon may have one.
        Assert.All(Bodies.Where(body => body.TYPE == "Natural"), moon =>
            Assert.True(moon is { INCLINATION_DEG: <= 90, PERIOD_DAYS: > 0, SMAXIS_KM: > 0 }, moon.NAME));
    }

    [Fact]
    public void Suggestions_hold_a_system_and_its_bodies_side_by_side()
    {
        var suggestions = GenerateLocalFiles.GenerateComponents("Autocomplete");

        Assert.InRange(suggestions.Count, 5_000, 10_000);
        // Planets stand in the same flat list as the stars, straight after their host, rather than
        // among its children.
        Assert.Equal(
            ["Alpha Centauri", "Alpha Centauri A", "Alpha Centauri B", "Proxima Centauri", "Proxima Centauri d", "Proxima Centauri b"],
            suggestions[1].COMPONENT!.Take(6).Select(body => body.NAME));
        // Each system with a planet must be suggested; systems without planets may be suggested
        // too.
        Assert.Empty(Systems.Where(system => system.SYSTEMSUMMARY.CountOf(Summary.Planet) > 0).Select(system => system.NAME)
            .Except(suggestions.Select(system => system.NAME)));
    }

    [Fact]
    public void The_comparison_file_holds_each_reference_in_its_place_with_every_unit()
    {
        var items = SaveFile.LoadPackaged<List<ObjectInfo>>(OrvaneGlobals.ComparisonFile, SaveKeys.SavedObjects);
        // The index is part of the check: a reference that has moved to another item is not found,
        // and Single throws.
        SystemComponent Reference(int index, string name) => Tree(items[index].COMPONENT).Single(body => body.NAME == name);

        Assert.Equal(317.8, Reference(0, "Jupiter").MASS_EARTH, 0.1);
        // The reciprocal of the value above: 1 / 317.8 is about 0.0031466, within the tolerance.
        Assert.Equal(0.003146, Reference(0, "Earth").MASS_JUPITER, 1e-6);
        Assert.Equal(1737.4f, Reference(0, "Moon").RADIUS_KM);
        Assert.Equal((109.2f, 1.41f), (Reference(0, "Sun").RADIUS_EARTH, Reference(0, "Sun").DENSITY));
        Assert.Equal(393, Reference(1, "Cygnus X-1").CIRC_KM);
        Assert.Equal("Stellar black hole", Reference(2, "Cygnus X-3").TYPE);
        // A property pattern fails on null as well as on zero, so each of these four must have all
        // the values filled in.
        Assert.All([Reference(3, "XTE J1810-197"), Reference(4, "SGR 1806-20"), Reference(5, "B1257+12"), Reference(6, "Black Widow")],
            star => Assert.True(star is { BARYCENTRICPER_S: > 0, BARYCENTRICROT_HZ: > 0, MAGNETICSTR_GAUSS: > 0, AGE_BYR: > 0 }));
        Assert.Equal("M", Reference(7, "Proxima Centauri").BASE1);
    }

    [Fact]
    public void Another_run_writes_the_same_bytes()
    {
        var folder = Directory.CreateTempSubdirectory("vellmar-assets");
        try
        {
            Assets.Write(Sky.Read(Sky.DataFolder), folder.FullName);
            var files = Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories);
            // Without this, an empty folder would pass, since Assert.All accepts an empty list.
            Assert.Contains(Path.Combine(folder.FullName, GenerateLocalFiles.NomenclatorFile), files.Select(Path.GetFullPath));
            // Each file is looked up in the package by its path relative to the folder, and a
            // failure names the file instead of listing bytes.
            Assert.All(files, file =>
                Assert.True(File.ReadAllBytes(file).SequenceEqual(Resources.ReadBytes(Path.GetRelativePath(folder.FullName, file))), file));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static SystemComponent Body(string name) => Bodies.Single(body => body.NAME == name);

    /// <summary>
    /// A lookup gives an empty sequence for an unknown kind instead of throwing, so a misspelt kind
    /// shows up as missing terms.
    /// </summary>
    static IEnumerable<string> Names(string kind) => Terms[kind].Select(entry => entry["NAME"].Text);

    static IEnumerable<string> Codes(string kind) => Terms[kind].Select(entry => entry["CODE"].Text);

    /// <summary>
    /// Yields a body before its descendants, with the subtrees of its children ahead of those of
    /// its moons. A null list counts as empty, which ends the recursion.
    /// </summary>
    static IEnumerable<SystemComponent> Tree(List<SystemComponent>? bodies) =>
        (bodies ?? []).SelectMany(body => Tree(body.CHILDREN).Concat(Tree(body.MOONCHILDREN)).Prepend(body));
}
