/*
 * Checks how stars, stellar pairs and two timed effects are built and how they move. The colour
 * tests dress a star from the template through Dressed and read its corona, prominence and surface
 * at once, without running a frame. The effect tests add objects to the active scene and advance
 * the shared World through Run, at 20 and at 120 frames per second, so that a change per frame
 * instead of per second would show.
 */
using Vellmar.Space;

namespace Vellmar.Tests;

public class StarTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so no case sees the scene objects
    /// of the one before.
    /// </summary>
    public StarTests() => World.Clear();

    /// <summary>
    /// Hues near red all go to 35/360, about 0.097. In the blue range 0.08 is taken off, as in 0.55
    /// to 0.47 and 0.699 to 0.619, while 0.065 and 0.705 lie just outside and stay.
    /// </summary>
    [Theory]
    [InlineData(0, 35 / 360f)]
    [InlineData(0.059f, 35 / 360f)]
    [InlineData(0.065f, 0.065f)]
    [InlineData(0.55f, 0.47f)]
    [InlineData(0.699f, 0.619f)]
    [InlineData(0.705f, 0.705f)]
    public void TheHorizonOfRedAndBlueStarsIsShifted(float hue, float horizonHue) =>
        Assert.Equal(horizonHue, Dressed(Colour.FromHsv(hue, 1, 1), SurfaceKind.Other).Corona.Horizon.ToHsv().Hue, 3);

    /// <summary>
    /// Gold needs both a high saturation and full value: either 0.3 saturation or 0.9 value leaves
    /// the hue at 0.165. The horizon's value differs with the saturation, not with gold.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 1, true, 0.9f)]
    [InlineData(0.3f, 1, false, 0.85f)]
    [InlineData(0.7f, 0.9f, false, 0.9f)]
    public void OnlyABrightAndDeepYellowTurnsToGold(float saturation, float value, bool isGold, float horizonValue)
    {
        var star = Dressed(Colour.FromHsv(0.165f, saturation, value), SurfaceKind.Sun);
        Assert.Equal(isGold ? 50 / 360f : 0.165f, star.Prominence1.Colour.ToHsv().Hue, 3);
        Assert.Equal(isGold ? "#4D4A23" : "#000000", star.Object.Get<StarSurface>().Material["_Color"].Colour.ToHtml());
        Assert.Equal(horizonValue, star.Corona.Horizon.ToHsv().Value, 3);
    }

    [Fact]
    public void AMemberOfAPairKeepsItsPose()
    {
        Assert.Equal(Rotation.Identity, Dressed(Colour.White, SurfaceKind.Other, "PCEB").Object.LocalRotation);
        Assert.NotEqual(Rotation.Identity, Dressed(Colour.White, SurfaceKind.Other).Object.LocalRotation);
    }

    /// <summary>
    /// The second member's type picks the tip: an Xray source replaces the disk's own tip, and a
    /// missing member falls back to it. With isSingle the semi-detached disk has no tip but keeps
    /// its rotator, while the contact binary keeps its tip.
    /// </summary>
    [Theory]
    [InlineData("Contact binary", "Star", false, "ContactBinary", 0)]
    [InlineData("Ellipsoidal binary", "Star", false, "ContactBinary", 0)]
    [InlineData("Intermediate polar", "White Dwarf", false, "IntermediatePolar", 2)]
    [InlineData("Semi-detached arc", "White Dwarf", false, "SemiDetachedArc", 0)]
    [InlineData("Semi-detached disk", "White Dwarf", false, "SemiDetachedDisk", 1)]
    [InlineData("Semi-detached disk", "Xray", false, "Xray", 1)]
    [InlineData("Semi-detached disk", null, false, "SemiDetachedDisk", 1)]
    [InlineData("Semi-detached disk", null, true, null, 1)]
    [InlineData("Contact binary", null, true, "ContactBinary", 0)]
    public void APairIsBuiltAndLitEvenWithoutItsSecondMember(string pairtype, string? secondType, bool isSingle, string? tip, int rotators)
    {
        var root = Scenes.Active.Add(new SceneObject());
        var pair = new StellarPair(root, pairtype, new() { BASE1 = "K" }, secondType is null ? null : new() { TYPE = secondType });
        pair.Build(isSingle);
        Assert.Equal((tip, rotators), (pair.Tip, pair.Rotators.Count));
        // A key light that differs from the default shows that light reaches a point 50 units
        // away, even with no second member.
        Assert.NotEqual(default, Light.At(new(0, 0, 50), root).Key);

        // Gas runs from the donor at +x to the accretor at -x, however the stream's own object is turned and scaled.
        if (pair.Stream is not { } stream) return;
        Assert.InRange(stream.Object.ToWorld(stream.Ends.Source).X, 1, 3);
        Assert.InRange(stream.Object.ToWorld(stream.Ends.Sink).X, -4, -2);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void AnXraySourceChangesItsFormAtTheSamePaceAtAnyFrameRate(int framesPerSecond)
    {
        var (first, second) = (new SceneObject { LocalScale = Vec3.All(0.3) }, new SceneObject());
        Scenes.Active.Add(new SceneObject { new ScaleShift { firstObject = first, SecondObject = second } });
        // Five seconds are 100 steps at one rate and 600 at the other. The two objects swap sizes
        // in that time and swap back in the next five.
        Run(5, framesPerSecond);
        Assert.Equal(0.001, first.LocalScale.X, 0.01);
        Assert.Equal(0.3, second.LocalScale.X, 0.01);
        Run(5, framesPerSecond);
        Assert.Equal(0.3, first.LocalScale.X, 0.01);
        Assert.Equal(0.001, second.LocalScale.X, 0.01);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void TheWarpEffectRunsUpAndPutsItselfAway(int framesPerSecond)
    {
        var drive = Scenes.Active.Add(StarTemplates.WarpField()).Get<WarpDrive>();
        // Leaving a warp that was never started must switch the object off at once, as no frame
        // runs before the check.
        drive.ExitWarp();
        Assert.False(drive.Object.Active);

        drive.StartWarp();
        Run(3, framesPerSecond);
        Assert.InRange(drive.Streaks.LengthScale, 30, 33);
        drive.Flash();
        drive.ExitWarp();
        Run(0.8, framesPerSecond);
        // At 0.8 s after the exit the flash must still be visible; 1.2 s later both it and the
        // drive must be off.
        Assert.True(drive.FlashGO.IsActiveInScene);
        Run(1.2, framesPerSecond);
        Assert.False(drive.Object.Active || drive.FlashGO.Active);
    }

    /// <summary>
    /// The component sits on the template's first child, not on its root.
    /// </summary>
    static CopyMaterial Dressed(Colour colour, SurfaceKind kind, string? pairtype = null)
    {
        var star = StarTemplates.Star().Child(0).Get<CopyMaterial>();
        star.StellarObject(colour, kind, pairtype);
        return star;
    }

    static void Run(double seconds, int framesPerSecond)
    {
        for (var frame = 0; frame < seconds * framesPerSecond; frame++) World.Step(1f / framesPerSecond);
    }
}
