/*
 * Feeds hand-written replies to the requests and checks what is saved from them, and how paths and
 * forms are encoded on the way out. Serve starts a scripted server that gives its answers in turn;
 * Run drives a request to its single callback; the test then reads SaveStore, the static lists or
 * the requests the server recorded. The bodies mix valid, empty and misshapen values to pin down
 * how each is read.
 */
namespace Vellmar.Tests.Online;

public class ReplyReadingTests : OnlineTest
{
    [Fact]
    public void TheLastSystemOfAReplyIsSavedWithTheServersOwnKeys()
    {
        var server = Serve("""
            [{"SystemName": "First"}, {
              "SystemName": "Second", "SECY": -2, "ExtendedConstellation": "", "SystemSummary": {"Moon": 3, "Planet": 2, "Star": 1},
              "SystemComponents": [{"Children": [{
                "HabitableClass": "M", "Astrometry": {"Parallax": 0.5},
                "Photometry": {"SpectralPeculiarities": [{"Code": "e"}, {"Code": "k"}]}
              }]}]
            }]
            """);

        Assert.True(Run(done => CommonGlobals.GETObjectInfo("A/b #1?+", done)));

        var info = SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo)!;
        var child = info.COMPONENT![0].CHILDREN![0];
        // The name is escaped as one path segment. A bare slash would split it, and a bare # or ?
        // would end the path early.
        Assert.Equal("/ObjectInfo2/A%2Fb%20%231%3F%2B", server.Requests[0].Target);
        // An empty constellation in the reply is read as null.
        Assert.Equal(("Second", -2, null), (info.NAME, info.SECTORY, info.CONSTELLATION));
        // The reply lists Moon, Planet, Star; the saved summary has an order of its own, whatever
        // the server sends.
        Assert.Equal(["Star", "Planet", "Moon"], info.SYSTEMSUMMARY!.Keys);
        Assert.Equal(("M", 0.5f), (child.HABCLASS, child.PARALLAX));
        Assert.Equal(["e", "k"], child.SPECTRALPECULIARITIES);
    }

    /// <summary>
    /// In turn: no system, a null one, an object where a list is due, and peculiarities given as
    /// plain strings instead of objects with a Code.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("""{"SystemName": "Vega"}""")]
    [InlineData("""[{"SystemComponents": [{"Photometry": {"SpectralPeculiarities": ["e"]}}]}]""")]
    public void AReplyWithoutAProperSystemFails(string body)
    {
        Serve(body);
        Assert.False(Run(done => CommonGlobals.GETObjectInfo("Vega", done)));
        Assert.False(SaveStore.Has(SaveKeys.ObjectInfo));
    }

    [Fact]
    public void ASearchSendsOnlyWhatIsGivenInTheWireOrder()
    {
        var server = Serve("{}");
        // Set in a jumbled order on purpose, as the body must follow the wire order. The empty
        // Designation is still sent, as "designation=", while the empty SpTypes and the missing
        // lower bound of Eccentricity leave no trace.
        var query = new SearchQuery(5, 10)
        {
            Eccentricity = new(null, "0.5"),
            DiskCount = 3,
            ZoneClass = ["Hot"],
            PlanetType = ["Ice Giant"],
            Designation = "",
            Name = "BD+20 & co",
            SpTypes = [],
            SystemSummary = ["Star", "Planet"],
        };

        Assert.True(Run(done => CommonGlobals.POSTSearchObjects(query, done)));

        // The brackets may arrive escaped or plain; both are accepted.
        Assert.Equal(
            "skip=5&limit=10&sysSummary[0]=Star&sysSummary[1]=Planet&name=BD%2B20+%26+co&designation="
            + "&planetType[0]=Ice+Giant&zoneClass[0]=Hot&diskCount=3&eccMax=0.5",
            server.Requests[0].Body.Replace("%5B", "[").Replace("%5D", "]"));
    }

    [Fact]
    public void OnlyTheFirstPageSavesQueryAndCount()
    {
        Serve(
            new("""{"result": [], "query": "first", "count": "Pending"}"""),
            new("""{"result": [{"SpTypes": {"K": 0, "G": 2}, "SystemSummary": {"Moon": 1}}], "query": "second", "count": 57}"""));

        // A page is the first when its skip is 0. The second call skips 10, so its query "second"
        // and count 57 are ignored, though its hits are saved.
        Assert.True(Run(done => CommonGlobals.POSTSearchObjects(new(0, 10), done)));
        Assert.True(Run(done => CommonGlobals.POSTSearchObjects(new(10, 10), done)));

        var hit = Assert.Single(SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults)!);
        // A type counted 0 is still listed, and a summary holding nothing but moons comes out
        // empty.
        Assert.Equal(["G", "K"], hit.SPTYPES);
        Assert.Empty(hit.SYSTEMSUMMARY);
        Assert.Equal("first", SaveStore.Load<string>(SaveKeys.SearchResultsQuery));
        // A count that isn't ready arrives as text, "Pending", and is stored as -1.
        Assert.Equal(-1, SaveStore.Load<int>(SaveKeys.SearchResultsCount));
    }

    [Fact]
    public void ThePlanetLogIsReversedMergedOnceAndOutlivesAHalfReadReply()
    {
        Serve(
            new("""
                [{"EVENT": "REMOVE", "SYSTEMNAME": "S", "OBJECTNAME": "S b", "TERRESTRIALTYPE": "Barren", "GIANTTYPE": "Hot Jupiter"},
                 {"EVENT": "ADD", "SYSTEMNAME": "Elsewhere", "OBJECTNAME": "x"},
                 {"EVENT": "ADD", "SYSTEMNAME": "S", "OBJECTNAME": "S c", "TERRESTRIALTYPE": null, "GIANTTYPE": "Hot Jupiter"}]
                """),
            new("""[7, {"EVENT": "ADD"}]"""));
        // The log touches system S alone: it removes S b and adds S c. The entry for "Elsewhere"
        // matches no system here and merely stays in the log.
        OrvaneGlobals.AutocompleteList = [new() { NAME = "S", COMPONENT = [new() { NAME = "S b" }] }];

        // The second reply breaks on the 7 and fails. The log must still be that of the first, and
        // applying it again must not add S c twice.
        foreach (var expected in (bool[])[true, false])
        {
            Assert.Equal(expected, Run(done => PlanetChanges.GETPlanets(PlanetChanges.LocalDBDate, done)));
            PlanetChanges.ApplyPlanetLog();

            // Last entry of the reply first. A terrestrial type drives out the giant type, so S b
            // keeps "Barren" and loses "Hot Jupiter".
            Assert.Equal(
                [("S c", null, "Hot Jupiter"), ("x", null, null), ("S b", "Barren", null)],
                OrvaneGlobals.planetLog.Select(change => (change.OBJECTNAME, change.TERRESTRIALTYPE, change.GIANTTYPE)));
            Assert.Equal("S c", Assert.Single(OrvaneGlobals.AutocompleteList[0].COMPONENT!).NAME);
        }
    }
}
