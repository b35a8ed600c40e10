namespace Vellmar;

static class MainMenuScene
{
    public static void Build(Scene scene, Edition edition)
    {
        scene.Add(new SceneObject($"{edition} globals") { new CommonGlobals() });
    }
}
