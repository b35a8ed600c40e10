namespace Vellmar;

/// <summary>The questions that the program asks of a record's classifying texts.</summary>
public static class Kinds
{
    public const string SolarSystem = "The Solar System";
    public const string Sun = "Sun";
    public const string SingleStar = "Single Star";

    /// <summary>The pair type of a binary that still sits in the envelope it has shed.</summary>
    public const string PCEB = "PCEB";

    static readonly string[] BeltTypes = ["Asteroid field", "Debris disk", "Dust disk", "Circumbinary disk"];
    static readonly string[] EnvelopeWords = ["T Tau", "Pre-main", "Young", "Herbig", "Post-AGB"];

    /// <summary>Whether a type holds a word, in any case.</summary>
    public static bool Mentions(this string? type, string word) => type?.Contains(word, StringComparison.OrdinalIgnoreCase) ?? false;

    public static bool NamesNeutronStar(this string? type) => type.Mentions("pulsar") || type.Mentions("neutron");

    extension(ObjectInfo system)
    {
        public bool IsSolarSystem => system.NAME == SolarSystem;
        public bool IsSingleStar => system.SYSTEMTYPE == SingleStar;
    }

    extension(SystemComponent body)
    {
        public bool IsPlanet => body.TYPE is "Planet" or "Dwarf planet";
        public bool IsGiant => body.PLANETTYPE is "Gas Giant" or "Ice Giant";
        public bool IsMoon => body.TYPE == "Natural";
        public bool IsBelt => BeltTypes.Contains(body.TYPE);

        /// <summary>A planet, a belt or a disk.</summary>
        public bool IsSubStellar => body.TYPE.Mentions("planet") || body.IsDisk;

        public bool IsDisk => body.TYPE.Mentions("disk") || body.TYPE.Mentions("asteroid");
        public bool IsEarth => body.NAME == "Earth";
        public bool IsJupiter => body.NAME == "Jupiter";

        /// <summary>A planet or a moon, whose temperature is a climate.</summary>
        public bool HasSurface => body.IsPlanet || body.IsMoon;

        public bool HasSpectrum => body.BASE1 is not (null or "" or SystemComponent.UnknownClass);

        /// <summary>A planet, a moon, a belt or a disk of whose orbit something is known.</summary>
        public bool HasOrbit => (body.IsSubStellar || body.IsMoon)
            && body is not { HasNoDistance: true, SMAXIS_KM: 0, ECCENTRICITY: 0, PERIOD_DAYS: SystemComponent.UnknownPeriod };

        public bool IsMassCenter => body.TYPE == SystemComponent.MassCenter;
        public bool IsBlackHole => body.TYPE == "Stellar black hole";
        public bool IsMagnetar => body.TYPE is "Magnetar" or "Soft Gamma Repeater";
        public bool IsNeutronStar => body.TYPE.NamesNeutronStar();
        public bool IsRemnant => body.IsBlackHole || body.IsMagnetar || body.IsNeutronStar;
        public bool IsWhiteDwarf => body.TYPE == "White Dwarf" || body.BASE1.StartsWith('D');

        /// <summary>A brown dwarf too cool to shine like a star.</summary>
        public bool IsCoolDwarf => body.BASE1 is "T" or "Y";

        /// <summary>A very young or very old star, wrapped in gas.</summary>
        public bool IsEnveloped => EnvelopeWords.Any(body.TYPE.Contains);

        /// <summary>A star whose light varies because its spots turn in and out of sight.</summary>
        public bool IsSpotted => body.PULSE is "Spots" or "Rotate";

        /// <summary>A giant so light, in g/cm³, that it is all haze.</summary>
        public bool IsPuffy => body.DENSITY != 0 && body.DENSITY < 0.16;

        /// <summary>Hot enough, in kelvin, for bare rock to glow.</summary>
        public bool IsGlowing => body.EST_TEMPERATURE >= 850;

        /// <summary>Near enough to its star, in AU, to keep one face towards it.</summary>
        public bool IsWithinTidalLock => body.SMAXIS_AU <= 0.2f;

        /// <summary>The semi-major axis in AU from the catalogue, else as the system builder has worked it out, else 0.</summary>
        public float Separation => body.SMAXIS_AU != 0 ? body.SMAXIS_AU : body.CALC_SMAXIS_AU;

        public bool HasNoDistance => body is { SMAXIS_AU: 0, SMAXISAVG_AU: 0, SMAXISMIN_AU: 0, SMAXISMAX_AU: 0 };
    }
}
