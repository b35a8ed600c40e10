/*
 * Shows pairs of stars, remnants and single stars. PairsAndRemnants goes to whole systems and
 * waits for what is slow to appear or seldom in view, while StarsCloseUp goes straight to one
 * body. Both read their sights from a table, skip the unwanted ones and start a fresh application
 * for each.
 */
namespace Vellmar.Tour;

public static class StarStops
{
    static readonly (string Stop, string System)[] Systems =
    [
        ("pair-contact", "W Ursae Majoris"), ("pair-polar", "DQ Herculis"), ("pair-disk", "SS Cygni"), ("pair-arc", "AM Herculis"),
        ("pair-xray", "Scorpius X-1"), ("pair-planet", "WASP-12"), ("pair-pceb", "NN Serpentis"),
        ("system-black-hole", "Gaia BH1"), ("system-pulsar", "B1257+12"),
    ];

    /// <summary>
    /// A single star bears the name of its system, so the name stands twice; Luhman 16 has two
    /// entries, one for each component.
    /// </summary>
    static readonly (string Stop, string System, string Body)[] CloseUps =
    [
        ("closeup-sun", Kinds.SolarSystem, Kinds.Sun),
        ("closeup-red-dwarf", "TRAPPIST-1", "TRAPPIST-1"),
        ("closeup-young-star", "TW Hydrae", "TW Hydrae"),
        ("closeup-ember", "Luhman 16", "Luhman 16 A"),
        ("closeup-brown-dwarf", "Luhman 16", "Luhman 16 B"),
        ("closeup-black-hole", "Gaia BH1", "Gaia BH1"),
        ("closeup-pulsar", "B1919+21", "B1919+21"),
        ("closeup-magnetar", "SGR 1806-20", "SGR 1806-20"),
    ];

    [Stops("pair-contact", "pair-polar", "pair-disk", "pair-arc", "pair-xray", "pair-planet", "pair-pceb",
        "system-black-hole", "system-pulsar")]
    public static void PairsAndRemnants(Guide tour)
    {
        foreach (var (stop, system) in Systems.Where(sight => tour.Wants(sight.Stop)))
        {
            var app = tour.Start();
            app.GoTo(system);
            // Systems without a pair have no scaler and skip this wait. It ends once all renderers
            // under the pair are enabled, and at once if there are none.
            if (Scene3Globals.PairScaler is { } pair) WaitForModel(app, pair.Object);
            // Waits only where the scene has such a component. Scale and direction must both fit
            // at the same moment, which can take several turns, hence the much longer limit of 120
            // against 5.
            if (Scenes.FindAll<ScaleShift>().FirstOrDefault() is { } shift) WaitForBlackHole(app, shift);
            tour.Stop(stop);
        }
    }

    [Stops("closeup-sun", "closeup-red-dwarf", "closeup-young-star", "closeup-ember", "closeup-brown-dwarf", "closeup-black-hole",
        "closeup-pulsar", "closeup-magnetar")]
    public static void StarsCloseUp(Guide tour)
    {
        foreach (var (stop, system, body) in CloseUps.Where(sight => tour.Wants(sight.Stop)))
        {
            tour.Start().GoTo(system, body);
            tour.Stop(stop);
        }
    }

    // A pair's model is shown once its shaders and maps are ready.
    static void WaitForModel(Driver app, SceneObject pair) =>
        app.WaitUntil(() => pair.AllInChildren<Renderer>().All(renderer => renderer.Enabled), 5);

    // The pair turns in about seven seconds, and the black hole comes every ten. Now and then it is large and in front.
    static void WaitForBlackHole(Driver app, ScaleShift shift) =>
        app.WaitUntil(() => shift.SecondObject.LocalScale.X > 0.2 && shift.Object.Right.Z is > 0.1 and < 0.55, 120);
}
