/*
 * Animates streaks that build up after StartWarp and die down after ExitWarp, moving their speed,
 * length and opacity a step each frame. Either call replaces the routine under way and carries on
 * from the values it left, so a journey can be broken off or resumed midway. Braking ends by
 * parking the object, and ExitWarp does nothing once it is inactive.
 */
namespace Vellmar;

/// <summary>The streaks and the flash of a journey between stars. Its object hangs under the camera.</summary>
public sealed class WarpDrive : Component
{
    const double starStartLength = 1, starEndLength = 35, starStartSpeed = 3, starEndSpeed = 16, RestSpeed = 1.5;
    const double StartLifetime = 6, starEndLifetime = 1, BrakingLifetime = 4;

    // Changes per second.
    const double Acceleration = 12, Braking = 9, Shortening = 30, FadingIn = 2;

    static readonly Vec3 Ahead = new(0, 0, 12), Parked = new(0, 0, -20);

    public required SceneObject FlashGO { get; init; }
    public required WarpStreaks Streaks { get; init; }

    public void StartWarp()
    {
        // Has to come before the activation below: zero opacity tells GoToWarp to set the starting
        // values, while streaks still braking keep theirs.
        if (!Object.Active) Streaks.Opacity = 0;
        Object.Active = true;
        Object.LocalPosition = Ahead;
        Run(GoToWarp());
    }

    public void ExitWarp()
    {
        if (Object.Active) Run(EndWarp());
    }

    public void Flash() => FlashGO.Active = true;

    void Park() => (Object.LocalPosition, Object.Active, FlashGO.Active) = (Parked, false, false);

    // Speeding up and slowing down at once would make the streaks flicker, so the later order holds.
    void Run(IEnumerator<Wait> steps)
    {
        StopRoutines();
        StartRoutine(steps);
    }

    IEnumerator<Wait> GoToWarp()
    {
        yield return Wait.Seconds(0.5);
        if (Streaks.Opacity == 0) (Streaks.LengthScale, Streaks.Speed, Streaks.Lifetime) = (starStartLength, starStartSpeed, StartLifetime);
        // Length takes longest: 1 to 35 at 12 a second is about 2.8 seconds, against 1.1 for
        // speed.
        while (Streaks.Speed < starEndSpeed || Streaks.LengthScale < starEndLength || Streaks.Opacity < 1)
        {
            var step = Acceleration * Clock.Delta;
            Streaks.LengthScale = Maths.MoveTowards(Streaks.LengthScale, starEndLength, step);
            Streaks.Speed = Maths.MoveTowards(Streaks.Speed, starEndSpeed, step);
            Streaks.Lifetime = Maths.MoveTowards(Streaks.Lifetime, starEndLifetime, step);
            Streaks.Opacity = Maths.MoveTowards(Streaks.Opacity, 1, FadingIn * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> EndWarp()
    {
        Streaks.Lifetime = BrakingLifetime;
        while (Streaks.Speed > RestSpeed)
        {
            Streaks.Speed = Maths.MoveTowards(Streaks.Speed, RestSpeed, Braking * Clock.Delta);
            // The target falls too: from full warp, length meets speed after about 0.9 seconds,
            // near 7.9, then shrinks with it.
            Streaks.LengthScale = Maths.MoveTowards(Streaks.LengthScale, Streaks.Speed, Shortening * Clock.Delta);
            // The minimum keeps streaks caught while still fading in from brightening as they
            // brake.
            Streaks.Opacity = Math.Min(Streaks.Opacity, Maths.SmoothStep(RestSpeed, starEndSpeed, Streaks.Speed));
            yield return Wait.NextFrame;
        }
        Park();
    }
}
