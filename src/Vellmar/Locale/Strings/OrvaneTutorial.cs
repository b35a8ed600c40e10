namespace Vellmar;

/// <summary>The pop-ups of the sector tutorial, in the order in which they are shown. The first is <see cref="Counts"/>.</summary>
public enum OrvaneTutorial
{
    [Text("The Solar System is only the start. The catalogue holds {0} stars, {1} planets, {2} neutron stars, {3} magnetars and {4} " +
        "black holes. Click the search button to find our nearest neighbour.")]
    Counts = 3,

    [Text("This is {0}, the nearest star system, with three stars. Two of them circle each other closely. The third, {1}, lies " +
        "far out and has planets of its own.")]
    AlphaCentauri = 4,

    [Text("Space is divided into sectors, cubes of 10 parsecs. Click any star to warp to its system, or follow an arrow to " +
        "the next sector.")]
    Sector = 5,

    [Text("That is all you need to know. Thousands of worlds are waiting for you. Enjoy the journey!")]
    Finished = 6,
}
