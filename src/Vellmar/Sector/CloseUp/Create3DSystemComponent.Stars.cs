/*
 * Builds the model shown when a star, a brown dwarf or a remnant is visited. CreateStellarCloseUp
 * chooses one of three builders, then names the result, prepares its renderers and hangs it under
 * the anchor, still inactive. Ordinary stars and dwarfs start from one star template, which
 * CreateStar reshapes and, for the coolest dwarfs, refills with a cloudy globe. Neutron stars and
 * black holes have templates of their own, and they also recolour the shared starfield, which
 * CreateStar leaves alone.
 */
namespace Vellmar;

// The close-ups of stars, brown dwarfs and remnants.
public sealed partial class Create3DSystemComponent
{
    const double StarRadius = 1.3, RemnantScale = 1.5;

    static readonly string[] TDwarfMaps = ["Brown Dwarf 1", "Jovian 5", "Cold Jovian 5", "Cold Jovian 7"];
    static readonly string[] YDwarfMaps = ["Cold Jovian 1", "Cold Jovian 2", "Cold Jovian 4", "Cold Jovian 7", "Jovian 1"];

    /// <summary>The classes that do not colour a black hole's ring.</summary>
    static readonly string[] PlainCompanions = [SystemComponent.UnknownClass, "O", "A", "W"];

    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1), Cyan = new(0, 1, 1), Magenta = new(1, 0, 1);

    /// <summary>The stars that are added to the sky round a remnant.</summary>
    public required BackdropStars starfield;

    /// <summary>Builds the close-up of a star or a remnant, inactive, under the anchor.</summary>
    SceneObject CreateStellarCloseUp(SystemComponent body, string? pairtype)
    {
        // Black holes are tested for first, so that one which also counts as a remnant is not
        // built as a neutron star.
        var model = body.IsBlackHole ? CreateBlackHole() : body.IsRemnant ? CreateNeutronStar(body) : CreateStar(body, pairtype);
        (model.Name, model.Active) = (body.NAME, false);
        foreach (var renderer in model.AllInChildren<Renderer>()) renderer.Prepare();
        return Scene3Globals.Instance.RocketShip.Add(model);
    }

    static SceneObject CreateStar(SystemComponent star, string? pairtype)
    {
        var colour = CommonGlobals.GetColor(star.BASE1);
        var model = StarTemplates.Star();
        var (surface, rotator) = (model.Child(0), model.Get<PitchYawAutoRotate>());
        // The Sun keeps the pulse of the template, whatever its data says.
        if (star.NAME != Kinds.Sun) SetPulse(surface.Get<StarPulseAnimation>(), star.PULSE);
        surface.Get<CopyMaterial>().StellarObject(colour, SurfaceKindOf(star), pairtype);

        var shape = Vec3.One;
        // A star in a pair is drawn out along x and does not turn. The zero speed also survives
        // the multiplication for oblateness below.
        if (pairtype is not null) (shape, rotator.Speed) = (new(1, 0.85, 0.85), 0);
        if (star.OBLATENESS > 0)
        {
            // An oblateness of 0.05 flattens y to 0.95 and turns the star 10 times as fast; at
            // 0.005 the speed would stay as it was. In a pair the flattening comes on top of the
            // 0.85.
            shape *= new Vec3(1, 1 - star.OBLATENESS, 1);
            rotator.Speed *= star.OBLATENESS * 200;
        }
        model.LocalScale = shape * StarRadius;

        // Scale does not shear, so a star that is not round must keep its surface in line with its axes.
        if (shape != Vec3.One) surface.LocalRotation = Rotation.Identity;

        // This throws away the surface dressed above, but the scale and the spin sit on the model
        // itself and so carry over to the new globe.
        if (star.IsCoolDwarf) ShowAsGiantPlanet(model, isTDwarf: star.BASE1 == "T");
        else if (star.BASE1 == "L") ShowAsEmber(surface);
        if (star.IsEnveloped && !star.IsCoolDwarf) model.Add(StarTemplates.Envelope()).Get<StarfieldNebula>().Colour = colour;
        return model;
    }

    /// <summary>
    /// The order of the arms decides: a spotted L dwarf gets the variable surface, not the L one.
    /// Stars that match nothing get one of two surfaces at random, so their look can differ between
    /// visits.
    /// </summary>
    static SurfaceKind SurfaceKindOf(SystemComponent star) => star switch
    {
        { NAME: Kinds.Sun } => SurfaceKind.Sun,
        { IsSpotted: true } => SurfaceKind.Variable,
        { BASE1: "L" } => SurfaceKind.L,
        _ => RandomSource.Pick([SurfaceKind.Other, SurfaceKind.Inverse]),
    };

    static void SetPulse(StarPulseAnimation animation, string? pulse)
    {
        // These spellings are matched exactly, "Erruption" included. Null or any other text leaves
        // the template's animation as it is.
        if (pulse is not ("Short" or "Erruption" or "Bright" or "Diameter" or "Erratic")) return;
        animation.pr1Rmax = animation.pr2Rmax = 1.8f;
        (animation.duration, animation.erratic) = (pulse == "Short" ? 0.3f : 3.5f, pulse == "Erratic");
    }

    // An L dwarf has no prominences, and only a thin haze for a corona.
    static void ShowAsEmber(SceneObject surface)
    {
        surface.Get<StarPulseAnimation>().Destroy();
        surface.Child(0).Destroy();
        surface.Get<CopyMaterial>().Corona.Height = 0.03;
        surface.LocalEulerAngles = new(0, RandomSource.Range(0, 360), 0);
    }

    static void ShowAsGiantPlanet(SceneObject model, bool isTDwarf)
    {
        // The old children must go before the clouds are added, or the clouds would be removed
        // with them.
        model.DestroyChildren();
        var map = RandomSource.Pick(isTDwarf ? TDwarfMaps : YDwarfMaps);
        model.Add(new SceneObject("Clouds")).Add(new GasGiant
        {
            Map = Scene3Globals.GetCubemap(map),
            FlowStrength = RandomSource.Range(1f, 2),
            FlowSpeed = RandomSource.Range(5f, 10),
            Colour = isTDwarf ? Magenta : Colour.Html("#4E4EFF"),
            Brightness = isTDwarf ? 0.55 : 1,
            AmbientColour = Colour.Grey(0.5f),
        });
    }

    SceneObject CreateNeutronStar(SystemComponent star)
    {
        var model = star.IsMagnetar ? StarTemplates.Magnetar() : StarTemplates.Pulsar();
        (model.LocalScale, model.LocalEulerAngles) = (Vec3.All(RemnantScale), new(0, 0, -20));
        // Set before the magnetar returns, so that both kinds of neutron star get this sky.
        starfield.StarColours = Gradient.Of(Cyan, Magenta);
        if (star.IsMagnetar) return model;

        model.Add(StarTemplates.PulsarJet());
        // The speed is the inverse of the period, up to a cap: a period of 2 gives 5, 0.5 gives
        // 20, and anything below 0.25 stays at 40. A period of zero leaves the template's speed.
        if (star.BARYCENTRICPER_S != 0) model.Get<RotateAxisTilt>().rotSpeed = Math.Min(10 / star.BARYCENTRICPER_S, 40);
        return model;
    }

    // The ring is fed by the last of the system's stars that has a colour to give.
    SceneObject CreateBlackHole()
    {
        // In a system listed as G, then O, the O is passed over and the G gives the colour. If no
        // star qualifies, the ring falls back to class B and blue.
        var (spectralBase, colour) =
            Scene3Globals.SystemSpectrum.LastOrDefault(star => !PlainCompanions.Contains(star.Key), new("B", Blue));
        var model = StarTemplates.BlackHole();
        model.LocalScale = Vec3.All(RemnantScale);

        // The bending of the light shows best from just above the ring.
        var hole = model.Child(0).Get<BlackHole>();
        hole.Object.LocalEulerAngles = new(4, 0, 10);
        // Where there is no ring art for the class, the template's texture stays.
        hole.RingTexture = StarArt.AccretionRing(spectralBase) ?? hole.RingTexture;
        (hole.Tiling, hole.Twist) = (RandomSource.Range(1, 3), RandomSource.Range(-3f, -1));
        if (colour != CommonGlobals.ColourOfUnknownClass) hole.Tint = colour;
        // This has to follow the choice of texture, because the sky is matched to the ring that is
        // really shown.
        starfield.StarColours = SkyAround(hole.RingTexture);
        return model;
    }

    /// <summary>
    /// The ring is compared with the textures held by StarArt, so any other texture falls through
    /// to cyan and magenta.
    /// </summary>
    static Gradient SkyAround(Texture ring) =>
        ring == StarArt.YellowRing ? Gradient.Of(Colour.White, Colour.Yellow)
        : ring == StarArt.RedRing ? Gradient.Of(Red, Magenta)
        : ring == StarArt.OrangeRing ? Gradient.Of(Colour.Yellow, Red)
        : ring == StarArt.WhiteRing ? Gradient.Of(Colour.White, Cyan)
        : Gradient.Of(Cyan, Magenta);
}
