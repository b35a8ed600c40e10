using System.Numerics;

namespace Vellmar.Engine;

/// <summary>What the user does to the 3D view in this frame, once the overlay has taken its share.</summary>
public static class Input
{
    /// <summary>The logarithm of the pinch that one notch of the wheel makes.</summary>
    public const float PinchPerNotch = 0.18f;

    const float WheelDamping = 14;
    const float TwistDegreesPerPoint = 0.3f;

    static readonly Queue<InputEvent> Pending = new();
    static readonly List<Finger> Touching = [];
    static readonly List<Finger> Free = [];
    static readonly HashSet<Key> Held = [];
    static float wheelToSpend;

    /// <summary>A finger came down on the 3D view.</summary>
    public static event Action<Finger>? FingerDown;

    /// <summary>A finger left the 3D view where it came down.</summary>
    public static event Action<Finger>? FingerTap;

    /// <summary>The fingers on the 3D view.</summary>
    public static IReadOnlyList<Finger> Fingers => Free;

    /// <summary>The mouse pointer, while it is in the window.</summary>
    public static Vector2? Pointer { get; private set; }

    /// <summary>The move of a lone finger, in pixels.</summary>
    public static Vector2 Drag { get; private set; }

    /// <summary>The factor by which two fingers spread; above 1 zooms in. The wheel makes a short, smooth pinch.</summary>
    public static float Pinch { get; private set; } = 1;

    /// <summary>The degrees that two fingers turned, anticlockwise. A drag with the right button twists too.</summary>
    public static float Twist { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>-1, 0 or 1 from a pair of keys.</summary>
    public static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    public static bool IsOverUI(Vector2 point) => World.Overlay?.Covers(point) ?? false;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent input) => Pending.Enqueue(input);

    internal static void BeginFrame()
    {
        foreach (var finger in Touching) finger.Delta = default;
        (Drag, Pinch, Twist) = (default, 1, 0);
        while (Pending.TryDequeue(out var input))
        {
            try
            {
                Dispatch(input, World.Overlay?.Handle(input) ?? false);
            }
            catch (Exception exception)
            {
                Log.Error($"Handling {input} failed.", exception);
            }
        }
        ReadFingers();
        SpendWheel();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Touching.Clear();
        Free.Clear();
        Held.Clear();
        (FingerDown, FingerTap, Pointer, wheelToSpend) = (null, null, null, 0);
    }

    static void Dispatch(InputEvent input, bool taken)
    {
        switch (input)
        {
            case InputEvent.FingerDown down:
                Press(new Finger(down.Id, down.Position) { StartedOverUI = taken });
                break;
            case InputEvent.FingerMove move:
                FingerOf(move.Id)?.MoveTo(move.Position);
                break;
            case InputEvent.FingerUp up when FingerOf(up.Id) is { } finger:
                finger.MoveTo(up.Position);
                Release(finger);
                break;
            case InputEvent.Hover hover:
                Pointer = hover.Position;
                break;
            case InputEvent.Wheel wheel when !taken:
                wheelToSpend += wheel.Notches.Y * PinchPerNotch;
                break;
            case InputEvent.RightDrag drag when !IsOverUI(drag.Position):
                Twist -= drag.Delta.X / Screen.Density * TwistDegreesPerPoint;
                break;
            case InputEvent.KeyDown key when !taken:
                Held.Add(key.Key);
                break;
            case InputEvent.KeyUp key:
                Held.Remove(key.Key);
                break;
        }
    }

    static Finger? FingerOf(int id) => Touching.Find(finger => finger.Id == id);

    static void Press(Finger finger)
    {
        // A release can get lost while another window has the focus.
        Touching.RemoveAll(other => other.Id == finger.Id);
        Free.RemoveAll(other => other.Id == finger.Id);
        Touching.Add(finger);
        if (finger.StartedOverUI) return;
        Free.Add(finger);
        FingerDown?.Invoke(finger);
    }

    static void Release(Finger finger)
    {
        Touching.Remove(finger);
        if (!Free.Remove(finger)) return;
        if (Free.Count == 0) Drag += finger.Delta;
        if (!finger.HasMoved) FingerTap?.Invoke(finger);
    }

    static void ReadFingers()
    {
        if (Free is [var only]) Drag += only.Delta;
        if (Free is not [var a, var b, ..]) return;
        var now = b.Position - a.Position;
        var before = now - b.Delta + a.Delta;
        if (now.Length() < 1 || before.Length() < 1) return;
        Pinch *= now.Length() / before.Length();
        Twist += (float)(Math.Atan2(before.Y * now.X - before.X * now.Y, Vector2.Dot(before, now)) / Maths.Radians);
    }

    static void SpendWheel()
    {
        var spent = Math.Abs(wheelToSpend) < 1e-3f ? wheelToSpend : wheelToSpend * Maths.Damp(WheelDamping, Clock.UnscaledDelta);
        wheelToSpend -= spent;
        Pinch *= MathF.Exp(spent);
    }
}
