/*
 * Checks how JSON catalogue text becomes the records the program works with. Each test hands text
 * to Asset, runs a Generate method of GenerateLocalFiles and asserts on the result; the
 * nomenclator test reads its result back from a save file in Folder. Two tests read the same
 * catalogue, one as a sector list and one as a component tree, so an edit to that text touches
 * both.
 */
using System.Text.Json;

namespace Vellmar.Tests.Records;

public class LoaderTests : FreshStart
{
    /// <summary>
    /// Bare omits or nulls nearly everything, while Full gives a zero, an empty list and competing
    /// values, so that a default can be told from a given value.
    /// </summary>
    const string Catalogue = """
        [{ "SystemName": "Pair", "SystemType": "Binary system", "X": 1, "Y": 2, "Z": 3, "Distance_pc": 3.7, "PairType": "",
           "SystemSummary": { "Planet": 2, "Moon": 1, "Disk": null, "Star": 1 }, "OrbitalMechanics": { "SMAxis_au": 23 },
           "SystemComponents": [
             { "Name": "Bare", "Type": "Star", "ZoneClass": null, "PhysicalQuantities": { "Mass_sol": null } },
             { "Name": "Full", "Type": "Planet", "GiantType": "Hot Jupiter", "TerrestrialType": "Venusian", "Children": [],
               "SpectralPeculiarities": ["e"], "Catalogs": [{ "Code": "HD", "Designation": "HD 1" }],
               "OrbitalMechanics": { "Period_days": 0, "Retrograde": true },
               "PhysicalQuantities": { "Density_earth": 0.5, "Density_gcm3": 2.7 },
               "SatelliteChildren": [{ "Name": "Moon", "Main": true, "SpectralPeculiarities": ["k"] }] }] }]
        """;

    [Fact]
    public void A_sector_entry_has_a_place_and_ordered_counts_but_no_tree()
    {
        var system = Assert.Single(GenerateLocalFiles.GenerateSectors(Asset(Catalogue)));
        Assert.Equal((1, 2, 3, 3.7f), (system.X, system.Y, system.Z, system.DISTANCE_PC));
        // The text lists Planet, Moon, Disk, Star. Star moves to the front, the null Disk goes,
        // and Moon is left out although its count is 1.
        Assert.Equal(["Star", "Planet"], system.SYSTEMSUMMARY!.Keys);
        Assert.Empty(system.SPTYPES!);
        Assert.Null(system.PAIRTYPE);
        Assert.Null(system.COMPONENT);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tree_tells_what_is_given_from_what_is_not(bool throughTheSaveStore)
    {
        var system = Assert.Single(GenerateLocalFiles.GenerateComponents(Asset(Catalogue)));
        // The same assertions run after a save and a load, so null, empty and zero must stay
        // distinct in the stored form too.
        if (throughTheSaveStore)
        {
            SaveStore.Save(SaveKeys.ObjectInfo, system);
            system = SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo)!;
        }

        var (bare, full) = (system.COMPONENT![0], system.COMPONENT[1]);
        Assert.Equal((0, 23, null), (system.X, system.SMAXIS_AU, system.CATALOGS));
        // Bare has no orbit and a null mass, which gives the defaults 100 and 1. Its missing
        // Children stays null, whereas the empty array of Full becomes an empty list.
        Assert.Equal((100, 1, "", null, null), (bare.PERIOD_DAYS, bare.MASS_SOL, bare.BASE1, bare.ZONECLASS, bare.CHILDREN));
        // A given period of 0 is not replaced by 100. The density is Density_earth (0.5), not
        // Density_gcm3 (2.7), and the giant type wins over the terrestrial one.
        Assert.Equal((0, 0.5f, "Hot Jupiter"), (full.PERIOD_DAYS, full.DENSITY, full.PLANETSUBTYPE));
        Assert.Equal((true, false), (full.ORBIT_RETROGRADE, full.RETROGRADE));
        Assert.Equal("HD 1", Assert.Single(full.CATALOGS).DESIGNATION);
        Assert.Empty(full.CHILDREN!);
        Assert.Equal(["k"], Assert.Single(full.MOONCHILDREN!).SPECTRALPECULIARITIES);
    }

    [Fact]
    public void A_long_asset_keeps_its_order()
    {
        var names = Enumerable.Range(0, 5000).Select(number => $"HD {number}").ToList();
        var asset = Asset(JsonSerializer.Serialize(names.Select(name => new { SystemName = name })));
        Assert.Equal(names, GenerateLocalFiles.GenerateSectors(asset).Select(system => system.NAME));
    }

    /// <summary>
    /// The third text starts with a valid empty object, so a reader that handed out entries as it
    /// went would yield one system before it met the string.
    /// </summary>
    [Theory]
    [InlineData("""[{ "SystemName": "Cut off" }, """)]
    [InlineData("""{ "SystemName": "No array" }""")]
    [InlineData("""[{ }, "no system"]""")]
    public void A_broken_asset_gives_no_partial_list(string text) =>
        Assert.ThrowsAny<JsonException>(() => GenerateLocalFiles.GenerateSectors(Asset(text)));

    [Fact]
    public void A_galactic_object_has_recipes_with_defaults_and_each_picture_once()
    {
        var nebula = Assert.Single(GenerateLocalFiles.GenerateS1(Asset("""
            [{ "Name": "Crab", "PhysicalQuantities": { "Diameter": 12.5, "Mass_sol": 4.6 },
               "Images": [{ "Name": "a", "Description": "first" }, { "Name": "a", "Description": "second" }],
               "DUZComponents": [{ "RotY": 30, "ScaleZ": 2 },
                 { "Bias": 0, "StarColors": [{ "Color": "#FF0000" }, { "Color": "#0000FF" }] }] }]
            """)));

        var (plain, coloured) = (nebula.COMPONENT[0], nebula.COMPONENT[1]);
        Assert.Equal((12.5f, "4.6", "first"), (nebula.DIAMETER, nebula.MASS_SOL, Assert.Single(nebula.IMAGE).Value));
        // Axes that are not given become 0, for the scale as well: ScaleZ 2 alone makes (0, 0, 2).
        Assert.Equal((1, 10, new Vec3(0, 30, 0), new Vec3(0, 0, 2)), (plain.BIAS, plain.CLAMPSIZE, plain.ROTATION, plain.SCALE));
        Assert.Null(plain.STARCOLORS);
        // The given bias of 0 survives the default of 1. A quarter of the way from red to blue
        // leaves 0.75 red and 0.25 blue.
        Assert.Equal((0, new Colour(0.75f, 0, 0.25f)), (coloured.BIAS, coloured.STARCOLORS!.At(0.25f)));
    }

    [Fact]
    public void The_nomenclator_file_holds_the_whole_text_and_the_galaxy_types()
    {
        const string Text = """
            [{ "SUBTYPE": "SpectralClass", "CODE": "S", "NAME": "Zirconium star" },
             { "SUBTYPE": "GalaxyType", "CODE": "S", "NAME": "Spiral", "CATEGORIES": [{ "CODE": "Sa", "TWIST": 2 }] }]
            """;
        Asset(Text, "S2Noms");
        GenerateLocalFiles.GenerateNomenclators(Folder);

        var file = new SaveFile(Path.Combine(Folder, GenerateLocalFiles.NomenclatorFile));
        Assert.Equal(Text, file.Load<string>(SaveKeys.Nomenclators));
        // Both entries have the code S, so only SUBTYPE can keep the spectral class out of this
        // list.
        Assert.Equal(2, Assert.Single(file.Load<List<GalaxyType>>(SaveKeys.GalaxyType)).CATEGORIES[0].TWIST);
    }
}
