namespace Vellmar;

/// <summary>Drives the ship with the move stick, the faster the farther it is from the nearest body, with flames and engine sound.</summary>
public sealed class CameraMoveJoystick : Component
{
    const float Damping = 10;
    const double NearestRange = 0.5, FarthestRange = 500;

    public required Joystick moveJoystick;
    public required AudioSource defaultShipThruster, alienShipThruster;
    public required IReadOnlyList<SceneObject> Thrusters;
    public required FloatingRigidbody target;

    Vec3 remainingDelta;
    int ShipIndex;
    Routine? soundFade;

    /// <summary>The thrust within <see cref="SpeedMin"/> ranges of a body, and beyond <see cref="SpeedMax"/> ranges.</summary>
    public double SpeedMin { get; set; } = 1;
    public double SpeedMax { get; set; } = 10;

    /// <summary>The wheel changes it: the shorter it is, the sooner the ship gets up to speed.</summary>
    public double SpeedRange { get; set; } = 100;

    AudioSource Engine => ShipIndex == 0 ? defaultShipThruster : alienShipThruster;

    /// <summary>0 is the default ship, anything else an alien one.</summary>
    public void SetShip(int value)
    {
        Engine.Stop();
        ShipIndex = value;
    }

    public double GetSpeedMultiplier()
    {
        var distance = Surfaces.Nearest(Object.Position).Distance;
        return Maths.Lerp(SpeedMin, SpeedMax, Maths.InverseLerp(SpeedMin * SpeedRange, SpeedMax * SpeedRange, distance));
    }

    protected override void OnDisable() => remainingDelta = Vec3.Zero;

    protected override void Update()
    {
        var thrust = new Vec3(moveJoystick.Horizontal, 0, moveJoystick.Vertical);
        ShowThrust(thrust != Vec3.Zero);
        remainingDelta += Object.Rotation * thrust * (GetSpeedMultiplier() * Clock.Delta / Clock.FixedDelta);

        var applied = remainingDelta * Maths.Damp(Damping, Clock.Delta);
        target.Velocity += applied;
        remainingDelta -= applied;
        SpeedRange = Math.Clamp(SpeedRange / Math.Pow(Input.Pinch, 0.6), NearestRange, FarthestRange);
    }

    void ShowThrust(bool isOn)
    {
        for (var i = 0; i < Thrusters.Count; i++) Thrusters[i].Active = isOn;
        if (isOn)
        {
            if (Engine.IsPlaying && soundFade is not { IsRunning: true }) return;
            soundFade?.Stop();
            Engine.Volume = SaveStore.Load(SaveKeys.UIVolume, 1f);
            if (!Engine.IsPlaying) Engine.Play();
        }
        else if (Engine.IsPlaying && soundFade is not { IsRunning: true })
        {
            soundFade = StartRoutine(FadeOutCore(Engine));
        }
    }

    static IEnumerator<Wait> FadeOutCore(AudioSource source)
    {
        var volume = source.Volume;
        yield return Wait.For(Tween.Over(1, t => source.Volume = volume * (float)(1 - t)));
        source.Stop();
    }
}
