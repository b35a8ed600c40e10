namespace Vellmar;

/// <summary>The pop-ups of the galaxy tutorial, in the order in which they are shown.</summary>
public enum GalaxyTutorial
{
    [Text("Welcome to the Milky Way! Drag to turn the view and scroll to zoom. Then we will find our own corner of it.")]
    Welcome = 0,

    [Text("This map shows the nebulae and star clusters around the Sun. Click one to select it, then visit it for a closer look.")]
    StructuresMap = 1,

    [Text("That is all you need to know. Clusters, nebulae and whole galaxies are waiting for you. Enjoy the journey!")]
    Finished = 2,
}
