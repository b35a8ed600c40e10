/*
 * Models a pair in which gas flows from a donor at positive x into a disk round an accretor at
 * negative x. Build enters at BuildStarAndDisk or BuildPlanetAndDisk; each poses the donor, adds
 * the accretor, then creates the stream and hands it to FeedDisk, which adds the disk and ties
 * down the stream's ends. The bodies must be posed before that last step, because the ends are
 * worked out from their world positions.
 */
namespace Vellmar;

// The semi-detached pairs in which a stream from the donor winds into a disk round the accretor.
public sealed partial class StellarPair
{
    const double DonorX = 2.7, AccretorX = -2.7, DiskScale = 0.3;

    /// <summary>At its usual size a remnant would drown in the glare of the disk.</summary>
    const double RemnantEnlargement = 2.6;

    static readonly Vec3 DonorAngles = new(0, 25, 0), StreamAngles = new(0, -20, 0);

    /// <summary>Where the stream merges with the disk.</summary>
    static readonly Vec3 HotSpot = new(-3.3, 0, 1.1);

    bool HasPulsar => sc1.IsNeutronStar;

    void BuildStarAndDisk()
    {
        var donor = AddTeardrop(DonorX, FirstColour);
        donor.LocalEulerAngles = DonorAngles;
        var isXray = sc2?.TYPE == Summary.Xray;
        // The X-ray test comes first, so such a companion decides the model even when sc1 is a
        // neutron star.
        if (isXray) AddXrayCompanion();
        else if (HasPulsar) AddPulsar();
        else AddAccretingStar(donor);

        var stream = AddThinStream(donor.Child(0), FirstColour, new Vec3(-0.23, 0, 0) * StreamUnit, StreamAngles, StreamUnit);
        FeedDisk(stream, donor.Child(0), TipOf(donor), horizontalBrightness: 0.3);
        Tip = isXray ? "Xray" : "SemiDetachedDisk";
    }

    void BuildPlanetAndDisk()
    {
        var donor = Planet = Place(PlanetTemplates.Terrestrial(), DonorX, scale: 1);
        donor.LocalEulerAngles = DonorAngles;

        var isWhiteDwarf = sc1.TYPE == "White Dwarf";
        var colour = isWhiteDwarf ? WhiteDwarfColour : Colour.Yellow;
        var accretor = HasPulsar ? AddPulsar() : AddStar(AccretorX, colour, isWhiteDwarf ? WhiteDwarfScale : 1);
        // The light stands beyond the accretor as seen from the planet. Its offset is in the
        // accretor's own space, so at scale 0.3 the 266 units shrink to about 80.
        AddLight(accretor).LocalPosition = new(-266, 0, 0);

        var stream = AddThinStream(pair, colour, new(0.7, 0, 0), StreamAngles, scale: 7);
        stream.Brightness = 0.1;
        FeedDisk(stream, donor, donor.ToWorld(new(-0.7, 0, 0)), horizontalBrightness: 0.1);
    }

    void FeedDisk(StarfieldNebula stream, SceneObject donor, Vec3 source, double horizontalBrightness)
    {
        var disk = AddDisk(pair, stream.Colour, speed: -200);
        (disk.LocalPosition, disk.LocalScale) = (new(AccretorX, 0, 0), Vec3.All(DiskScale));
        (stream.StarRadiusMin, stream.StarRadiusMax, stream.StarCount, stream.HorizontalBrightness) = (0.7, 0.8, 100, horizontalBrightness);
        // Both ends pass through world space, because the stream hangs from the donor's surface in
        // one layout and from the pair in the other.
        Connect(stream, donor, source, pair.ToWorld(HotSpot));
    }

    void AddAccretingStar(SceneObject donor)
    {
        AddLight(donor);
        // A missing sc2, or one without a spectral class, borrows the donor's colour.
        var colour = sc2 switch
        {
            { TYPE: "White Dwarf" } => WhiteDwarfColour,
            { BASE1.Length: > 0 } => CommonGlobals.GetColor(sc2.BASE1),
            _ => FirstColour,
        };
        AddStar(AccretorX, colour, WhiteDwarfScale);
    }

    SceneObject AddPulsar()
    {
        var pulsar = StarTemplates.Pulsar();
        // The jet is a child of the pulsar, so the template's spin would add to the jet's own,
        // which is -120 degrees a second about y and 80 about z.
        pulsar.Get<RotateAxisTilt>().Enabled = false;
        pulsar.Add(StarTemplates.PulsarJet()).Add(new RotateAxisTilt { rotSpeed = 10, angle2 = 8 });
        return PlaceRemnant(pulsar, scale: 0.3);
    }

    /// <summary>
    /// Place overwrites the scale of the object it is given, and ScaleShift does so again in each
    /// frame. The enlargement therefore sits on an inner object, where it survives: a pulsar shows
    /// at 2.6 * 0.3 = 0.78.
    /// </summary>
    SceneObject PlaceRemnant(SceneObject remnant, double scale)
    {
        remnant.LocalScale = Vec3.All(RemnantEnlargement);
        return Place(new(remnant.Name) { remnant }, AccretorX, scale);
    }

    // Nobody knows whether such a companion is a neutron star or a black hole, so it is shown as each in turn.
    void AddXrayCompanion()
    {
        var blackHole = StarTemplates.BlackHole();
        if (StarArt.AccretionRing(sc1.BASE1) is { } ring) blackHole.Child(0).Get<BlackHole>().RingTexture = ring;
        pair.Add(new ScaleShift { firstObject = AddPulsar(), SecondObject = PlaceRemnant(blackHole, scale: 0.5) });
    }
}
