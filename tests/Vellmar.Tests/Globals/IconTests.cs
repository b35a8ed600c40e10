/*
 * Checks how names, constants and object types lead to icons, and what those icons draw. The icon
 * lists are app-wide state that FreshStart resets around each test. Some tests look only at the
 * choice of a picture by its name, while one renders the icons to a bitmap.
 */
using SkiaSharp;
using Vellmar.UI;
using static Vellmar.CommonGlobals;

namespace Vellmar.Tests.Globals;

public class IconTests : FreshStart
{
    /// <summary>
    /// "Earth" must not stop at "earthlike", and case does not matter, as "Io" finds "io". A moon
    /// without a picture of its own, such as Titania, gets defaultMoon.
    /// </summary>
    [Theory]
    [InlineData("Earth", "icon_earth")]
    [InlineData("earthlike", "earthlike")]
    [InlineData("Moon", "icon_moon")]
    [InlineData("Io", "io")]
    [InlineData("Jupiter", "icon_jupiter")]
    [InlineData("unknown", "unknown")]
    [InlineData("Pulsar", "Pulsar")]
    [InlineData("Titania", "defaultMoon")]
    public void A_name_finds_its_own_picture_and_not_a_longer_one(string name, string picture) =>
        Assert.Equal(picture, GetObjectSprite(BillboardSprites, name, isMoon: true).Name);

    [Fact]
    public void The_named_positions_hold_their_pictures()
    {
        // The constants are plain indices into the icon lists, so inserting or moving a picture
        // there shifts what they show. The joined names below catch that.
        int[] pins = [PinIcon.BlackHole, PinIcon.YoungStar, PinIcon.Magnetar, PinIcon.NeutronStar, PinIcon.Xray];
        int[] planets =
        [
            BillboardIcon.Barren, BillboardIcon.ColdGiant, BillboardIcon.Earthlike, BillboardIcon.Frozen, BillboardIcon.HotBarren,
            BillboardIcon.HotGiant, BillboardIcon.WarmGiant, BillboardIcon.Lava, BillboardIcon.Unknown, BillboardIcon.Water,
        ];
        Assert.Equal("blackhole envelopedStar magnetar PSR NSorBH", string.Join(' ', pins.Select(i => PinIcons[i])));
        Assert.Equal(
            "barren coldjovian earthlike frozenworld hotbarren hotjovian icon_jovian lavaworld unknown waterworld",
            string.Join(' ', planets.Select(i => BillboardSprites[i])));
        Assert.Equal("Moon", PlanetTypesIcons[MoonTypeIcon].Name);
    }

    [Fact]
    public void Every_icon_draws_something_and_leaves_its_corner_clear()
    {
        Sprite[] icons =
            [.. PinIcons, .. SystemTypeImages, .. BillboardSprites, .. MassClasses, .. VellmarGlobals.PinIcons, .. Constellations];
        Assert.All(icons, icon =>
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            // The bitmap starts out transparent, so opaque pixels can only come from the icon.
            canvas.Clear();
            icon.Draw(canvas, SKRect.Create(48, 48));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 128);
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        });
    }

    [Fact]
    public void A_summary_is_a_row_of_counts_and_icons_that_replaces_the_last()
    {
        var (row, made) = (new Element("ExtraInfo"), new List<SceneObject>());
        CreatePinInfo(row, made, new() { ["Disk"] = 4 });
        // Star and VariableStar are added up to 3, the count of 0 and the moons are left out, and
        // the stars come before the X-ray source. Nothing of the earlier disk may remain.
        CreatePinInfo(row, made, new() { ["Xray"] = 1, ["Moon"] = 9, ["Planet"] = 0, ["Star"] = 2, ["VariableStar"] = 1 });

        Assert.Equal([" 3", "singleStar", " 1", "NSorBH"], row.Select(part => (part as Label)?.Text ?? ((Image)part).Sprite!.Name));
        Assert.Equal(row.Children, made);
        Assert.Equal((36, 50), (((Label)made[0]).FontSize, ((Image)made[1]).Width!.Value));
    }

    [Fact]
    public void A_galactic_object_gets_the_last_of_its_pictures_from_an_atlas_of_its_type()
    {
        // "c" is the last picture of the cluster, but only the "old" atlas and that of another
        // type hold it, and neither counts. Of "a" and "b", the later one wins.
        VellmarGlobals.Instance.GalacticAtlases =
            [Atlas("Open cluster RW", "a"), Atlas("Open cluster extra", "b"), Atlas("Open cluster old", "c"), Atlas("Region RW", "c")];
        var cluster = new GalacticObject { TYPE = "Open cluster", IMAGE = { ["a"] = "", ["b"] = "", ["c"] = "" } };
        VellmarGlobals.setSprites(cluster);
        Assert.Equal("b", cluster.SPRITEIMAGE?.Name);

        static SpriteAtlas Atlas(string name, string picture) => new(name, [DefaultSprite.Named(picture)]);
    }
}
