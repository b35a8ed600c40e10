namespace Vellmar.Engine;

/// <summary>An orientation, held as a unit quaternion in double precision. Every angle is in degrees.</summary>
public readonly record struct Rotation(double X, double Y, double Z, double W)
{
    public static readonly Rotation Identity = new(0, 0, 0, 1);

    public Rotation Inverse => new(-X, -Y, -Z, W);

    /// <summary>The angles that <see cref="Euler(Vec3)"/> turns back into this rotation, each from -180 to 180.</summary>
    public Vec3 EulerAngles
    {
        get
        {
            Vec3 right = this * Vec3.Right, up = this * Vec3.Up, forward = this * Vec3.Forward;
            var pitch = Math.Asin(Math.Clamp(-forward.Y, -1, 1));
            var angles = Math.Abs(forward.Y) < 0.9999999
                ? new Vec3(pitch, Math.Atan2(forward.X, forward.Z), Math.Atan2(right.Y, up.Y))
                : new Vec3(pitch, Math.Atan2(-right.Z, right.X), 0);
            return angles / Maths.Radians;
        }
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Rotation Euler(double x, double y, double z) => Around(Vec3.Up, y) * Around(Vec3.Right, x) * Around(Vec3.Forward, z);

    public static Rotation Euler(Vec3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Rotation Around(Vec3 axis, double degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Maths.Radians / 2);
        var v = axis.Normalised * sin;
        return new(v.X, v.Y, v.Z, cos);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Rotation Between(Vec3 from, Vec3 to)
    {
        (from, to) = (from.Normalised, to.Normalised);
        var dot = Vec3.Dot(from, to);
        if (dot < -0.9999999999)
            return Around(Vec3.Cross(from, Math.Abs(from.Y) < 0.9 ? Vec3.Up : Vec3.Right), 180);
        var axis = Vec3.Cross(from, to);
        return Unit(axis.X, axis.Y, axis.Z, 1 + dot);
    }

    /// <summary>Points z along a direction, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Rotation Looking(Vec3 forward, Vec3? up = null)
    {
        forward = forward.Normalised;
        var swing = Between(Vec3.Forward, forward);
        var right = Vec3.Cross(up ?? Vec3.Up, forward).Normalised;
        if (right == Vec3.Zero) return swing;
        var swungRight = swing * Vec3.Right;
        var twist = Math.Atan2(Vec3.Dot(Vec3.Cross(swungRight, right), forward), Vec3.Dot(swungRight, right));
        return Around(forward, twist / Maths.Radians) * swing;
    }

    public static double Angle(Rotation a, Rotation b) => 2 * Math.Acos(Math.Min(Math.Abs(Dot(a, b)), 1)) / Maths.Radians;

    /// <summary>From a to b at an even pace along the shorter way, with t held between 0 and 1.</summary>
    public static Rotation Slerp(Rotation a, Rotation b, double t)
    {
        t = Maths.Clamp01(t);
        var dot = Dot(a, b);
        var angle = Math.Acos(Math.Min(Math.Abs(dot), 1));
        var (p, q) = angle < 1e-6 ? (1 - t, t) : (Math.Sin((1 - t) * angle), Math.Sin(t * angle));
        if (dot < 0) q = -q;
        return Unit(a.X * p + b.X * q, a.Y * p + b.Y * q, a.Z * p + b.Z * q, a.W * p + b.W * q);
    }

    /// <summary>First b, then a.</summary>
    public static Rotation operator *(Rotation a, Rotation b) => Unit(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    public static Vec3 operator *(Rotation r, Vec3 v)
    {
        var axis = new Vec3(r.X, r.Y, r.Z);
        var t = 2 * Vec3.Cross(axis, v);
        return v + r.W * t + Vec3.Cross(axis, t);
    }

    public override string ToString() => EulerAngles.ToString();

    static double Dot(Rotation a, Rotation b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    static Rotation Unit(double x, double y, double z, double w)
    {
        var scale = 1 / Math.Sqrt(x * x + y * y + z * z + w * w);
        return new(x * scale, y * scale, z * scale, w * scale);
    }
}
