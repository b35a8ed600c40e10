namespace Vellmar;

/// <summary>What the galactic database and its builder agree on, and the questions that the program asks of its records.</summary>
public static class GalacticKinds
{
    public const string MilkyWay = "Milky Way Galaxy", GalacticCentre = "Galactic Center", OrionArm = "Orion Arm";

    public const string Region = "Region", SatelliteGalaxy = "Satellite Galaxy";
    public const string OpenCluster = "Open cluster", GlobularCluster = "Globular cluster";

    /// <summary>The radius of a model that fills the view, in the units of its recipes.</summary>
    public const double ModelRadius = 600;

    /// <summary>The recipe units in one unit of a member star's position.</summary>
    public const double MemberScale = 100;

    /// <summary>The parsecs in one unit of a satellite galaxy's recipes.</summary>
    public const double ParsecsPerUnit = 3.9;

    /// <summary>The captions of an object's pictures. A picture's place in the list says from where it is taken.</summary>
    public static readonly string[] Captions =
        ["A rendering of the 3D model.", "A rendering of the 3D model, from the side.", "A rendering of the 3D model, from close by."];

    extension(GalacticObject galactic)
    {
        public bool IsMilkyWay => galactic.NAME == MilkyWay;
        public bool IsRegion => galactic.TYPE == Region;
        public bool IsSatellite => galactic.TYPE == SatelliteGalaxy;

        /// <summary>Whether it is shown in the galactic view, and not as a model to fly through.</summary>
        public bool IsGalactic => galactic.IsMilkyWay || galactic.IsRegion || galactic.IsSatellite;

        /// <summary>Its position in parsecs along a scene's axes, where galactic north is up.</summary>
        public Vec3 ScenePosition => new(galactic.POSITION.X, galactic.POSITION.Z, galactic.POSITION.Y);
    }

    extension(Vec3 vector)
    {
        /// <summary>The database writes the zero vector where it has none.</summary>
        public bool IsUnset => vector.LengthSquared < 1e-10;
    }
}
