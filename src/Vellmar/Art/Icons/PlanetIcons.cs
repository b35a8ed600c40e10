/*
 * Defines the shared looks of planets, moons and brown dwarfs as globes made by Rock, Cracked,
 * Banded or Mapped. Variants are copies made by "with", which keep whatever they don't change.
 * Most globes carry no lookup name here; IconLists adds it, often several for one globe, and only
 * SolarSystem returns sprites already named. Fields are set from top to bottom, so a globe or
 * colour must stand above those that use it.
 */
using static Vellmar.Globe;

namespace Vellmar;

/// <summary>Planets, moons and brown dwarfs, each looking like its kind.</summary>
static class PlanetIcons
{
    /// <summary>
    /// Used by several globes below while the class is being set up, so these have to come first.
    /// </summary>
    static readonly Colour Sky = Colour.Html("#6FB4FFE0"), Heat = Colour.Html("#FF6A2AD0");

    public static readonly Globe Barren = Rock("#4A443F #7C7268 #A79A8B #CFC4B4", 3);
    public static readonly Globe HotBarren = Rock("#4A2518 #96502C #C98548 #EBC08A", 2.8f);
    public static readonly Globe Earthlike =
        Rock("#0A2A66 #0F3F8C #14559E #2A83B8 #3F8A45 #5D8F3F #A6975F #E6E2D6") with { Air = Sky, Clouds = 0.9f };
    public static readonly Globe Water = Rock("#08307A #1257B0 #2B9BD6") with { Air = Sky, Clouds = 0.85f };
    public static readonly Globe Frozen = Cracked("#4F8FC0 #BFDDF0 #E6F3FB #FFFFFF #DCEBF7") with { Air = Colour.Html("#BFE4FF80") };
    public static readonly Globe Lava = Cracked("#FFE27A #FF5A14 #5A1C10 #2E1815 #241615 #33211D") with { Air = Heat, Night = 0.65f };
    public static readonly Globe Venusian = Banded("#C9974F #E8C887 #F8ECC8") with { Air = Colour.Html("#FFE6A8B0") };
    /// <summary>
    /// Shares the tint of the other hot worlds, but with its alpha replaced by 0.4 for a thinner
    /// air.
    /// </summary>
    public static readonly Globe Chthonian =
        Rock("#23151A #5C3030 #A8583A #F2A65E", 3.4f) with { Air = Heat.WithAlpha(0.4f), Night = 0.3f };
    public static readonly Globe Irradiated = Rock("#1B1B33 #3F3F6B #7B7FA8 #B9C6E0", 3) with { Air = Colour.Html("#6BFFD0C0") };
    public static readonly Globe Unknown = Rock("#46536B #5B6A85 #74849F", 1.5f) with { Air = Colour.Html("#A9BDE090") };

    public static readonly Globe WarmGiant = Banded("#8A5433 #C9935E #F3E3C4 #D8A878 #A9633C");
    /// <summary>
    /// Serves as more than one body: IconLists names it "coldjovian", "IcyGiant" and "IceGiant",
    /// and SolarSystem "neptune". A change here shows in all of them.
    /// </summary>
    public static readonly Globe ColdGiant = Banded("#1E43AE #3470DB #5FA2F0 #A9D6FA") with { Air = Sky };
    public static readonly Globe HotGiant = Banded("#4A0F12 #B0301A #F0772B #FFC766") with { Air = Heat, Night = 0.35f };
    public static readonly Globe Puffy = Banded("#D98FB0 #F2C1C4 #FCE9D8") with { Air = Colour.Html("#FFD6E6") };
    /// <summary>
    /// Takes its bands, air and night from HotGiant, so it must stay below it, and a change there
    /// shows here too. Only the radius and the tail are its own.
    /// </summary>
    public static readonly Globe Tailed = HotGiant with { Radius = 0.5f, HasTail = true };
    /// <summary>
    /// Used for the general planet pin as well as for Saturn itself.
    /// </summary>
    public static readonly Globe Ringed = Mapped("saturn") with { Radius = 0.46f, Ring = Colour.Html("#E2CFA6") };

    /// <summary>
    /// The three dwarfs differ only in their palette and glow; BrownDwarf gives them the same size
    /// and night.
    /// </summary>
    public static readonly Globe LDwarf = BrownDwarf("#5C120C #C23A16 #FF8038", "#FF4A1FC0");
    public static readonly Globe TDwarf = BrownDwarf("#3D0C30 #8F1F5E #D9528F", "#E0409AB0");
    public static readonly Globe YDwarf = BrownDwarf("#1F1233 #46286B #7C4FA3", "#8A55D6A0");

    public static readonly Globe Earth = Mapped("earth") with { Air = Sky, Clouds = 0.7f };
    public static readonly Globe Moon = Mapped("moon");
    /// <summary>
    /// Drawn as plain rock for the default moon sprite, so that it isn't taken for our own Moon.
    /// </summary>
    public static readonly Globe SmallMoon = Rock("#55565C #85868C #BDBEC2", 3.6f);

    /// <summary>The rest of the Solar System. A name comes before any longer one that contains it, as Io does before Dione.</summary>
    public static IEnumerable<Sprite> SolarSystem =>
    [
        .. "mercury mars io europa ganymede callisto mimas enceladus tethys dione rhea".Split(' ').Select(name => Mapped(name).Named(name)),
        (Banded("#86C9D6 #A5DEE6 #C5EEF0") with { Air = Colour.Html("#C8F6FF90") }).Named("uranus"),
        ColdGiant.Named("neptune"),
        (Banded("#C4862B #D9A040 #E3B455") with { Air = Colour.Html("#F2C46BD0") }).Named("titan"),
        Rock("#8FA3A3 #CDBFB6 #F0DFD6").Named("triton"),
        Rock("#3D2018 #8F5E40 #D4B08A #F7EAD4", 1.5f).Named("pluto"),
        Rock("#45433F #6B6862 #96928A", 4).Named("ceres"),
        Rock("#BFC1C7 #E3E4E8 #FFFFFF").Named("eris"),
        Rock("#8F6F66 #CFCBC9 #EDEFF2").Named("haumea"),
        Rock("#8A4B30 #C2855C #E8C4A0").Named("makemake"),
    ];

    /// <summary>
    /// The glow goes in as the globe's air. Setting night and radius here keeps the classes alike,
    /// so a change to either belongs in this one place.
    /// </summary>
    static Globe BrownDwarf(string palette, string glow) => Banded(palette) with { Air = Colour.Html(glow), Night = 0.7f, Radius = 0.62f };
}
