namespace Vellmar;

/// <summary>Builds the model of two stars that touch or trade gas, along the x axis of a pair object.</summary>
/// <param name="sc1">The star that gives gas; but a pulsar, or a star that feeds on a planet, comes first too.</param>
public sealed partial class StellarPair(SceneObject pair, string pairtype, SystemComponent sc1, SystemComponent? sc2)
{
    /// <summary>Streams are measured in a unit of their own, which spans the whole pair.</summary>
    const double StreamUnit = 9;

    const double WhiteDwarfScale = 0.3;

    /// <summary>The room that the model needs, in the pair object's units.</summary>
    public double Radius { get; private set; } = 5.5;

    /// <summary>What the time slider speeds up.</summary>
    public List<PitchYawAutoRotate> Rotators { get; } = [];

    public StarfieldNebula? Stream { get; private set; }

    /// <summary>The donor, where that is a planet.</summary>
    public SceneObject? Planet { get; private set; }

    /// <summary>The name of the tip that explains what was built, if there is one.</summary>
    public string? Tip { get; private set; }

    static Colour WhiteDwarfColour => CommonGlobals.GetColor("DA");

    Colour FirstColour => CommonGlobals.GetColor(sc1.BASE1);

    /// <summary>An unknown pair type builds nothing.</summary>
    /// <param name="feedsOnPlanet">The system has one star, and what gives it gas is a planet.</param>
    public void Build(bool feedsOnPlanet)
    {
        switch (pairtype)
        {
            case "Contact binary": BuildTeardrops(separation: 1.25, secondScale: 0.6); break;
            case "Ellipsoidal binary": BuildTeardrops(separation: 2, secondScale: 1); break;
            case "Intermediate polar": BuildPolar(); break;
            case "Semi-detached disk" when feedsOnPlanet: BuildPlanetAndDisk(); break;
            case "Semi-detached disk": BuildStarAndDisk(); break;
            case "Semi-detached arc": BuildArc(); break;
        }
    }

    static SceneObject AddLight(SceneObject model) => model.Add(new SceneObject("Light") { new Light() });

    void BuildTeardrops(double separation, double secondScale)
    {
        AddLight(AddTeardrop(separation, FirstColour));
        var second = AddTeardrop(-separation, sc2 is null ? FirstColour : CommonGlobals.GetColor(sc2.BASE1));
        (second.LocalEulerAngles, second.LocalScale) = (new(0, 0, 180), Vec3.All(secondScale));
        (Radius, Tip) = (separation + 2.7, "ContactBinary");
    }

    void BuildPolar()
    {
        var donor = AddStar(3, FirstColour, scale: 1);
        donor.LocalEulerAngles = new(0, 0, 90);
        var surface = donor.Child(0);
        surface.LocalScale = new(1.3, 1, 1.3);
        Rotators.Add(surface.Add(new PitchYawAutoRotate { Speed = 500, Acceleration = 50 }));
        AddLight(donor);

        var dwarf = AddStar(-3, WhiteDwarfColour, WhiteDwarfScale);
        AddDisk(dwarf, FirstColour, speed: 200).Get<StarfieldNebula>().SmallestScreenSize = 10;

        var funnel = AddStream(surface, FirstColour, new Vec3(0, 3, 0), Vec3.Zero, StreamUnit);
        (funnel.StarPulseSpeedMax, funnel.Samples, funnel.StarTint) = (1, 1, 0.95);
        Connect(funnel, surface, donor.ToWorld(Vec3.Up * 0.6), dwarf.Position);
        Tip = "IntermediatePolar";
    }

    void BuildArc()
    {
        var donor = AddTeardrop(3, FirstColour);
        AddLight(donor);
        var dwarf = AddStar(-3, WhiteDwarfColour, scale: 0.08);

        var arc = AddThinStream(donor.Child(0), FirstColour, new Vec3(-0.38, 0, 0) * StreamUnit, new(-28.2, 56.3, -32.4), StreamUnit);
        (arc.Shape, arc.StarRadiusMin, arc.StarRadiusMax, arc.StarRadiusBias) = (NebulaShape.Arc, 0.15, 0.25, -1);
        (arc.StarTint, arc.SmallestScreenSize, arc.StarCount, arc.HorizontalBrightness) = (0.85, 150, 600, 0.2);
        Connect(arc, donor.Child(0), TipOf(donor), dwarf.Position);
        Tip = "SemiDetachedArc";
    }

    // A stream starts a little inside its star, where it is still fading in.
    static Vec3 TipOf(SceneObject teardrop) => teardrop.ToWorld(new(-0.75 * StarSurface.TeardropTip, 0, 0));

    /// <param name="donor">The object whose own space holds the body that gives the gas.</param>
    static void Connect(StarfieldNebula stream, SceneObject donor, Vec3 source, Vec3 sink)
    {
        stream.Ends = (stream.Object.ToLocal(source), stream.Object.ToLocal(sink));
        stream.Donor = donor;
    }

    /// <summary>Adds a model that keeps the pose it is given.</summary>
    SceneObject Place(SceneObject model, double x, double scale)
    {
        model.TryGet<PitchYawAutoRotate>()?.Destroy();
        model.TryGet<PitchYaw>()?.Destroy();
        (model.LocalPosition, model.LocalScale) = (new(x, 0, 0), Vec3.All(scale));
        return pair.Add(model);
    }

    SceneObject AddTeardrop(double x, Colour colour)
    {
        var teardrop = Place(StarTemplates.TeardropTemplate(), x, scale: 1);
        teardrop.Child(0).Get<CopyMaterial>().StellarObject(colour, SurfaceKind.Teardrop, pairtype);
        return teardrop;
    }

    SceneObject AddStar(double x, Colour colour, double scale)
    {
        var star = Place(StarTemplates.Star(), x, scale);
        star.Child(0).Get<CopyMaterial>().StellarObject(colour, SurfaceKind.Other, pairtype);
        if (scale > WhiteDwarfScale) return star;

        // A dwarf is too small to show much of a surface, but it outshines its companion.
        star.Child(0).Get<StarSurface>().Material["_Brightness"] = 4;
        star.Add(new SceneObject("Glare") { new SpriteRenderer { Colour = colour } }).LocalScale = Vec3.All(0.3 / scale);
        return star;
    }

    SceneObject AddDisk(SceneObject parent, Colour colour, double speed)
    {
        var disk = parent.Add(StarTemplates.PCEB());
        var (gas, rotator) = (disk.Get<StarfieldNebula>(), disk.Get<PitchYawAutoRotate>());
        (gas.Shape, gas.Colour) = (NebulaShape.AccretionDisk, colour);

        // The time slider knows a rotator that spins backwards by its delay of -1.
        (rotator.Speed, rotator.Acceleration, rotator.Delay) = (speed, 20, speed < 0 ? -1 : 0);
        Rotators.Add(rotator);
        return disk;
    }

    StarfieldNebula AddStream(SceneObject parent, Colour colour, Vec3 position, Vec3 angles, double scale)
    {
        var funnel = parent.Add(StarTemplates.FunnelTemplate());
        (funnel.LocalPosition, funnel.LocalEulerAngles, funnel.LocalScale) = (position, angles, Vec3.All(scale));
        Stream = funnel.Get<StarfieldNebula>();
        (Stream.Colour, Stream.Pulses, Stream.PulseSpeed) = (colour, true, 400);
        return Stream;
    }

    StarfieldNebula AddThinStream(SceneObject parent, Colour colour, Vec3 position, Vec3 angles, double scale)
    {
        var stream = AddStream(parent, colour, position, angles, scale);
        (stream.Size, stream.HorizontalPower, stream.StarPulseSpeedMax) = (new(0.4, 0.01, 0.4), 1, 0.5);
        return stream;
    }
}
