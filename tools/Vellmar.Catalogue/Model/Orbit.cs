namespace Vellmar.Catalogue;

/// <summary>A body's orbit around its host; for a mass centre, the orbit of its two members around each other.</summary>
sealed class Orbit
{
    public double? Size, Period, Eccentricity, Inclination, Node;

    /// <summary>The edges of a belt or disk.</summary>
    public double? Inner, Outer;

    public bool Retrograde;

    public double? MeanSize => Size ?? (Inner + Outer) / 2;

    /// <summary>Fills in the size from the period, or the period from the size, by Kepler's third law.</summary>
    public void Complete(double? totalMass)
    {
        if (totalMass is not { } mass)
            return;
        if (Period is { } days)
            Size ??= Math.Cbrt(mass * Math.Pow(days / Units.DaysPerYear, 2)).Digits(3);
        else if (Size is { } size)
            Period = (Math.Sqrt(Math.Pow(size, 3) / mass) * Units.DaysPerYear).Digits(2);
    }
}
