namespace Vellmar.Engine;

/// <summary>The world's time, in seconds. It moves only when the host steps the world, so tests can run it at any pace.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A long hitch counts as this much, so that nothing leaps.</summary>
    const float LongestStep = 0.25f;

    /// <summary>The length of this frame, scaled.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static long Frame { get; private set; }
    public static float TimeScale { get; set; } = 1;

    /// <summary>The calendar date. A test sets it, so that the planets stand where it expects them.</summary>
    public static DateTime Today { get; set; } = DateTime.Today;

    /// <summary>The frames per second that the window's loop holds by sleeping.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestStep);
        Delta = UnscaledDelta * TimeScale;
        Time += Delta;
        UnscaledTime += UnscaledDelta;
        Frame++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Time, UnscaledTime, Frame, TimeScale, TargetFrameRate) = (0, 0, 0, 0, 0, 1, 60);
}
