namespace Vellmar.Catalogue;

/// <summary>A J2000 direction in degrees.</summary>
public readonly record struct SkyPosition(double RightAscension, double Declination)
{
    public bool IsOnTheSky => RightAscension is >= 0 and <= 360 && Math.Abs(Declination) <= 90;

    /// <summary>Galactic Cartesian parsecs from the Sun: X towards the galactic centre, Z towards the north galactic pole.</summary>
    public (double X, double Y, double Z) Galactic(double distance)
    {
        var (x, y, z) = Direction();
        return (distance * (-0.0548755604 * x - 0.8734370902 * y - 0.4838350155 * z),
            distance * (0.4941094279 * x - 0.4448296300 * y + 0.7469822445 * z),
            distance * (-0.8676661490 * x - 0.1980763734 * y + 0.4559837762 * z));
    }

    public double DegreesTo(SkyPosition other)
    {
        var (a, b) = (Direction(), other.Direction());
        var chord = Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y) + (a.Z - b.Z) * (a.Z - b.Z));
        return double.RadiansToDegrees(2 * Math.Asin(Math.Min(chord / 2, 1)));
    }

    /// <summary>Whole units, minutes and seconds; a negative sign goes on the first of them that is not 0.</summary>
    public static (int Whole, int Minutes, double Seconds) Sexagesimal(double value)
    {
        var sign = Math.Sign(value);
        var tenths = (int)Math.Round(Math.Abs(value) * 36000);
        var (whole, minutes, seconds) = (tenths / 36000, tenths / 600 % 60, tenths % 600 / 10.0);
        return whole > 0 ? (sign * whole, minutes, seconds) : minutes > 0 ? (0, sign * minutes, seconds) : (0, 0, sign * seconds);
    }

    (double X, double Y, double Z) Direction()
    {
        var (ra, dec) = (double.DegreesToRadians(RightAscension), double.DegreesToRadians(Declination));
        return (Math.Cos(dec) * Math.Cos(ra), Math.Cos(dec) * Math.Sin(ra), Math.Sin(dec));
    }
}
