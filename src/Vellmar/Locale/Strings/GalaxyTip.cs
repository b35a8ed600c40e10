/*
 * Supplies the English texts and fixed indices from which StringList<GalaxyTip> builds
 * GalaxyTipStrings. ReadTable finds each text by reflection and puts it at the member's number;
 * reading that index passes it through Phrases.Translate, with the English text itself as the key.
 * Every member therefore needs a Text attribute and a number of its own.
 */
namespace Vellmar;

/// <summary>The tips of the galaxy side, of which the loading screen shows one at random.</summary>
public enum GalaxyTip
{
    /// <summary>
    /// The numbers run from 0 to 15 without a gap, which makes 16 entries. A member numbered 16
    /// would make 17, and CheckLocalFiles then flags the list at start-up, because the saved copy
    /// still holds 16.
    /// </summary>
    [Text("Drag to turn the view, scroll to zoom, and click an object to select it.")]
    Navigation = 0,

    [Text("The Milky Way is about 100,000 light years across and holds at least 100 billion stars.")]
    MilkyWaySize = 1,

    [Text("The Sun takes about 230 million years to go once round the centre of the galaxy.")]
    GalacticYear = 2,

    [Text("Sagittarius A*, the black hole at the heart of our galaxy, is as massive as four million Suns.")]
    CentralBlackHole = 3,

    [Text("Globular clusters are among the oldest things in the galaxy. Many formed over 12 billion years ago.")]
    GlobularClusters = 4,

    [Text("The stars of an open cluster are born together, then drift apart over hundreds of millions of years.")]
    OpenClusters = 5,

    [Text("Planetary nebulae have nothing to do with planets. They are the outer layers shed by dying stars.")]
    PlanetaryNebulae = 6,

    [Text("The Crab Nebula is the wreck of a star whose explosion was seen from Earth in the year 1054.")]
    SupernovaRemnants = 7,

    [Text("Emission nebulae owe their red glow to hydrogen, ionised by the light of hot young stars.")]
    EmissionNebulae = 8,

    [Text("Reflection nebulae look blue because fine dust scatters blue starlight best.")]
    ReflectionNebulae = 9,

    [Text("Dark nebulae are cold clouds of dust that hide the stars behind them. New stars form inside.")]
    DarkNebulae = 10,

    [Text("A nova is an explosion on the surface of a white dwarf. The star survives, and may erupt again.")]
    Novae = 11,

    [Text("Dozens of small galaxies orbit ours. The two Magellanic Clouds can be seen with the naked eye.")]
    SatelliteGalaxies = 12,

    [Text("A parsec is 3.26 light years. You can choose either unit in the settings.")]
    Parsec = 13,

    [Text("Add an object to your favourites in its information panel, and it is always one click away.")]
    Favourites = 14,

    /// <summary>
    /// OrvaneTip.Flight has the same text to the letter, so TextsOf sends it once and both tips
    /// share one translation.
    /// </summary>
    [Text("In flight, move with W, A, S and D, look around with the arrow keys, and roll with Q and E.")]
    Flight = 15,
}
