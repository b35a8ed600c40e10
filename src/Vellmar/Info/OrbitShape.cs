namespace Vellmar;

/// <summary>An orbit as the panel draws it. It is a sketch: the more eccentric, the longer and the redder.</summary>
/// <param name="X">Of the ellipse's centre, from the point that is orbited.</param>
public readonly record struct OrbitShape(float Width, float Height, float X, float Eccentricity)
{
    const float Green = 0.35f;

    public Colour Colour => Colour.FromHsv(Maths.Clamp01(1 - Eccentricity) * Green, 1, 1);
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;

    /// <summary>The orbits of a pair's members about their mass centre, on either side of it. The lighter has the wider.</summary>
    public static (OrbitShape First, OrbitShape Second) OfPair(float e, float firstMass, float secondMass)
    {
        var heavier = Math.Max(firstMass, secondMass);
        var (k1, k2) = e == 0 || heavier <= 0 ? (1, 1) : (secondMass / heavier, firstMass / heavier);
        return (Member(k1, side: -1), Member(k2, side: 1));

        OrbitShape Member(float k, int side) => new(k * (200 * e + 250), k * 250, side * k * 200 * e, e);
    }

    public static OrbitShape OfPlanet(float e)
    {
        var width = Stretch(e) + 350;
        return new(width, 350 - 50 * e, width / 2 * e, e);
    }

    /// <param name="k">The orbit's size as a share of the larger of the two compared.</param>
    /// <param name="side">Where its far end lies: -1 for the left, 1 for the right.</param>
    public static OrbitShape Compared(float e, float k, int side)
    {
        var width = (Stretch(e) + 450) * k;
        return new(width, (450 - 50 * e) * k, side * width / 2 * e, e);
    }

    static float Stretch(float e) => e * (e > 0.7f ? 450 : 350);
}
