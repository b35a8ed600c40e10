namespace Vellmar;

/// <summary>Sends a wave outwards through a magnetar's field, whose shells are the object's first children.</summary>
public sealed class MagnetarPulse : Component
{
    public const int Shells = 8;

    const float repeatTime = 4, SecondsPerShell = 0.5f;

    float elapsedTime;

    // A wave cut short by hiding the magnetar would leave shells dark.
    protected override void OnEnable()
    {
        for (var i = 0; i < Shells; i++) Shell(i).IsLit = true;
        elapsedTime = repeatTime;
    }

    protected override void Update()
    {
        elapsedTime += Clock.Delta;
        if (elapsedTime < repeatTime) return;
        elapsedTime -= repeatTime;
        for (var i = 0; i < Shells; i++) StartRoutine(HidePulseWave(i));
    }

    FieldLines Shell(int index) => Object.Child(index).Get<FieldLines>();

    IEnumerator<Wait> HidePulseWave(int index)
    {
        yield return Wait.Seconds(index * SecondsPerShell);
        Shell(index).IsLit = false;
        StartRoutine(ShowPulseWave(index));
    }

    IEnumerator<Wait> ShowPulseWave(int index)
    {
        yield return Wait.Seconds(RandomSource.Range(0.25f, 0.6f));
        Shell(index).IsLit = true;
    }
}
