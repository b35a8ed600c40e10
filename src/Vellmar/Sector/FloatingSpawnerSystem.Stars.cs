using static Vellmar.Scene3Globals;

namespace Vellmar;

// Stars, remnants and mass centres, each with all that orbits it.
public sealed partial class FloatingSpawnerSystem
{
    /// <summary>A remnant is all fine detail, which needs more room than a star's glow.</summary>
    const double RemnantEnlargement = 2;

    static readonly Colour WhiteDwarfColour = Colour.Html("#cfefff"), StarOrbitColour = Colour.Html("#A9C8FF4D");

    /// <summary>A body with an empty holder for its model. The view's root hangs upside down, and the holder sets that right.</summary>
    Body createInstance(string name) => Bodies.Add(new Body(name, new("Model") { LocalEulerAngles = new(180, 0, 0) }));

    /// <param name="place">Null for the lone star at the centre of its system.</param>
    void CreateStellarObject(SystemComponent star, string? pairtype, Level level, Place? place)
    {
        var colour = star.IsWhiteDwarf ? WhiteDwarfColour : CommonGlobals.GetColor(star.BASE1);
        var body = star.IsMassCenter ? CreateMassCentre(star)
            : star.IsRemnant || star.TYPE == Summary.Xray ? CreateRemnant(star)
            : star.IsCoolDwarf ? CreateBrownDwarf(star, colour)
            : CreateStar(star, colour, pairtype);
        CommonGlobals.FloatingTargets.Add(body.Target);
        body.Scaler.Range = AU((star.RADIUS_SOL + 1) * 100);
        if (!star.IsMassCenter) Register(body, star, colour);

        addFloatingOrbit(body, place?.Offset ?? 0, level.Parent, place?.Radius ?? 0, place?.Angle ?? 0);
        FloatingOrbits.Add(body.Orbit);
        body.OrbitLine.Object.Active = place is not null;
        if (place is { } member) level = SetInMotion(body, star, pairtype, level, member);
        CreateChildren(star, level with { Parent = body, Eccentricity = star.ECCENTRICITY });
    }

    static void Register(Body body, SystemComponent star, Colour colour)
    {
        StellarObjectFloatingScalers.Add(body.Scaler);
        var shines = !star.IsBlackHole && !star.IsMagnetar && star.TYPE != Summary.Xray;
        if (shines && star.BASE1 != "") SystemSpectrum.TryAdd(star.BASE1, colour);
        addPinText(star.NAME, body, new(objInfo!.IsSingleStar ? 3 : 10) { IsStar = true, Radii = star.IsCoolDwarf ? 1 : 1.7 });
    }

    Body CreateMassCentre(SystemComponent centre)
    {
        var body = createInstance($"{centre.NAME} MC");
        body.Target.IsHelper = true;
        body.Scaler.Destroy();
        return body;
    }

    Body CreateRemnant(SystemComponent remnant)
    {
        var body = createInstance(remnant.NAME);
        body.Scaler.Size *= RemnantEnlargement;
        body.Visual.LocalRotation = Rotation.Identity;
        if (!remnant.IsBlackHole) body.Visual.LocalScale = Vec3.All(0.5);

        if (remnant.IsBlackHole) Dress(BlackHoleTemplate(), IconKeyword.BlackHole);
        else if (remnant.IsMagnetar) Dress(MagnetarTemplate(), IconKeyword.Magnetar);
        else Dress(PulsarTemplate(), IconKeyword.NeutronStar).Add(PulsarJetTemplate());

        // A remnant outshines the stars built before it, which then keep their light and show no flare during a visit.
        Lights.Clear();
        return body;

        SceneObject Dress(SceneObject model, string tag)
        {
            CommonGlobals.Tag(remnant.NAME, tag);
            return body.Visual.Add(model);
        }
    }

    Body CreateBrownDwarf(SystemComponent dwarf, Colour colour)
    {
        var body = createInstance(dwarf.NAME);
        body.Visual.LocalScale = Vec3.All(0.8);
        var model = body.Visual.Add(TerrestrialTemplate());
        SetSurface(model, DefaultSystemObjectTextures, dwarf.BASE1 == "T" ? "Brown Dwarf 1" : "Cold Jovian 7");
        Illuminate(body, colour);
        CommonGlobals.Tag(dwarf.NAME, IconKeyword.Star);
        return body;
    }

    Body CreateStar(SystemComponent star, Colour colour, string? pairtype)
    {
        var body = Bodies.Add(new Body(star.NAME, BillboardTemplate()));
        var (billboard, glow) = (body.Visual.Get<SpriteRenderer>(), body.Visual.Child(BillboardChild.Glow).Get<SpriteRenderer>());
        var flare = body.Flare = body.Visual.Child(BillboardChild.Flare).Get<Flare>();
        billboard.Colour = glow.Colour = flare.Colour = colour;
        billboard.Sprite = star.IsWhiteDwarf ? StarSprites.WhiteDwarfSprite
            : star.IsEnveloped ? StarSprites.EnvelopedStarSprite
            : star.BASE1 == SystemComponent.UnknownClass ? StarSprites.UnknownStarSprite
            : StarSprites.DefaultStarSprite;
        if (star.IsWhiteDwarf) glow.Object.LocalScale *= 0.3;
        glow.Object.Active = billboard.Sprite != StarSprites.UnknownStarSprite;

        // Only in a pair, seen from close by, does a star show its surface.
        if (pairtype is not null)
        {
            var model = body.Visual.Add(StarTemplate());
            if (star.IsWhiteDwarf) model.LocalScale = Vec3.All(0.1);
            model.Child(0).Get<CopyMaterial>().StellarObject(colour, star.IsSpotted ? SurfaceKind.Variable : SurfaceKind.Other, pairtype);
        }

        Lights.Add(Illuminate(body, colour));
        body.On("Scene", "Hideflare", () => flare.Object.Active = false);
        body.On("Scene", "ActivateLight", () => body.Light!.Object.Active = true);
        CommonGlobals.Tag(star.NAME, IconKeyword.Star);
        return body;
    }

    /// <summary>Gives a body the light that falls on its planets, and the faint glow that it casts on the dust around it.</summary>
    static Light Illuminate(Body body, Colour colour)
    {
        var haze = new SpriteRenderer { Sprite = StarSprites.Glow, Colour = colour.WithAlpha(0.05f) };
        SystemLights.Add(body.Add(new SceneObject("System light") { haze }));
        haze.Object.LocalScale = Vec3.All(9);

        // The eye adapts to the colour of the light, so little of it is left.
        return body.Light = body.Add(new SceneObject("Light")).Add(new Light { Colour = Colour.Lerp(colour, Colour.White, 0.75f) });
    }

    /// <summary>Sets a member of a multiple system going, and returns the level that its children make up.</summary>
    Level SetInMotion(Body body, SystemComponent star, string? pairtype, Level level, Place place)
    {
        var thickness = place.Radius / (30 * AU_TO_Meters);
        body.OrbitLine.Thickness = AU(Math.Min(thickness > 100 ? 0.66 * thickness : thickness, 1200));
        body.OrbitLine.Colours = Gradient.Of(StarOrbitColour);
        OrbitTrails.Add(body.OrbitLine.Object);
        body.Orbit.Flattening = Flattening(level.Eccentricity);

        var sum = star.PARENT_SMAXIS_AU = level.SMAxis + level.ParentSum;
        var range = foundCircumbinary && furthestCircumbinary(objInfo!.COMPONENT!) is > 0 and var furthest ? 3 * furthest : sum;
        body.Scaler.Range = AU(pairtype is not null && place.Offset != 0 ? 10 * range : range);
        if (pairtype == Kinds.PCEB)
        {
            // However close the pair, its stars are seen from 2 AU away.
            (body.Scaler.Multiplier, body.Scaler.Range) = (1, AU(Math.Max(body.Scaler.Range.Value, 4)));
            if (star.NAME.EndsWith(" B")) body.Light?.Enabled = false;
        }

        RVScripts.Add(body.Add(new RadialVelocitySine(body.Orbit)
        {
            inverse = place.Member == 1 ? -1 : 1,
            smaxis = level.SMAxis,
            defaultVelocity = level.Period != 0 ? -100 / level.Period : 1,
            Sphere = pairtype == Kinds.PCEB ? body.Visual.InChildren<CopyMaterial>()?.Object : null,
        }));

        star.CALC_SMAXIS_AU = star.SMAXIS_AU != 0 ? star.SMAXIS_AU : level.SMAxis / defaultDisplacement;
        var period = star.PERIOD_DAYS != SystemComponent.UnknownPeriod ? star.PERIOD_DAYS : level.Period / defaultDisplacement;
        return level with { SMAxis = star.CALC_SMAXIS_AU, Period = period, ParentSum = sum };
    }

    static float furthestCircumbinary(List<SystemComponent> components) =>
        components.Select(component => component.SMAXIS_AU).Where(distance => distance != 1).Append(0).Max();

    void CreateChildren(SystemComponent parent, Level level)
    {
        if (parent.CHILDREN is not { } children) return;
        if (InnermostRing(children) is > 0 and var ring) level = level with { SMAxis = RandomSource.Range(0.1f, 0.9f * ring) };

        foreach (var (index, child) in children.Index())
        {
            if (!child.IsSubStellar)
            {
                CreateStellarObject(child, null, level, CalculateOrbit(index, level, CommonGlobals.GetMasses(children)));
                continue;
            }
            var (from, to) = level.SMAxis switch { < 2 => (1.25f, 3), 25 => (0.25f, 0.1f), _ => (0.25f, 0.2f) };
            GuessDistance(child, from * level.SMAxis, to * level.SMAxis);
            CreateSubStellarObject(child, level.Parent, parent.TYPE);
        }
    }

    /// <summary>The smallest belt or disk around a pair, inside which the pair has to fit; 0 when there is none.</summary>
    static float InnermostRing(List<SystemComponent> children)
    {
        var least = 0f;
        foreach (var child in children.Skip(2))
        {
            if (IsCloser(child.SMAXISAVG_AU)) least = child.SMAXISAVG_AU;
            else if (IsCloser(child.SMAXISMIN_AU)) least = child.SMAXISMIN_AU;
        }
        return least;

        bool IsCloser(float radius) => radius != 0 && (least == 0 || radius < least);
    }
}
