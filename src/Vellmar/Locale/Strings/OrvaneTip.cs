/*
 * Gives OrvaneTipStrings its entries, placed by number and not by order of declaration. The number
 * also decides where a tip can appear, so renumbering one can move it into or out of the loading
 * screen's range. The English text is the translation key: a reworded tip finds no pair in the
 * saved translations and reads in English until the new text has been translated. No tip holds a
 * brace, so IsSound rejects a translation that brings one in.
 */
namespace Vellmar;

/// <summary>The tips of the sector side. The loading screen draws from entries 0 to 11; the others only explain a discovery.</summary>
public enum OrvaneTip
{
    [Text("Drag to turn the view, scroll to zoom, and click a star or a planet to select it.")]
    Navigation = 0,

    [Text("Move the time slider to speed up the orbits and watch years pass in seconds.")]
    TimeSlider = 1,

    [Text("The colour of an orbit tells its temperature zone. Green ones are where water could be liquid.")]
    OrbitColours = 2,

    [Text("A star drawn in green has no known spectral class. No real star looks green.")]
    UnknownStar = 3,

    [Text("A circumbinary disk is a ring of gas and dust around both stars of a pair. Planets born in it have two suns.")]
    CircumbinaryDisk = 4,

    [Text("Search finds systems by name, or by the kinds of stars, planets and disks that they hold.")]
    Search = 5,

    [Text("In flight, move with W, A, S and D, look around with the arrow keys, and roll with Q and E.")]
    Flight = 6,

    [Text("A magnetar is a neutron star with the strongest magnetic field known, up to a thousand trillion times that of the Earth.")]
    Magnetar = 7,

    [Text("Not even light escapes a black hole. What you see is hot gas around it, its image bent by gravity.")]
    BlackHole = 8,

    [Text("Add a system or a planet to your favourites in its information panel, and it is always one click away.")]
    Favourites = 9,

    [Text("A pulsar packs more than the mass of the Sun into a ball the size of a city. Some spin hundreds of times a second.")]
    Pulsar = 10,

    [Text("When neither the mass nor the radius of a planet has been measured, its type is unknown and its look is only a guess.")]
    UnknownPlanet = 11,

    /// <summary>
    /// Number 12 has no member, so ReadTable leaves an empty string there, which TextsOf drops from
    /// the texts to translate.
    /// </summary>
    [Text("This is a variable star: its brightness rises and falls. The changes are shown much faster than they really happen.")]
    Pulse = 13,

    /// <summary>
    /// The joined parts form one constant, as an attribute argument must, and one translation key.
    /// The break may move, but losing the space before it would change the key.
    /// </summary>
    [Text("This planet lies beyond the Solar System, too far away for its surface to be seen. Its look is imagined from its size, " +
        "mass and temperature.")]
    Exoplanet = 14,

    [Text("This small moon is shown with a generic model. Its true shape and surface may differ.")]
    CustomMoon = 15,

    [Text("From afar, planets are drawn far larger than they are. At their true scale they would be too small to see.")]
    BillboardsSize = 16,

    [Text("This X-ray binary holds a compact object that feeds on its companion. It may be a neutron star or a black hole, so both " +
        "are shown in turn.")]
    Xray = 17,

    [Text("These two stars are so close that gravity pulls them out of shape. In a contact binary they touch and share their outer " +
        "layers.")]
    ContactBinary = 18,

    [Text("One member of this pair is losing gas to the other. The gas spirals inwards through a hot, bright accretion disk.")]
    SemiDetachedDisk = 19,

    [Text("In an intermediate polar, a white dwarf's magnetic field breaks up the inner accretion disk and funnels the gas onto its " +
        "poles.")]
    IntermediatePolar = 20,

    /// <summary>
    /// The highest number sets the table's length: 21 + 1 = 22 entries, the count that a saved copy
    /// must have to pass as current.
    /// </summary>
    [Text("Gas spills from one star of this pair and falls onto the other in a long arc, without forming a disk.")]
    SemiDetachedArc = 21,
}
