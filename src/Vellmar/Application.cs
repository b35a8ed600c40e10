/*
 * Sets the deployment, opens the save store on the profile folder and registers a builder for
 * every scene name. Only then does it switch to the menu of the given edition, since that name
 * must be registered first.
 */
namespace Vellmar;

/// <summary>Puts the application into an empty world. The window and the test driver both start here.</summary>
public static class Application
{
    public const string Title = "Vellmar";

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static void Start(Edition edition, string profileFolder, Deployment deployment)
    {
        Deployment.Current = deployment;
        SaveStore.Open(profileFolder);
        foreach (var each in Enum.GetValues<Edition>()) Scenes.Register(SceneNames.MenuOf(each), scene => MainMenuScene.Build(scene, each));
        Scenes.Register(SceneNames.Sector, SectorScene.Build);
        Scenes.Register(SceneNames.Lists, ListsScene.Build);
        Scenes.Register(SceneNames.Galaxy, GalaxyScene.Build);
        Scenes.Register(SceneNames.Search, SearchScene.Build);
        Scenes.Replace(SceneNames.MenuOf(edition));
    }
}
