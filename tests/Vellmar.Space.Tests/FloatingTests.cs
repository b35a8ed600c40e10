/*
 * Checks orbits, warps, scaling by distance and tap picking on small hand-built scenes. The World
 * is shared state, so the constructor empties it, fixes the screen size and adds a camera, and
 * Dispose empties it again. Time passes only through World.Step, so the expected places follow
 * from the sum of the steps.
 */
namespace Vellmar.Space.Tests;

public sealed class FloatingTests : IDisposable
{
    readonly Camera camera = new();

    public FloatingTests()
    {
        World.Clear();
        Screen.Resize(1280, 720);
        Scenes.Active.Add(new SceneObject { camera });
    }

    public void Dispose() => World.Clear();

    [Fact]
    public void A_moon_keeps_up_with_its_planet_whatever_their_order_and_scale()
    {
        // The moon comes before its planet in the scene, yet must follow the place the planet
        // reaches in the same step. The planet's scale of 1e9 must not stretch the moon's radius
        // of 10.
        var (sun, planet, moon) = (new SceneObject(), new SceneObject { LocalScale = Vec3.All(1e9) }, new SceneObject());
        moon.Add(new FloatingOrbit { ParentPoint = planet, Radius = 10 });
        planet.Add(new FloatingOrbit { ParentPoint = sun, Radius = 1000, Offset = new(600, 0, 0), Flattening = 0.2 })
            .DegreesPerSecond = 360;
        Scenes.Active.Add(new SceneObject { moon, planet, sun });
        // An orbit starts on +z and turns towards +x. The first quarter turn puts the planet at x
        // = 600 + 1000, the second at z = -1000 × (1 - 0.2) = -800.
        World.Step(0.25f);
        Assert.True(Vec3.Distance(moon.Position, new(1600, 0, 10)) < 1e-6);
        World.Step(0.25f);
        Assert.True(Vec3.Distance(planet.Position, new(600, 0, -800)) < 1e-6);
    }

    [Fact]
    public void A_warp_brings_a_far_target_to_the_origin_and_survives_its_loss()
    {
        var warp = Scenes.Active.Add(new SceneObject()).Add(new FloatingWarp());
        var target = warp.Object.Add(new SceneObject { LocalPosition = new(1e15, 3, -2e14) }).Add(new FloatingTarget());
        warp.WarpTo(target, 0.5);
        // Three steps make 0.6, past the warp's 0.5, and the target must then lie at exactly zero.
        for (var i = 0; i < 3; i++) World.Step(0.2f);
        Assert.Equal((Vec3.Zero, false), (target.Object.Position, warp.IsWarping));

        warp.WarpTo(target, 1);
        target.Object.Destroy();
        World.Step(0.2f);
        Assert.False(warp.IsWarping);
    }

    [Fact]
    public void A_scaled_body_keeps_its_size_on_screen_within_range_and_dwindles_beyond()
    {
        var body = Scenes.Active.Add(new SceneObject { new FloatingScaler { Range = 1000 } });
        // The scale grows with the distance up to the range and then stays, so at 4000 the ratio
        // is 1000 / 4000 of what it was.
        Assert.Equal(AngleAt(10), AngleAt(1000), 1e-12);
        Assert.Equal(AngleAt(1000) / 4, AngleAt(4000), 1e-12);

        double AngleAt(double distance)
        {
            body.Position = new(0, 0, distance);
            World.Step(0.01f);
            return body.Scale.X / distance;
        }
    }

    [Fact]
    public void A_tap_picks_the_later_of_equals_within_reach_and_nothing_behind()
    {
        Add(-5);
        Assert.Null(Picker.Nearest(camera, new(640, 360)).Target);
        Add(5);
        var later = Add(50);
        // Both targets lie in the centre, and the farther one wins because it was added later. At
        // 19 pixels it is still returned, but with false for out of reach.
        Assert.Equal((later, true), Picker.Nearest(camera, new(658, 360)));
        Assert.Equal((later, false), Picker.Nearest(camera, new(659, 360)));

        static FloatingTarget Add(double z) =>
            Scenes.Active.Add(new SceneObject { LocalPosition = new(0, 0, z) }).Add(new FloatingTarget());
    }
}
