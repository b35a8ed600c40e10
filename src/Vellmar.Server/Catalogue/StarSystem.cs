namespace Vellmar.Server;

readonly record struct Sector(int X, int Y, int Z)
{
    const float Parsecs = 10;

    public static Sector Holding(Place place) => new(Along(place.X), Along(place.Y), Along(place.Z));

    static int Along(float coordinate) => (int)MathF.Round(coordinate / Parsecs, MidpointRounding.ToEven);
}

/// <summary>Galactic position and distance from the Sun, in parsecs.</summary>
readonly record struct Place(float X, float Y, float Z, float Distance);

/// <summary>How many a system holds of each kind of object, or of each spectral class.</summary>
sealed class Tally((string Code, int Count)[] entries)
{
    public int this[string code]
    {
        get
        {
            foreach (var entry in entries)
                if (entry.Code == code) return entry.Count;
            return 0;
        }
    }

    public bool HasAny(string[] codes)
    {
        foreach (var code in codes)
            if (this[code] > 0) return true;
        return false;
    }

    public JsonObject ToJson() => new(entries.Select(entry => KeyValuePair.Create(entry.Code, (JsonNode?)entry.Count)));
}

/// <summary>What searches and counts need of a system. Its full record stays in the file, at <see cref="Record"/>.</summary>
sealed class StarSystem
{
    public required string Name { get; init; }
    public required Aliases Aliases { get; init; }
    public required string SystemType { get; init; }
    public required string? PairType { get; init; }

    /// <summary>Where the main star is, and where any far companions are that lie across a border.</summary>
    public required string? Constellation { get; init; }
    public required string[] OtherConstellations { get; init; }

    public required Tally Summary { get; init; }
    public required Tally SpTypes { get; init; }

    /// <summary>The component tree, flattened, without its mass centres.</summary>
    public required Body[] Bodies { get; init; }

    public required Extent Record { get; init; }
    public required Place Place { get; init; }

    public Sector Sector => Sector.Holding(Place);
}
