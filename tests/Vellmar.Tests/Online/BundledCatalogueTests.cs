/*
 * Runs the program's own requests against a bundled server and compares the answers with the
 * catalogue generated locally. The constructor points the program at that server; a test then runs
 * a request to its end and reads the result from SaveStore or from the static lists that the
 * request filled. Expected counts are worked out from LocalSystems rather than written down, so
 * they follow the catalogue. The phrasebook test replaces the server with one of its own, started
 * on a temporary folder.
 */
using System.Text.Json;
using Vellmar.Server;
using Vellmar.Tour;

namespace Vellmar.Tests.Online;

/// <summary>The program's requests against the bundled server and the real catalogue.</summary>
public class BundledCatalogueTests : OnlineTest
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and differences in them would then
    /// go unnoticed. Indented output makes a mismatch easier to find.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true, WriteIndented = true };
    /// <summary>
    /// Generated on first use and shared by the tests of this class, so treat the systems as
    /// read-only: a change made in one test would show in the others.
    /// </summary>
    static readonly Lazy<List<ObjectInfo>> LocalSystems = new(() => GenerateLocalFiles.GenerateComponents("Components"));

    public BundledCatalogueTests() => Deployment.Current = Loopback.Deployment(online: true);

    [Fact]
    public void ServerAndLocalDatabaseGiveTheSameTree()
    {
        // A spread of the whole catalogue, with more of the intricate systems than of the rest.
        var sample = LocalSystems.Value.Where((system, index) => index % 500 == 0 || system.PAIRTYPE is not null && index % 5 == 0)
            .Concat(LocalSystems.Value.Where(system => system.NAME is "The Solar System" or "Alpha Centauri" or "TRAPPIST-1"));
        // Index 1000 is in the sample whatever its system is, index 1005 only if it has a pair
        // type. The three named systems are added in any case, so one may be compared twice.
        foreach (var local in sample)
        {
            var served = Fetch(local.NAME);
            // Clears the served copy only; the local one is shared between tests.
            ForgetServerOnlyFields(served.COMPONENT);
            Assert.Equal((local.NAME, local.SYSTEMTYPE, local.PAIRTYPE), (served.NAME, served.SYSTEMTYPE, served.PAIRTYPE));
            Assert.Equal(JsonSerializer.Serialize(local.COMPONENT, WithFields), JsonSerializer.Serialize(served.COMPONENT, WithFields));
        }
    }

    [Theory]
    [InlineData("Earth", "The Solar System")]
    [InlineData("Proxima Centauri", "Alpha Centauri")]
    [InlineData("HIP 32349", "Sirius")]
    public void AnObjectLeadsToItsSystem(string name, string system) => Assert.Equal(system, Fetch(name).NAME);

    [Fact]
    public void TheHomeSectorHoldsTheSunsNeighbours()
    {
        Assert.True(Run(done => Scene3Globals.GETSystemsInSector(0, 0, 0, done)));
        var names = SaveStore.Load<List<Systems>>(SaveKeys.CurrentSector)!.ConvertAll(system => system.NAME);
        // The order counts here: the Sun's own system has to come first and its neighbour second.
        Assert.Equal(["The Solar System", "Alpha Centauri"], names[..2]);
        Assert.InRange(names.Count, 45, 200);
    }

    [Fact]
    public void ASearchFindsWhatTheLocalDatabaseHolds()
    {
        var query = new SearchQuery(0, 10) { SystemType = ["Ternary system"], PlanetCount = 1 };
        Assert.True(Run(done => CommonGlobals.POSTSearchObjects(query, done)));
        Assert.Equal("Alpha Centauri", SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults)![0].SYSTEMNAME);

        // Removes any count the search itself has saved, so the number read below must come from
        // the statistics request.
        SaveStore.Delete(SaveKeys.SearchResultsCount);
        // The search saved a query under SearchResultsQuery; handing it back asks for the number
        // of matches to that same search.
        Assert.True(Run(done => CommonGlobals.POSTDBstatsV2(SaveStore.Load(SaveKeys.SearchResultsQuery, ""), done)));
        // Systems with several planets count too, so PlanetCount = 1 is taken as a minimum.
        var expected = LocalSystems.Value.Count(system => system.SYSTEMTYPE == "Ternary system" && Count(system, Summary.Planet) > 0);
        Assert.Equal(expected, SaveStore.Load<int>(SaveKeys.SearchResultsCount));
    }

    [Fact]
    public void TheStatisticsAgreeWithTheSystemsOwnSummaries()
    {
        // The values are thrown away; reading the two instances is what matters, and it has to
        // come before the refresh.
        _ = (VellmarGlobals.Instance, OrvaneGlobals.Instance);
        CommonGlobals.Instance.GetStatsAndNoms(onlyNoms: false);
        Settle();

        // Compared position by position with the rows of StellarObjects, so this order must match
        // theirs.
        string[] kinds = ["Star", "VariableStar", "EnvelopedStar", "NeutronStar", "Xray", "BlackHole", "Magnetar"];
        Assert.Equal(kinds.Select(Total), CommonGlobals.StellarObjects.Select(row => row.COUNT));
        Assert.Equal(Total(Summary.Planet), CommonGlobals.Planets.Sum(row => row.COUNT));
        Assert.Equal(Total(Summary.Disk), CommonGlobals.CircumstellarDisks.Sum(row => row.COUNT));
        Assert.Equal(CommonGlobals.sysTypes, CommonGlobals.SystemTypes.Select(row => row.TYPE));
        Assert.True(SaveStore.Has(SaveKeys.NomVer));
        Assert.Equal(88, CommonGlobals.constellations.Count);
    }

    [Fact]
    public void ThePlanetLogAddsRecentDiscoveries()
    {
        Assert.True(Run(done => PlanetChanges.GETPlanets(PlanetChanges.LocalDBDate, done)));
        // The log is held newest first, so index 0 is the latest change; the server must place
        // that object in the same system.
        var newest = OrvaneGlobals.planetLog[0];
        Assert.Equal((PlanetChanges.Add, newest.SYSTEMNAME), (newest.EVENTNAME, Fetch(newest.OBJECTNAME).NAME));
        Assert.DoesNotContain(OrvaneGlobals.planetLog, change => change.SYSTEMNAME == "TRAPPIST-1");
    }

    [Fact]
    public async Task APhrasebookOffersItsLanguageAndTranslates()
    {
        var books = Directory.CreateDirectory(Path.Combine(Folder, "phrasebooks"));
        // One phrase a line, a tab before its translation. The line for "German" supplies the name
        // under which the language is listed.
        File.WriteAllText(Path.Combine(books.FullName, "de.tsv"), "Rings & moons\tRinge & Monde\nGerman\tDeutsch\n");
        var server = Own(await BundledServer.StartAsync(Folder));
        UseServer(server.Address, server.Key);

        // Not settled here: the frames stepped by the next Run carry this routine to its end as
        // well.
        CommonGlobals.Instance.StartRoutine(CommonGlobals.GETGoogleLanguages("de", _ => Assert.Fail("The language list failed.")));
        // There is no French book, so this fails and saves nothing, which leaves the German phrase
        // as the single saved translation.
        Assert.False(Run(done => CommonGlobals.POSTTranslations("fr", "&q=Rings & moons", null, done)));
        Assert.True(Run(done => CommonGlobals.POSTTranslations("de", "&q=Rings & moons", null, done)));

        Assert.Equal(["Deutsch", "English"], CommonGlobals.languageDDList!.Select(language => language.LANGUAGE));
        Assert.Equal("Ringe & Monde", Assert.Single(SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!).TRANSLATION);
    }

    static int Count(ObjectInfo system, string kind) => system.SYSTEMSUMMARY.CountOf(kind);

    static int Total(string kind) => LocalSystems.Value.Sum(system => Count(system, kind));

    static ObjectInfo Fetch(string name)
    {
        // The name serves as the failure message, since callers fetch many systems in a loop.
        Assert.True(Run(done => CommonGlobals.GETObjectInfo(name, done)), name);
        return SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo)!;
    }

    /// <summary>
    /// Blanks, in place and at every depth, the values that the local catalogue lacks. A null list
    /// ends the recursion.
    /// </summary>
    static void ForgetServerOnlyFields(List<SystemComponent>? components)
    {
        foreach (var component in components ?? [])
        {
            (component.COMPCLASS, component.ATMOCLASS, component.HABCLASS) = (null, null, null);
            (component.BARYCENTRICPER_S, component.BARYCENTRICROT_HZ) = (0, 0);
            ForgetServerOnlyFields(component.CHILDREN);
            ForgetServerOnlyFields(component.MOONCHILDREN);
        }
    }
}
