using System.Numerics;
using System.Text.Json.Serialization;

namespace Vellmar.Engine;

/// <summary>A point or direction in double precision. Space is left-handed: x right, y up, z forward.</summary>
public readonly record struct Vec3(double X, double Y, double Z)
{
    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
    public static readonly Vec3 Right = new(1, 0, 0);
    public static readonly Vec3 Up = new(0, 1, 0);
    public static readonly Vec3 Forward = new(0, 0, 1);

    [JsonIgnore] public double LengthSquared => Dot(this, this);
    [JsonIgnore] public double Length => Math.Sqrt(LengthSquared);
    [JsonIgnore] public double Largest => Math.Max(Math.Abs(X), Math.Max(Math.Abs(Y), Math.Abs(Z)));
    [JsonIgnore] public bool IsFinite => double.IsFinite(X + Y + Z);

    /// <summary>The x and y of a projected point.</summary>
    [JsonIgnore] public Vector2 OnScreen => new((float)X, (float)Y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    [JsonIgnore] public Vec3 Normalised => Length is > 0 and var length ? this / length : Zero;

    public static Vec3 All(double value) => new(value, value, value);
    public static double Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    public static double Distance(Vec3 a, Vec3 b) => (a - b).Length;

    /// <summary>From a to b, with t held between 0 and 1.</summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, double t) => t >= 1 ? b : a + (b - a) * Math.Max(t, 0);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, double s) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vec3 operator *(double s, Vec3 a) => a * s;
    public static Vec3 operator /(Vec3 a, double s) => new(a.X / s, a.Y / s, a.Z / s);

    /// <summary>Axis by axis; an axis that was scaled to nothing gives 0.</summary>
    public static Vec3 operator /(Vec3 a, Vec3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);
    public static explicit operator Vector3(Vec3 v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public override string ToString() => $"({X:G6}, {Y:G6}, {Z:G6})";
}
