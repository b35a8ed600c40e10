namespace Vellmar.Catalogue;

enum BodyKind { Star, Centre, Planet, DwarfPlanet, Moon, Disk }

/// <summary>One node of a system's tree, as the sources describe it. Null means not known. See <see cref="Units"/>.</summary>
sealed class Body(BodyKind kind, string place)
{
    public BodyKind Kind => kind;

    /// <summary>The source line that a fault of this body is reported at.</summary>
    public string Place = place;

    public string Name = "";

    /// <summary>What follows the host's name in the name of a planet or disk that has none of its own: "b", "outer belt".</summary>
    public string? Suffix;

    public string? Type;
    public readonly List<Designation> Designations = [];
    public readonly List<Body> Children = [];
    public Orbit Orbit = new();

    /// <summary>Entered by hand, or known by more than a catalogue number: the search suggests it.</summary>
    public bool Notable;

    public SkyPosition? Position;
    public double? Distance;
    public string? Constellation;

    public double? Mass, Radius, Temperature, Luminosity, Age, Oblateness, AxialTilt;

    public double? Magnitude, ColourIndex;

    /// <summary>The magnitude is that of this star and a close companion together.</summary>
    public bool SharesItsLight;

    public Spectrum? Spectrum;
    public string? VariableType, Pulse, PairType;

    /// <summary>Set when a table's row stands for two stars, with their orbit. The planets of a circumbinary row circle both.</summary>
    public Body? Companion;
    public bool Circumbinary;

    public double? SpinPeriod, MagneticField, XrayLuminosity, BlackbodyKeV;

    public string? PlanetType, Subtype, Zone, MassClass, HabitableClass, Colour, Albedo, Method, Facility;
    public double? RingSize;
    public int? Discovered;
    public bool Main, Tail, TidalLock, SpinsBackwards;

    public bool IsStellar => kind is BodyKind.Star or BodyKind.Centre;

    public bool IsRemnant => Type is Types.BlackHole or Types.Xray || IsNeutronStar;

    public bool IsNeutronStar =>
        Type is Types.Magnetar or Types.SoftGammaRepeater || Type?.Contains("Pulsar") == true || Type?.Contains("Neutron") == true;

    /// <summary>This body and all below it, each before its children.</summary>
    public IEnumerable<Body> Tree() => Children.Count == 0 ? [this] : Children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<Body> Stars() => Tree().Where(body => body.Kind == BodyKind.Star);

    public void Designate(IEnumerable<Designation> designations) =>
        Designations.AddRange([.. designations.ExceptBy(Designations.Select(known => known.Key), designation => designation.Key)]);

    public void LocateAt(Body other)
    {
        Position ??= other.Position;
        Distance ??= other.Distance;
        Constellation ??= other.Constellation;
    }

    public SourceException Fault(string reason) => new(Place, reason);
}
