using System.Numerics;

namespace Vellmar.Space;

/// <summary>The form of a nebula.</summary>
/// <param name="Spread">A stream's half width at its two ends; a disk's inner edge, out of 1, and the depth of its arms.</param>
/// <param name="Grain">The size at which a star radius of 1 is drawn.</param>
/// <param name="Glow">The brightness of the smooth gas, and that of all the puffs together.</param>
public sealed record NebulaShape(bool IsStream, Vector2 Spread, float Grain, (float Body, float Puffs) Glow)
{
    /// <summary>The spiral of gas that a close pair has thrown off.</summary>
    public static readonly NebulaShape Envelope = new(false, new(0.26f, 0.75f), 0.7f, (0.42f, 1.2f));

    public static readonly NebulaShape AccretionDisk = new(false, new(0.1f, 0.3f), 0.6f, (1.5f, 3));

    /// <summary>A wide mouth that narrows to a thread.</summary>
    public static readonly NebulaShape Funnel = new(true, new(0.085f, 0.014f), 0.03f, (0.75f, 7));

    public static readonly NebulaShape Arc = new(true, new(0.035f, 0.016f), 0.035f, (0.7f, 45));
}

/// <summary>Glowing gas in a disk or a stream: a smooth body with puffs, its "stars", drifting through it.</summary>
public sealed class StarfieldNebula : Renderer
{
    /// <summary>At this pulse speed the gas runs the length of a stream once in a second.</summary>
    const double OneRunASecond = 1600;

    static readonly Material DiskBody = StarTextures.Wispy("Nebula"), DiskPuffs = StarTextures.Wispy("Nebula", "PUFFS");
    static readonly Material StreamBody = StarTextures.Wispy("Nebula", "STREAM");
    static readonly Material StreamPuffs = StarTextures.Wispy("Nebula", "STREAM", "PUFFS");
    static readonly Mesh Strip = Mesh.Grid(1, 32, (u, v) => new() { Position = new(u * 2 - 1, v * 2 - 1, 0) });

    // Depth is not linear across a triangle, so a sheet that cuts through stars needs small ones.
    static readonly Mesh Sheet = Mesh.Grid(12, 12, (u, v) => new() { Position = new(u * 2 - 1, v * 2 - 1, 0) });

    double flow;

    public required NebulaShape Shape { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public double Brightness { get; set; } = 1;

    /// <summary>The box that a disk fills. A stream bends towards the box's -x side.</summary>
    public Vec3 Size { get; set; } = Vec3.One;

    /// <summary>Where a stream begins and ends, in the object's own space.</summary>
    public (Vec3 Source, Vec3 Sink) Ends { get; set; }

    /// <summary>
    /// The star that a stream leaves: in its own space a ball of radius 1, or the tear-drop of its <see cref="StarSurface"/>. The
    /// gas thins out towards its surface, so that the star's outline cuts no edge into the stream, from whatever side it is seen.
    /// </summary>
    public SceneObject? Donor { get; set; }

    public int StarCount { get; set; } = 60;
    public double StarRadiusMin { get; set; } = 1;
    public double StarRadiusMax { get; set; } = 1;

    /// <summary>Above 0 most puffs are small, below 0 most are large.</summary>
    public double StarRadiusBias { get; set; }

    /// <summary>How much of the colour the gas takes; the rest is white.</summary>
    public double StarTint { get; set; } = 1;

    /// <summary>However far away it is, a puff keeps this diameter, in fiftieths of a pixel.</summary>
    public double SmallestScreenSize { get; set; }

    /// <summary>The more samples, the closer the puffs keep to the middle.</summary>
    public int Samples { get; set; } = 2;

    /// <summary>The brightness of the puffs when seen along the x-z plane, where they pile up.</summary>
    public double HorizontalBrightness { get; set; } = 0.5;

    /// <summary>The higher, the nearer to that plane the dimming sets in.</summary>
    public double HorizontalPower { get; set; } = 2;

    /// <summary>Whether the gas flows.</summary>
    public bool Pulses { get; set; }

    public double PulseSpeed { get; set; } = 400;

    /// <summary>By how much the quickest puff outruns the gas.</summary>
    public double StarPulseSpeedMax { get; set; } = 1;

    public override int Queue => RenderQueue.Transparent + (Shape.IsStream ? 3 : 2);

    (Mesh Mesh, Material Body, Material Puffs) Layers => Shape.IsStream ? (Strip, StreamBody, StreamPuffs) : (Sheet, DiskBody, DiskPuffs);

    public override void Prepare()
    {
        Layers.Body.Prepare();
        Layers.Puffs.Prepare();
    }

    protected override void Update()
    {
        if (Pulses) flow = (flow + PulseSpeed / OneRunASecond * Clock.Delta) % 1000;
    }

    protected override void Draw(View view)
    {
        var edgeOn = 1 - Math.Abs(Vec3.Dot((view.Eye - Object.Position).Normalised, Object.Up));
        var dimming = Maths.Lerp(1, HorizontalBrightness, Math.Pow(Math.Max(edgeOn, 0), HorizontalPower));
        var (mesh, body, puffs) = Layers;
        DrawLayer(view, mesh, body, Shape.Glow.Body);
        DrawLayer(view, Puffs.Of(StarCount), puffs, Shape.Glow.Puffs * dimming / StarCount);
    }

    void DrawLayer(View view, Mesh mesh, Material material, double strength)
    {
        // Drawn in units of its own width, since that may be anything from a hand's breadth to many AU.
        var (unit, grain) = (Shape.IsStream ? 1 : Size.X, Shape.Grain);
        (material["_Colour"], material["_Tint"], material["_Strength"]) = (Colour, StarTint, strength * Math.Sqrt(Brightness));
        (material["_Size"], material["_Spread"], material["_Samples"]) = (Size / unit, Shape.Spread, Samples);
        (material["_Source"], material["_Bend"], material["_Sink"]) = (Ends.Source, new Vec3(-Size.X / 2, 0, Size.Z / 4), Ends.Sink);
        material["_Radius"] = new Vec3(StarRadiusMin * grain / unit, StarRadiusMax * grain / unit, Math.Pow(2, StarRadiusBias));
        (material["_FewestPixels"], material["_Flow"], material["_SpeedRange"]) = (SmallestScreenSize / 100, flow, StarPulseSpeedMax);
        SetDonor(material, unit);
        view.Draw(mesh, material, Object.Position, Object.Rotation, Object.Scale * unit);
    }

    void SetDonor(Material material, double unit)
    {
        material["_DonorShape"] = Donor is null ? 0 : Donor.TryGet<StarSurface>() is { IsTeardrop: true } ? 2 : 1;
        if (Donor is null) return;
        Vec3 InDonor(Vec3 point) => Donor.ToLocal(Object.ToWorld(point * unit));
        var origin = InDonor(Vec3.Zero);
        var (x, y, z) = (InDonor(Vec3.Right) - origin, InDonor(Vec3.Up) - origin, InDonor(Vec3.Forward) - origin);
        material["_DonorX"] = new Vector4((float)x.X, (float)y.X, (float)z.X, (float)origin.X);
        material["_DonorY"] = new Vector4((float)x.Y, (float)y.Y, (float)z.Y, (float)origin.Y);
        material["_DonorZ"] = new Vector4((float)x.Z, (float)y.Z, (float)z.Z, (float)origin.Z);
        (material["_DonorTeardrop"], material["_DonorTip"]) = (StarSurface.TeardropRadius, StarSurface.TeardropTip);
    }
}
