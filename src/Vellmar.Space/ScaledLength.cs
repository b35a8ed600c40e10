/*
 * Pairs a number with its unit and turns it into plain metres, or back, by implicit conversion.
 */
namespace Vellmar.Space;

public enum LengthUnit { Metre, Kilometre, AU, LightYear, Parsec, GigaParsec }

/// <summary>A length with its unit. A plain number counts as metres.</summary>
public readonly record struct ScaledLength(double Value, LengthUnit Unit)
{
    public const double MetresPerAU = 1.49598e11;

    /// <summary>
    /// Indexed by the numeric value of LengthUnit, so its order must match the enum: Kilometre is 1
    /// and finds 1e3.
    /// </summary>
    static readonly double[] MetresPerUnit = [1, 1e3, MetresPerAU, 9.4607e15, 3.0857e16, 3.0857e25];

    public double Metres => Value * MetresPerUnit[(int)Unit];

    public static implicit operator ScaledLength(double metres) => new(metres, LengthUnit.Metre);

    public static implicit operator double(ScaledLength length) => length.Metres;
}
