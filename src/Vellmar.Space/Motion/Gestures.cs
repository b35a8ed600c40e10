using System.Numerics;

namespace Vellmar.Space;

/// <summary>Turns its object by dragging, like a turntable: sideways about its own axis, up and down about the screen's.</summary>
public sealed class ManualRotate : Component
{
    const float Damping = 14;

    /// <summary>The turn made by a drag across the window's shorter side.</summary>
    const float Degrees = 160;

    Vector2 unspent;

    protected override void OnDisable() => unspent = default;

    protected override void Update()
    {
        unspent += Input.Drag * Degrees / Screen.ShorterSide;
        if (unspent.LengthSquared() < 1e-6f) return;
        var turn = unspent * Maths.Damp(Damping, Clock.UnscaledDelta);
        unspent -= turn;
        var axis = Object.Up.Y < 0 ? -Object.Up : Object.Up;
        Object.Rotation = Rotation.Around(Vec3.Right, -turn.Y) * Rotation.Around(axis, -turn.X) * Object.Rotation;
    }
}

/// <summary>Rolls its object about the line of sight as two fingers twist.</summary>
public sealed class TwistRotate : Component
{
    protected override void Update()
    {
        if (Input.Twist != 0) Object.Rotation = Rotation.Around(Vec3.Forward, Input.Twist) * Object.Rotation;
    }
}

/// <summary>Reports each frame's pinch as a scale; above 1 the fingers spread.</summary>
public sealed class MultiPinch : Component
{
    public event Action<float>? Pinched;

    protected override void Update()
    {
        if (Input.Pinch != 1) Pinched?.Invoke(Input.Pinch);
    }
}

/// <summary>Holds its object straight ahead of a resting camera.</summary>
public sealed class MaintainDistance : Component
{
    /// <summary>A wide, flat subject needs more room in a narrow window.</summary>
    const double LandscapeRoom = 1.25, PortraitRoom = 1.5;

    public double Distance { get; set; } = 10;
    public double Nearest { get; set; } = 1;
    public double Farthest { get; set; } = 1e6;

    /// <summary>The power to which a pinch is raised, for views that span many orders of magnitude.</summary>
    public double Eagerness { get; set; } = 1;

    public void Zoom(float pinch) => Distance = Math.Clamp(Distance / Math.Pow(pinch, Eagerness), Nearest, Farthest);

    /// <summary>How far the object stands from the camera: the distance with the room that the window's shape asks for.</summary>
    public double Reach => Distance * (Screen.IsLandscape ? LandscapeRoom : PortraitRoom);

    public void Apply() => Object.LocalPosition = new(0, 0, Reach);

    protected override void LateUpdate() => Apply();
}

/// <summary>Turns its object about its own axes by drag and twist. A camera set back from it then circles what it looks at.</summary>
public sealed class CameraLook : Component
{
    const float Damping = 12;

    /// <summary>Sensitivities are given for a window this many pixels high, and scale with the window.</summary>
    const float ReferenceSide = 480;

    Vector3 unspent;

    /// <summary>Degrees per pixel of a drag upwards.</summary>
    public float PitchSensitivity { get; set; } = -0.4f;

    /// <summary>Degrees per pixel of a drag to the right.</summary>
    public float YawSensitivity { get; set; } = 0.4f;

    /// <summary>Raised in every frame of a drag.</summary>
    public event Action? Dragged;

    protected override void OnDisable() => unspent = default;

    protected override void Update()
    {
        if (Input.Drag != Vector2.Zero) Dragged?.Invoke();
        var drag = Input.Drag * ReferenceSide / Screen.ShorterSide;
        unspent += new Vector3(-drag.Y * PitchSensitivity, drag.X * YawSensitivity, -Input.Twist);
        if (unspent.LengthSquared() < 1e-6f) return;
        var turn = unspent * Maths.Damp(Damping, Clock.UnscaledDelta);
        unspent -= turn;
        Object.Rotate(turn.X, turn.Y, turn.Z);
    }
}

/// <summary>Reports a tap on a sphere around its object.</summary>
public sealed class Selectable(double radius) : Component
{
    public event Action? Selected;

    /// <summary>Whether a tap at this pixel belongs to something else, which it then leaves alone.</summary>
    public Func<Vector2, bool>? YieldsAt { get; init; }

    protected override void OnEnable() => Input.FingerTap += Test;

    protected override void OnDisable() => Input.FingerTap -= Test;

    void Test(Finger finger)
    {
        if (!IsRunning || Camera.Main is not { } camera) return;
        var seen = camera.WorldToScreen(Object.Position);
        var reach = camera.FocalLength * radius * Object.Scale.Largest / seen.Z;
        if (Vector2.Distance(finger.Position, seen.OnScreen) <= reach && YieldsAt?.Invoke(finger.Position) is not true) Selected?.Invoke();
    }
}
