/*
 * Puts the globals on one scene object: Galaxy gets VellmarGlobals, Sector gets OrvaneGlobals, and
 * any other edition gets both. Two messages run GetStatsAndNoms on the shared CommonGlobals,
 * differing only in onlyNoms.
 */
namespace Vellmar;

static class MainMenuScene
{
    public static void Build(Scene scene, Edition edition)
    {
        var common = new CommonGlobals();
        var globals = scene.Add(new SceneObject($"{edition} globals") { common, new Languages(), new SceneGlobals() });
        if (edition != Edition.Sector) globals.Add(new VellmarGlobals());
        if (edition != Edition.Galaxy) globals.Add(new OrvaneGlobals());
        globals.On("General", "TriggerGetStatsAndNoms", () => common.GetStatsAndNoms(onlyNoms: false));
        globals.On("General", "TriggerGetOnlyNoms", () => common.GetStatsAndNoms(onlyNoms: true));
    }
}
