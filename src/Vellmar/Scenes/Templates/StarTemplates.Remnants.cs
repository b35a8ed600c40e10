/*
 * Builds scene objects for a black hole, a pulsar, a pulsar's jets and a magnetar, a new tree on
 * each call. The pulsar and the magnetar add their field lines first and then share
 * AddNeutronStar, which appends the surface with its corona, the glow and the light. The black
 * hole makes its own light, and the jets have none.
 */
namespace Vellmar;

// Each remnant carries a light for its planets, and holds up at any size from a marker of a few pixels to a close-up.
public static partial class StarTemplates
{
    const double NeutronStarRadius = 0.3;

    static readonly Colour PulsarBlue = Colour.Html("#7FB4FF"), MagnetarViolet = Colour.Html("#A890FF");

    /// <summary>A shadow of radius 0.5 in a ring of radius 2. The <see cref="Space.BlackHole"/> is on its first child.</summary>
    public static SceneObject BlackHole()
    {
        var hole = new SceneObject("Accretion ring") { new BlackHole { RingTexture = StarArt.BlueRing, Tint = PulsarBlue } };
        // The tilt sits on the child, so turning the returned root keeps it.
        hole.LocalEulerAngles = new(-9, 0, 12);
        return new("Black hole") { hole, new Light { Colour = Colour.Html("#DCE6FF") } };
    }

    public static SceneObject Pulsar()
    {
        var pulsar = new SceneObject("Pulsar") { new RotateAxisTilt() };
        foreach (var reach in (double[])[0.9, 1.5])
            pulsar.Add(new SceneObject("Field") { new FieldLines(reach) { Colour = PulsarBlue, Strength = 0.6f } });
        AddNeutronStar(pulsar, PulsarBlue);
        return pulsar;
    }

    /// <summary>The beams, which go under a pulsar.</summary>
    public static SceneObject PulsarJet() => new("Jets") { new Beams { Colour = PulsarBlue } };

    public static SceneObject Magnetar()
    {
        var magnetar = new SceneObject("Magnetar") { new MagnetarPulse(), new RotateAxisTilt { rotSpeed = 0.7f } };
        for (var i = 0; i < MagnetarPulse.Shells; i++)
        {
            // Runs from 0 at the first shell to 1 at the last: with 5 shells, i = 2 gives 0.5. The
            // float divisor prevents integer division, and needs more than one shell.
            var outwards = i / (MagnetarPulse.Shells - 1f);
            var colour = Colour.Lerp(Colour.Html("#8FE4FF"), Colour.Html("#A478FF"), outwards);
            // Each shell's argument is 1.22 times the one before (0.6, 0.732, 0.893), while
            // strength falls evenly from 1 to 0.5.
            var shell = new FieldLines(0.6 * Math.Pow(1.22, i)) { Colour = colour, Strength = 1 - 0.5f * outwards };
            magnetar.Add(new SceneObject("Field") { shell });
        }
        AddNeutronStar(magnetar, MagnetarViolet);
        return magnetar;
    }

    static void AddNeutronStar(SceneObject remnant, Colour colour)
    {
        var (surface, pale) = (new StarSurface(), Colour.Lerp(colour, Colour.White, 0.5f));
        (surface.Material["_Color"], surface.Material["_RimColor"], surface.Material["_Brightness"]) = (colour, pale, 2);
        (surface.Material["_SunspotsTex"], surface.Material["_SunspotsStrength"]) = (StarArt.SolarSpots, 0);
        surface.Material["_NoiseTile"] = 6;
        var corona = new Corona { Horizon = Colour.White, Inner = pale, Outer = colour };
        // Add returns the new child, so the scale shrinks the surface and corona but not the
        // remnant, its field lines or its glow.
        remnant.Add(new SceneObject("Surface") { surface, corona }).LocalScale = Vec3.All(NeutronStarRadius);
        remnant.Add(new SceneObject("Glow") { new SpriteRenderer { Sprite = StarSprites.Remnant, Colour = colour } });
        remnant.Add(new Light { Colour = pale });
    }
}
