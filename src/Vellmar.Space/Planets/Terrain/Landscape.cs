namespace Vellmar.Space;

/// <summary>The shape of a terrain planet. It never changes, so other threads may read it.</summary>
public sealed record Landscape
{
    const int Octaves = 5;

    /// <summary>Hills reach their full height this far above the sea, so that the shore stays where the height map draws it.</summary>
    const double Foreshore = 0.25;

    /// <summary>The radius at which the height map reads 0.</summary>
    public double Radius { get; init; } = 50;

    /// <summary>What a height of 1 adds to it.</summary>
    public double Displacement { get; init; } = 1;

    /// <summary>The hills that are too small for the map: how many there are to a radian, and how high.</summary>
    public double Frequency { get; init; } = 15;

    public double Amplitude { get; init; } = 0.2;
    public bool IsRidged { get; init; }

    /// <summary>0 without a sea.</summary>
    internal double SeaRadius { get; init; }

    /// <summary>Without graphics there is no map, and the land lies level under its hills.</summary>
    internal HeightField? Heights { get; init; }

    /// <summary>The sea, or else the lowlands.</summary>
    internal double BaseRadius => Math.Max(SeaRadius, Radius + Displacement * (Displacement > 0 ? 0.25 : 0.75));

    internal double RadiusTowards(Vec3 direction)
    {
        var ground = Radius + Displacement * (Heights?.At(direction) ?? 0.5);
        return ground <= SeaRadius ? SeaRadius : ground + Amplitude * Hills(direction) * Maths.SmoothStep(0, Foreshore, ground - SeaRadius);
    }

    double Hills(Vec3 direction)
    {
        var (sum, weight, crest, point) = (0.0, 1.0, 1.0, direction * Frequency);
        for (var octave = 0; octave < Octaves; octave++)
        {
            var wave = CpuNoise.At(point);
            var hill = IsRidged ? Math.Pow(1 - Math.Abs(wave), 2) : 0.5 + 0.8 * wave;
            sum += weight * hill * crest;

            // Rough ground gathers on the heights and leaves the valleys smooth.
            (weight, crest) = (weight * 0.48, Maths.Clamp01(0.25 + hill * crest));
            point = new Vec3(point.Y, point.Z, point.X) * 2.13 + Vec3.All(3.7);
        }
        return sum;
    }
}

/// <summary>The processor's copy of a height map.</summary>
sealed class HeightField(int width, int height, float[] values)
{
    public double At(Vec3 direction)
    {
        var x = (Math.Atan2(-direction.Z, -direction.X) / Math.Tau + 1) * width - 0.5;
        var y = Math.Acos(Math.Clamp(direction.Y, -1, 1)) / Math.PI * height - 0.5;
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        return double.Lerp(Along(row), Along(row + 1), y - row);

        double Along(int line)
        {
            var start = Math.Clamp(line, 0, height - 1) * width;
            return double.Lerp(values[start + column % width], values[start + (column + 1) % width], x - column);
        }
    }
}
