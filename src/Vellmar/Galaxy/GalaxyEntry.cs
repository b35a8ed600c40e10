namespace Vellmar;

/// <summary>The ways into the galaxy scene.</summary>
public static class GalaxyEntry
{
    /// <summary>The names of the scene's lists, for <see cref="OpenView"/>.</summary>
    public const string Explore = "GalaxyExplore", Favourites = "GalaxyFavourites", Structures = "GalacticStructures";

    static string? pendingView;

    /// <summary>Shows an object, loading the scene if need be. A name that the database lacks leads to the Milky Way.</summary>
    public static void Open(string name = GalacticKinds.MilkyWay)
    {
        if (VellmarGlobals.GalacticObjects.Count == 0) VellmarGlobals.LoadLocalDB();
        Scene1Globals.Select(Scene1Globals.Find(name) ?? VellmarGlobals.GalacticObjects[0]);
        pendingView = null;
        if (Scenes.IsLoaded(SceneNames.Galaxy)) Signals.Send("Scene", "CreateStructure");
        else SceneGlobals.LoadScene(SceneNames.Galaxy);
    }

    /// <summary>Loads the scene on the Milky Way, with one of its lists open.</summary>
    public static void OpenView(string view)
    {
        Open();
        pendingView = view;
    }

    internal static void ShowPendingView()
    {
        if (pendingView is not null) SceneGlobals.JumpTo(pendingView);
        pendingView = null;
    }
}
