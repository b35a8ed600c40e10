namespace Vellmar.Engine;

public static class Tween
{
    /// <summary>The steps of a routine that report, once a frame, a progress that rises evenly and ends at exactly 1.</summary>
    public static IEnumerator<Wait> Over(double seconds, Action<double> apply)
    {
        for (var t = 0.0; t < 1;)
        {
            t = Math.Min(t + Clock.Delta / seconds, 1);
            apply(t);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>As <see cref="Over"/>, but it starts and ends gently.</summary>
    public static IEnumerator<Wait> Eased(double seconds, Action<double> apply) => Over(seconds, t => apply(Maths.SmoothStep(0, 1, t)));
}
