namespace Vellmar.Server;

/// <summary>What searches and counts need of one component.</summary>
sealed class Body
{
    public required string Name { get; init; }
    public required string Type { get; init; }

    /// <summary>One of <see cref="Kinds"/>.</summary>
    public required string Kind { get; init; }

    /// <summary>The name and every designation.</summary>
    public required Aliases Aliases { get; init; }

    /// <summary>Only what is filed under <see cref="Kinds.Planet"/> has them.</summary>
    public required PlanetFacts? Planet { get; init; }

    /// <summary>In Earth radii for a planet, else in solar radii.</summary>
    public required float? Radius { get; init; }

    /// <summary>In Earth masses for a planet, else in solar masses.</summary>
    public required float? Mass { get; init; }

    public required float? Kelvin { get; init; }
}

sealed class PlanetFacts
{
    public required string Type { get; init; }
    public required string? GiantType { get; init; }
    public required string? TerrestrialType { get; init; }
    public required string MassClass { get; init; }
    public required string Zone { get; init; }
    public required int? Discovered { get; init; }
    public required float? Eccentricity { get; init; }

    /// <summary>At the surface, in Earth's.</summary>
    public required float? Gravity { get; init; }

    public required float? Density { get; init; }
}
