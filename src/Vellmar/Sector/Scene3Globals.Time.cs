namespace Vellmar;

// How fast the system view runs.
public sealed partial class Scene3Globals
{
    const double FastestBelt = 1000;

    /// <summary>The days that pass in a second at a value of the time slider.</summary>
    public static double SpeedFactor(double slider) => slider switch
    {
        >= 1 and < 40 => slider / 10,
        >= 40 and < 60 => slider / 4,
        >= 60 and < 90 => Math.Round(slider / 4 + Math.Pow(2, slider / 10)),
        >= 90 and < 100 => 1000 * slider,
        100 => 1000000,
        _ => slider,
    };

    /// <summary>Applies the time slider to everything that moves.</summary>
    public static void RVScriptsSpeed()
    {
        var slider = Instance.TimeSlider.Value;
        var factor = SpeedFactor(slider);
        Instance.CurrentOptionText.Text = $"{(float)factor} x";
        Instance.CurrentOptionText.Get<TextFadeOut>().FadeOut();

        foreach (var driver in RVScripts) driver.objectDefaultVelocity = factor;
        foreach (var belt in BeltScripts) belt.InnerSpeed = Math.Min(factor * AU_TO_Meters / (200 * belt.InnerRadius), FastestBelt);
        PCEB?.Get<PitchYawAutoRotate>().Speed = -10 * factor;

        // The pair builder marks a rotator that spins the other way by a delay of -1.
        foreach (var rotator in PairAutoRotateScripts) rotator.Speed = slider * rotator.Acceleration * (rotator.Delay == -1 ? -1 : 1);
        FunnelPulse?.PulseSpeed = 40 * slider;
    }

    public static void ToggleRVScripts(bool isActive)
    {
        RVScripts.SetEnabled(isActive);
        FloatingOrbits.SetEnabled(isActive);
        if (isActive && BeltScripts.Count > 0) RVScriptsSpeed();
        if (isActive) return;
        foreach (var belt in BeltScripts) belt.InnerSpeed = 0;
        foreach (var orbit in SubStellarOrbits) orbit.DegreesPerSecond = 0;
    }
}
