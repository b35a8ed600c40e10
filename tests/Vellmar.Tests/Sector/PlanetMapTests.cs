/*
 * Checks how a planet gets its texture map and detail scale, and that the texture lists of the
 * system view are in an order that suits a search by part of a name.
 */
namespace Vellmar.Tests;

public sealed class PlanetMapTests : FreshStart
{
    /// <summary>
    /// Lava10_Height stands first in the list, so a plain prefix test would return it for "Lava1".
    /// "Lava" is only part of a part and finds nothing.
    /// </summary>
    [Theory]
    [InlineData("Lava1", "Lava1_Height")]
    [InlineData("_Odd", "_Odd")]
    [InlineData("Lava", null)]
    public void A_map_is_found_by_the_whole_part_of_its_name_before_the_underscore(string key, string? found)
    {
        List<Texture> maps = [.. new[] { "Lava10_Height", "Lava1_Height", "_Odd" }.Select(name => Texture.Load(name, name))];
        Assert.Equal(found, OrvaneGlobals.FindTextureMap(key, maps)?.Name);
    }

    /// <summary>
    /// Equal bounds demand an exact scale; the unknown type with PlanetDetail4 may land anywhere
    /// from 3 to 5.
    /// </summary>
    [Theory]
    [InlineData("Frozen world", "PlanetDetail4", 5, 5)]
    [InlineData("Earthlike3", "PlanetDetail9", 5, 5)]
    [InlineData("Unknown", "PlanetDetail4", 3, 5)]
    [InlineData("Unknown", "PlanetDetail3", 1, 1)]
    [InlineData(null, "PlanetDetail4", 1, 1)]
    public void The_detail_scale_follows_the_planet_and_the_map(string? planetType, string map, float least, float most) =>
        Assert.InRange(OrvaneGlobals.SetBakedDetailScale(planetType, map), least, most);

    [Fact]
    public void No_name_in_the_system_views_lists_is_hidden_by_an_earlier_one_that_contains_it()
    {
        // The first name that mentions a map's name must be that map itself, so a longer name has
        // to come after the shorter one it contains.
        foreach (var maps in (List<Texture>[])[PlanetTemplates.SystemObjectTextures, PlanetTemplates.DefaultSystemObjectTextures])
            Assert.All(maps, map => Assert.Same(map, maps.First(other => other.Name.Mentions(map.Name))));
    }
}
