using System.Numerics;

namespace Vellmar.Engine;

public static class Maths
{
    /// <summary>Radians in one degree.</summary>
    public const double Radians = Math.PI / 180;

    public static T Clamp01<T>(T value) where T : IFloatingPoint<T> => T.Clamp(value, T.Zero, T.One);

    /// <summary>From a to b, with t held between 0 and 1.</summary>
    public static T Lerp<T>(T a, T b, T t) where T : IFloatingPoint<T> => t >= T.One ? b : a + (b - a) * Clamp01(t);

    /// <summary>Where a value lies between a and b, from 0 to 1.</summary>
    public static T InverseLerp<T>(T a, T b, T value) where T : IFloatingPoint<T> => a == b ? T.Zero : Clamp01((value - a) / (b - a));

    /// <summary>Rises from 0 at a to 1 at b, without a corner at either end.</summary>
    public static T SmoothStep<T>(T a, T b, T value) where T : IFloatingPoint<T>
    {
        var t = InverseLerp(a, b, value);
        return t * t * (T.CreateChecked(3) - t - t);
    }

    public static T MoveTowards<T>(T value, T target, T step) where T : IFloatingPoint<T> =>
        T.Abs(target - value) <= step ? target : value + T.CopySign(step, target - value);

    /// <summary>The share of the remaining way to go in this frame. A negative damping goes all the way at once.</summary>
    public static float Damp(float damping, float seconds) => damping < 0 ? 1 : Clamp01(1 - MathF.Exp(-damping * seconds));
}
