/*
 * Checks how saved records become rows of the systems list: which icon or pair of icons a row
 * carries, its type text and its counts of members. The tests build a record, pass it to the
 * overload of SystemRows.Of for its class and compare the outcome. Counts turns a string of kinds
 * into the summary a record stores, and IconsOf turns a row back into a string.
 */
namespace Vellmar.Tests.Menus;

public class SystemRowTests : FreshStart
{
    /// <summary>The summary names a kind once for each object. The icons are given by name, a pair as "above/below".</summary>
    [Theory]
    [InlineData("Star Star", null, "Binary system")]
    [InlineData("BlackHole", null, "blackhole")]
    [InlineData("BlackHole Star", "Semi-detached disk", "blackhole/Single Star")]
    [InlineData("BlackHole NeutronStar", null, "blackhole/PSR")]
    [InlineData("NeutronStar", null, "PSR")]
    [InlineData("NeutronStar NeutronStar", null, "PSR/PSR")]
    [InlineData("NeutronStar VariableStar", null, "PSR/Single Star")]
    [InlineData("Magnetar", null, "magnetar")]
    [InlineData("Star Star", "Semi-detached disk", "Fed disk")]
    [InlineData("Star", "Semi-detached disk", "Lone disk")]
    [InlineData("NeutronStar", "Semi-detached disk", "Neutron star disk")]
    [InlineData("Star Star Xray", "Semi-detached disk", "X-ray disk")]
    public void A_favourite_shows_the_icon_of_its_members(string summary, string? pairType, string icons)
    {
        var record = new Favourites { SYSTEMTYPE = "Binary system", PAIRTYPE = pairType, SYSTEMSUMMARY = Counts(summary) };
        Assert.Equal(icons, IconsOf(SystemRows.Of(record, "")));
    }

    /// <summary>
    /// Two members can make a pair, but a third undoes it: "BlackHole Star Star" falls back to the
    /// black hole alone. A magnetar stays alone even beside one star.
    /// </summary>
    [Theory]
    [InlineData("BlackHole", "blackhole")]
    [InlineData("BlackHole Star Star", "blackhole")]
    [InlineData("BlackHole Star", "blackhole/Single Star")]
    [InlineData("Magnetar Star", "magnetar")]
    public void A_remnant_shows_its_own_icon(string summary, string icons) =>
        Assert.Equal(icons, IconsOf(SystemRows.Of(new SearchResults { SYSTEMSUMMARY = Counts(summary) })));

    [Fact]
    public void A_hot_lava_world_goes_by_its_subtype_as_a_favourite_and_by_its_zone_as_a_new_planet()
    {
        // Both records describe the same sort of planet, yet the favourite's icon follows the
        // subtype and the log entry's follows the zone.
        var favourite = new Favourites { OBJECTNAME = "b", ZONECLASS = "Hot", PLANETTYPE = "Terrestrial", PLANETSUBTYPE = "Lava world" };
        var added = new PlanetLog { ZONECLASS = "Hot", PLANETTYPE = "Terrestrial", TERRESTRIALTYPE = "Lava world" };
        Assert.Equal(("lavaworld", "hotbarren"), (IconsOf(SystemRows.Of(favourite, "")), IconsOf(SystemRows.Of(added))));
        Assert.Equal("Terrestrial - Lava world", SystemRows.Of(added).ObjectTypeText);
    }

    [Fact]
    public void All_kinds_of_star_are_counted_as_one_and_an_object_has_no_counts()
    {
        var record = new Favourites { SYSTEMSUMMARY = Counts("Star VariableStar VariableStar Planet") };
        Assert.Equal(Counts("Star Star Star Planet"), SystemRows.Of(record, "").SystemSummary);
        // The summary stays in the record; a name for the object is enough to empty the row's
        // counts.
        record.OBJECTNAME = "b";
        Assert.Empty(SystemRows.Of(record, "").SystemSummary);
    }

    static Dictionary<string, int> Counts(string summary) => summary.Split(' ').CountBy(kind => kind).ToDictionary();

    /// <summary>
    /// The pattern fails on a null Pair, and the single image is named instead.
    /// </summary>
    static string IconsOf(SystemRow row) => row.Pair is var (above, below) ? $"{above.Name}/{below.Name}" : row.TypeImage.Name;
}
