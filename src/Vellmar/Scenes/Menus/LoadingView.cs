/*
 * Builds the loading screen on a canvas of its own and returns a LoadingScreen that holds the view
 * and its two empty labels, for others to fill and to show or hide. The picture is made from a
 * table of orbits, each of which becomes a ring with a turning arm.
 */
using static Vellmar.IconPen;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The loading screen: a small system whose planets go round, a caption and a tip.</summary>
static class LoadingView
{
    const float TipWidth = 920, SunSize = 250, PlanetSize = 56;

    /// <summary>
    /// A round takes 360 divided by the speed: about 2.1 seconds for the inner planet (360 / 170),
    /// 4.2 for the middle one and 8 for the outer.
    /// </summary>
    static readonly (float Diameter, float DegreesPerSecond, float StartAngle, string Colour)[] Orbits =
        [(220, 170, 50, "#FFB35C"), (350, 85, 230, "#4FD2FF"), (480, 45, 320, "#B59CFF")];

    static readonly Sprite Sun = Drawing("Sun", canvas => canvas.Star(0, 0, 50, Colour.Html("#FFD37A"), core: 0.2f));
    static readonly Sprite Planet = Drawing("Planet", canvas => canvas.Glow(0, 0, 50, Colour.White));

    public static LoadingScreen Build(Scene scene)
    {
        var orrery = Stack([Icon(Sun, SunSize).At(Anchor.Centre), .. Orbits.Select(Orbit)]);
        var tip = Column(
            SectionTitle(CommonGlobals.CommonStrings[Common.Tip]).Centred(),
            Paragraph("").Centred().Named("Tip").As(out var tipText)).Gap(Theme.Tight).Width(TipWidth);
        var view = new UI.View("Loading") { BackAction = SceneGlobals.GoToMainMenu }.Fill(Theme.Background).BlocksTouches().Holding(
            Column(orrery, Title("").Centred().As(out var caption), tip).Gap(Theme.ChipHeight).Items(Align.Centre).At(Anchor.Centre),
            BackButton(Words.MainMenu, SceneGlobals.GoToMainMenu).Named("Stop loading").At(Anchor.TopLeft, Theme.Inset));
        view.Mirrored = true;
        scene.Add(new Canvas("Loading screen", Views.LoadingLayer).Holding(view));
        return new() { View = view, loadingText = caption, tipText = tipText };
    }

    /// <summary>
    /// The planet hangs at the top of an arm as large as the ring, so turning the arm about its
    /// centre carries the planet round. The offset of half its size, 56 / 2 = 28, puts its middle
    /// on the line.
    /// </summary>
    static Element Orbit((float Diameter, float DegreesPerSecond, float StartAngle, string Colour) orbit)
    {
        var planet = Icon(Planet, PlanetSize).Colour(Colour.Html(orbit.Colour)).At(Anchor.Top).Offset(0, -PlanetSize / 2);
        var arm = Stack(planet).With(new LoadingAnimation { rotateSpeed = orbit.DegreesPerSecond });
        arm.Angle = orbit.StartAngle;
        return Stack(new Ellipse { Border = Theme.Line }, arm).Size(orbit.Diameter).At(Anchor.Centre);
    }
}
