namespace Vellmar.Space;

/// <summary>Seamless 3D noise for shapes that the processor must know too, such as ground to stand on.</summary>
static class CpuNoise
{
    /// <summary>Gradient noise, roughly from -1 to 1.</summary>
    public static double At(Vec3 point)
    {
        var (x, y, z) = ((int)Math.Floor(point.X), (int)Math.Floor(point.Y), (int)Math.Floor(point.Z));
        var within = point - new Vec3(x, y, z);
        var (sx, sy, sz) = (Ease(within.X), Ease(within.Y), Ease(within.Z));
        return 1.6 * double.Lerp(Square(0), Square(1), sz);

        double Square(int k) => double.Lerp(Line(0, k), Line(1, k), sy);

        double Line(int j, int k) => double.Lerp(Slope(0, j, k), Slope(1, j, k), sx);

        double Slope(int i, int j, int k) => Vec3.Dot(GradientAt(x + i, y + j, z + k), within - new Vec3(i, j, k));
    }

    static double Ease(double t) => t * t * t * (t * (t * 6 - 15) + 10);

    static Vec3 GradientAt(int x, int y, int z)
    {
        var hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return new Vec3(hash >> 8 & 255, hash >> 16 & 255, hash >> 24) / 127.5 - Vec3.One;
    }
}
