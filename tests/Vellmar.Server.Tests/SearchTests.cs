/*
 * Sends search forms to the server that runs on SmallSky and compares the systems found, in their
 * order. Column joins the names of the hits into one text, so a wrong order fails as surely as a
 * wrong hit. The one sky is shared by the tests of the class, and the expected lists and totals
 * rest on its five systems.
 */
namespace Vellmar.Server.Tests;

public class SearchTests(SmallSky sky) : IClassFixture<SmallSky>
{
    /// <summary>
    /// Stands in order of distance, nearest first, which the narrower lists below also follow. A
    /// system added to the small sky needs its place here and changes the total of 5 expected
    /// further down.
    /// </summary>
    const string Pulsar = "Far/Pulsar 100%", All = $"Home, Twins, Nursery, {Pulsar}, Waltz";

    /// <summary>
    /// Blank fields do not narrow. In sysSummary, VariableStar with EnvelopedStar finds two
    /// systems, but NeutronStar with Planet must both be present, and NeutronStar given twice
    /// leaves only Waltz. A comma is taken as a decimal mark in eccMax, and the quoted ".*" finds
    /// nothing because it is not read as a pattern.
    /// </summary>
    [Theory]
    [InlineData("", All)]
    [InlineData("name=&designation=&catalog= &sysSummary[0]=&eccMin=&planetCount=", All)]
    [InlineData("sysSummary[0]=VariableStar&sysSummary[1]=EnvelopedStar", "Twins, Nursery")]
    [InlineData("sysSummary[0]=NeutronStar", $"{Pulsar}, Waltz")]
    [InlineData("sysSummary[0]=NeutronStar&sysSummary[1]=Planet", Pulsar)]
    [InlineData("sysSummary[0]=NeutronStar&sysSummary[1]=NeutronStar", "Waltz")]
    [InlineData("sysSummary[0]=NeutronStar&sysSummary[1]=Star", "")]
    [InlineData("sysSummary[0]=PlanetSiphon", Pulsar)]
    [InlineData("spTypes[0]=D&spTypes[1]=K", "Twins, Nursery")]
    [InlineData("componentType[0]=Protoplanetary disk&componentType[1]=Neutron Star", "Nursery, Waltz")]
    [InlineData("constellation=Orion", "Twins")]
    [InlineData("extConst=Taurus", "Nursery")]
    [InlineData("systemType[0]=Binary system", "Twins, Waltz")]
    [InlineData("pairType[0]=PCEB", "Twins")]
    [InlineData("distanceMin=5.8&distanceMax=300", $"Twins, Nursery, {Pulsar}")]
    [InlineData("radiusMax=0.5", "Twins")]
    [InlineData("radiusMin=10", "")]
    [InlineData("radiusMin=10&sysSummary[0]=Planet", "Home")]
    [InlineData("massMin=0.5", "Home")]
    [InlineData("massMax=2&planetType[0]=Gas Giant", "")]
    [InlineData("tempMin=4000", "Home")]
    [InlineData("tempMax=4000", "Twins")]
    [InlineData("gravityMin=2", "Twins")]
    [InlineData("gravityMax=2", "Home")]
    [InlineData("densityMin=1", "Home")]
    [InlineData("densityMax=1", "Twins")]
    [InlineData("eccMin=0.3", "Twins")]
    [InlineData("eccMax=0,1", "Home")]
    [InlineData("catalog=GJ&designation=58", "Home")]
    [InlineData("catalog=HD", "Twins")]
    [InlineData("catalog=HD&designation=581", "")]
    [InlineData("designation=left over&spTypes[0]=G", "Home")]
    [InlineData("planetClass[0]=Terran", "Home")]
    [InlineData("planetType[0]=Terrestrial", $"Home, {Pulsar}")]
    [InlineData("giantType[0]=Hot Jupiter", "Twins")]
    [InlineData("terrestrialType[0]=Barren", Pulsar)]
    [InlineData("zoneClass[0]=Cold", $"Home, {Pulsar}")]
    [InlineData("zoneClass[0]=Warm&planetType[0]=Gas Giant", "Twins")]
    [InlineData("planetCount=2", "Home")]
    [InlineData("diskCount=2", "Nursery")]
    [InlineData("name=gj 58", "Home")]
    [InlineData("name=GJ581", "Twins")]
    [InlineData("name=\"beta orionis\"", "Twins")]
    [InlineData("name=\"urser\"", "Nursery")]
    [InlineData("name=\".*\"", "")]
    [InlineData("name=GJ&spTypes[0]=M", "Twins")]
    public async Task EachFieldNarrowsTheHitsWhichComeNearestFirst(string form, string expected) =>
        Assert.Equal(expected, (await sky.Ask("SearchObjects3", form))["result"].Column("SystemName"));

    [Fact]
    public async Task APageKnowsTheTotalAndItsTokenRecallsIt()
    {
        var page = await sky.Ask("SearchObjects3", "skip=1&limit=2");
        // Another search in between shows that the token recalls its own search and not simply the
        // latest one.
        await sky.Ask("SearchObjects3", "name=Home");

        // Skipping one of five and taking two gives the second and third nearest, while count
        // still tells the total of 5.
        Assert.Equal("Twins 0 0, Nursery 2 -1", page["result"].Column("SystemName", "SECX", "SECY"));
        Assert.Equal(5, (int)page["count"]!);
        Assert.Equal(5, (int)(await sky.Ask("DBStatsV2", $"searchString={page["query"]}"))["count"]!);
        // A skip far past the end, at the largest int, gives an empty page and not an error.
        Assert.Empty((await sky.Ask("SearchObjects3", "skip=2147483647"))["result"]!.AsArray());
    }

    /// <summary>
    /// The word matches an object within the system, so Name is that object's while SystemName
    /// remains the system's.
    /// </summary>
    [Fact]
    public async Task AHitIsNamedAfterTheObjectThatMatched() =>
        Assert.Equal("Rock Home", (await sky.Ask("SearchObjects3", "name=rock"))["result"].Column("Name", "SystemName"));
}
