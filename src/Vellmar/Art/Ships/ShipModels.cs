/*
 * Models the player's ships in code, from tubes and plates, with no model files. Each ShipModel
 * pairs a method that builds the bare hull with a flame colour and a list of nozzles. When its
 * mesh is first read, the hull is built, WithNozzles adds two tubes for each nozzle, and the
 * result is turned into a mesh. The nozzle list thus shapes the hull as well as placing the
 * flames, so the two stay in step when a nozzle moves.
 */
namespace Vellmar;

/// <summary>A ship's mesh, about two units long, and its flames: the middle of each nozzle with its radius.</summary>
sealed record ShipModel(Func<Hull> Build, Colour Flame, params (float X, float Y, float Z, float Radius)[] Nozzles)
{
    /// <summary>
    /// Built on first reading and then kept. WithNozzles adds to the very hull it is given, which
    /// does no harm because Build starts a new one. A copy made with a with expression after that
    /// carries the finished mesh along, even if its nozzles differ.
    /// </summary>
    public Mesh Mesh => field ??= Build().WithNozzles(this).ToMesh();
}

/// <summary>
/// Parts off the middle are given for one side only. Hull mirrors a plate in any case, but a tube
/// only if its first rib has an X other than zero, so the fighter's four nozzles become seven. The
/// glowing throat begins 0.01 behind the dark nozzle's flat end, or the two would lie in one plane.
/// For a radius of 0.115 the throat widens from 0.069 to 0.098, inside a nozzle of 0.132.
/// </summary>
static class ShipModels
{
    static readonly Finish White = new(Colour.Html("#D5DAE2"), 0.45f), Steel = new(Colour.Html("#6C7686"), 0.6f);
    static readonly Finish Dark = new(Colour.Html("#262B35"));
    static readonly Finish Orange = new(Colour.Html("#E8622A")), Canopy = new(Colour.Html("#16406A"), 1.5f, 0.3f);
    static readonly Finish Shell = new(Colour.Html("#54437A"), 1), Bone = new(Colour.Html("#A79CC0"), 0.6f);
    static readonly Finish Armour = new(Colour.Html("#4E5F5C"), 0.5f), Bronze = new(Colour.Html("#9A7B48"), 0.8f);
    /// <summary>
    /// Bare colours rather than finishes, as they serve both as flames and, with a gloss and glow
    /// chosen on the spot, as glowing parts. They must stay above All, which copies them while the
    /// class is initialised.
    /// </summary>
    static readonly Colour Blue = Colour.Html("#58B8FF"), Magenta = Colour.Html("#E668FF"), Green = Colour.Html("#5CFFB0");

    /// <summary>In the order of <see cref="FlightMode.Ships"/>.</summary>
    public static readonly ShipModel[] All =
    [
        new(Fighter, Blue, (0, 0, -0.92f, 0.115f), (0.34f, 0.075f, -0.86f, 0.055f), (0.34f, -0.085f, -0.86f, 0.055f),
            (1.06f, -0.05f, -0.72f, 0.032f)),
        new(AlienFighter, Magenta, (0, 0, -0.72f, 0.11f), (0.2f, 0.09f, -0.6f, 0.04f), (0.2f, -0.09f, -0.6f, 0.04f),
            (0.86f, -0.1f, -0.42f, 0.05f)),
        new(AlienDestroyer, Green, (0, 0, -1, 0.13f), (0.3f, 0.1f, -0.96f, 0.06f), (0.3f, -0.08f, -0.96f, 0.06f),
            (0.84f, -0.06f, -0.95f, 0.085f)),
    ];

    /// <summary>
    /// Ribs run from tail to nose. The nozzles reach 0.18 forward from their own z, so the middle
    /// one ends at -0.74, just inside the body that starts at -0.76; moving either can open a gap.
    /// The orange wing stripe is thicker than the wing, 0.034 against 0.028, to show on both faces.
    /// The orange fin tip shares two corners with the white fin, so move them together.
    /// </summary>
    static Hull Fighter() => new Hull()
        .Tube(White, 8, new(0, 0, -0.76f, 0.2f, 0.16f), new(0, 0.01f, -0.3f, 0.26f, 0.19f), new(0, 0, 0.35f, 0.18f, 0.13f),
            new(0, -0.03f, 0.9f, 0.08f, 0.055f), new(0, -0.05f, 1.2f, 0.005f, 0.005f))
        .Tube(Canopy, 16, new(0, 0.15f, -0.12f, 0.05f, 0.04f), new(0, 0.14f, 0.1f, 0.1f, 0.1f), new(0, 0.1f, 0.38f, 0.085f, 0.085f),
            new(0, 0.05f, 0.66f, 0.01f, 0.01f))
        .Tube(Steel, 6, new(0, 0.14f, -0.72f, 0.04f, 0.03f), new(0, 0.17f, -0.4f, 0.07f, 0.055f), new(0, 0.17f, -0.05f, 0.07f, 0.06f))
        .Tube(Steel, 8, new(0.34f, 0, -0.76f, 0.11f, 0.18f), new(0.34f, 0, -0.3f, 0.13f, 0.17f), new(0.31f, -0.02f, 0.12f, 0.09f, 0.1f))
        .Plate(White, 0.028f, (0.3f, 0, 0.25f), (1.06f, -0.05f, -0.36f), (1.06f, -0.05f, -0.62f), (0.3f, 0, -0.66f))
        .Plate(Orange, 0.034f, (0.78f, -0.03f, -0.15f), (0.9f, -0.04f, -0.24f), (0.9f, -0.04f, -0.62f), (0.78f, -0.03f, -0.63f))
        .Plate(White, 0.012f, (0.12f, -0.01f, 0.72f), (0.4f, 0, 0.45f), (0.4f, 0, 0.38f), (0.12f, -0.01f, 0.4f))
        .Plate(White, 0.016f, (0.35f, 0.14f, -0.25f), (0.5f, 0.42f, -0.62f), (0.5f, 0.42f, -0.84f), (0.35f, 0.14f, -0.74f))
        .Plate(Orange, 0.014f, (0.5f, 0.42f, -0.62f), (0.55f, 0.51f, -0.75f), (0.55f, 0.51f, -0.87f), (0.5f, 0.42f, -0.84f))
        .Tube(Steel, 12, new(1.06f, -0.05f, -0.66f, 0.045f, 0.045f), new(1.06f, -0.05f, -0.2f, 0.04f, 0.04f),
            new(1.06f, -0.05f, 0.15f, 0.008f, 0.008f));

    /// <summary>
    /// The side pods bend inward, from 0.9 to 0.5 in X, and are still mirrored whole because the
    /// first rib decides. The bone wing starts at 0.6, slightly inside the shell wing that ends at
    /// 0.62, which leaves no gap at the joint.
    /// </summary>
    static Hull AlienFighter() => new Hull()
        .Tube(Shell, 20, new(0, 0, -0.6f, 0.2f, 0.13f), new(0, 0, -0.35f, 0.33f, 0.2f), new(0, 0, 0, 0.34f, 0.2f),
            new(0, -0.02f, 0.4f, 0.2f, 0.12f), new(0, -0.05f, 0.8f, 0.01f, 0.01f))
        .Tube(new(Magenta, 1, 0.9f), 14, new(0, 0.17f, -0.3f, 0.02f, 0.02f), new(0, 0.16f, -0.05f, 0.1f, 0.08f),
            new(0, 0.1f, 0.35f, 0.02f, 0.02f))
        .Plate(Shell, 0.04f, (0.25f, 0.03f, 0.1f), (0.62f, 0.1f, 0.02f), (0.62f, 0.1f, -0.42f), (0.25f, 0.03f, -0.5f))
        .Plate(Bone, 0.03f, (0.6f, 0.1f, 0.02f), (0.88f, -0.1f, 0.2f), (0.88f, -0.1f, -0.3f), (0.6f, 0.1f, -0.42f))
        .Tube(Shell, 12, new(0.86f, -0.1f, -0.35f, 0.07f, 0.07f), new(0.9f, -0.12f, 0.1f, 0.08f, 0.1f),
            new(0.78f, -0.14f, 0.65f, 0.045f, 0.06f), new(0.5f, -0.12f, 1.15f, 0.004f, 0.004f))
        .Plate(new(Magenta, 0, 1.6f), 0.046f, (0.55f, 0.09f, -0.04f), (0.58f, 0.095f, -0.04f), (0.58f, 0.095f, -0.38f),
            (0.55f, 0.09f, -0.38f))
        .Plate(Bone, 0.014f, (0.1f, 0.16f, -0.1f), (0.26f, 0.48f, -0.75f), (0.1f, 0.12f, -0.5f));

    /// <summary>
    /// Tubes are turned by half a side, so six sides put a flat face on top, at only 0.87 of the
    /// rib's height. At z -0.45 the bronze ridge therefore tops out at 0.27 + 0.87 × 0.13, about
    /// 0.383, and the four-sided green strip at 0.37 + 0.71 × 0.025, about 0.388. Raising the ridge
    /// by even 0.01 would bury the strip there.
    /// </summary>
    static Hull AlienDestroyer() => new Hull()
        .Tube(Armour, 6, new(0, 0, -0.86f, 0.46f, 0.24f), new(0, 0, -0.45f, 0.52f, 0.26f), new(0, -0.02f, 0.5f, 0.26f, 0.14f),
            new(0, -0.05f, 1.4f, 0.03f, 0.02f))
        .Tube(Bronze, 6, new(0, 0.24f, -0.75f, 0.16f, 0.1f), new(0, 0.27f, -0.45f, 0.2f, 0.13f), new(0, 0.15f, 0.35f, 0.06f, 0.04f))
        .Tube(new(Green, 0, 1.4f), 4, new(0, 0.36f, -0.6f, 0.17f, 0.025f), new(0, 0.37f, -0.42f, 0.2f, 0.025f))
        .Plate(Armour, 0.045f, (0.4f, 0, 0.05f), (0.84f, -0.06f, -0.3f), (0.84f, -0.06f, -0.7f), (0.4f, 0, -0.78f))
        .Tube(Armour, 6, new(0.84f, -0.06f, -0.85f, 0.14f, 0.14f), new(0.84f, -0.06f, -0.2f, 0.16f, 0.16f),
            new(0.8f, -0.08f, 0.75f, 0.02f, 0.03f))
        .Tube(new(Green, 0, 1.4f), 4, new(0.84f, 0.075f, -0.7f, 0.025f, 0.02f), new(0.84f, 0.085f, -0.2f, 0.025f, 0.02f))
        .Plate(Bronze, 0.02f, (0.92f, 0.02f, -0.25f), (1.14f, 0.4f, -0.85f), (0.92f, 0.02f, -0.8f))
        .Plate(Bronze, 0.02f, (0.92f, -0.14f, -0.25f), (1.08f, -0.4f, -0.85f), (0.92f, -0.14f, -0.8f));

    /// <summary>Adds a dark nozzle with a glowing throat for each flame.</summary>
    public static Hull WithNozzles(this Hull hull, ShipModel ship) => ship.Nozzles.Aggregate(hull, (built, at) => built
        .Tube(Dark, 14, new(at.X, at.Y, at.Z, 1.15f * at.Radius, 1.15f * at.Radius),
            new(at.X, at.Y, at.Z + 0.18f, 1.35f * at.Radius, 1.35f * at.Radius))
        .Tube(new(ship.Flame, 0, 1.5f), 14, new(at.X, at.Y, at.Z - 0.01f, 0.6f * at.Radius, 0.6f * at.Radius),
            new(at.X, at.Y, at.Z, 0.85f * at.Radius, 0.85f * at.Radius)));
}
