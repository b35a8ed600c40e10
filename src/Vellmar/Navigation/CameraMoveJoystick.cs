namespace Vellmar;

/// <summary>Drives the ship with the move stick, with flames and engine sound. The farther from any body, the faster.</summary>
public sealed class CameraMoveJoystick : Component
{
    const float Damping = 10;
    const double NearestRange = 0.5, FarthestRange = 500;

    /// <summary>The share by which one notch of the wheel shortens <see cref="SpeedRange"/>.</summary>
    const double SpeedWheel = 0.1;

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
        var thrust = GetDelta();
        ShowThrust(thrust != Vec3.Zero);
        AddToDelta(thrust * (Clock.Delta / Clock.FixedDelta));
        DampenDelta();

        var notches = Math.Log(Input.Pinch) / Input.PinchPerNotch;
        SpeedRange = Math.Clamp(SpeedRange * Math.Pow(1 - SpeedWheel, notches), NearestRange, FarthestRange);
    }

    Vec3 GetDelta() => new(moveJoystick.Horizontal, 0, moveJoystick.Vertical);

    void AddToDelta(Vec3 delta) => remainingDelta += Object.Rotation * delta * GetSpeedMultiplier();

    void DampenDelta()
    {
        var applied = remainingDelta * Maths.Damp(Damping, Clock.Delta);
        target.Velocity += applied;
        remainingDelta -= applied;
    }

    void ShowThrust(bool isOn)
    {
        for (var i = 0; i < Thrusters.Count; i++) Thrusters[i].Active = isOn;
        if (soundFade is { IsRunning: true } || isOn == Engine.IsPlaying) return;
        if (isOn) StartEngine();
        else soundFade = StartRoutine(FadeOutCore(Engine));
    }

    void StartEngine()
    {
        Engine.Volume = SaveStore.Load(SaveKeys.UIVolume, 1f);
        Engine.Play();
    }

    static IEnumerator<Wait> FadeOutCore(AudioSource source)
    {
        var volume = source.Volume;
        yield return Wait.For(Tween.Over(1, t => source.Volume = volume * (float)(1 - t)));
        source.Stop();
    }
}
