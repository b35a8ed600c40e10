namespace Vellmar;

/// <summary>Quits the application as soon as its object is switched on.</summary>
public sealed class SceneExit : Component
{
    protected override void Start() => World.Quit();
}

/// <summary>Turns the element that it is on, anticlockwise.</summary>
public sealed class LoadingAnimation : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 200;
    Element rectComponent = null!;

    protected override void Start() => rectComponent = (Element)Object;

    protected override void Update() => rectComponent.Angle = (rectComponent.Angle - rotateSpeed * Clock.Delta) % 360;
}

/// <summary>Holds an animation back for a random while, so that several of a kind do not move in step.</summary>
public sealed class RandomEnableAnimator : Component
{
    const float ShortestDelay = 1, LongestDelay = 3.5f;

    /// <summary>The component that animates.</summary>
    public Component? am;

    protected override void Start()
    {
        if (am is null) return;
        am.Enabled = false;
        StartRoutine(Show(am, RandomSource.Range(ShortestDelay, LongestDelay)));
    }

    static IEnumerator<Wait> Show(Component animator, double delay)
    {
        yield return Wait.Seconds(delay);
        animator.Enabled = true;
    }
}

/// <summary>Counts a label up to a number, once.</summary>
public sealed class RunningNumber : Component
{
    const float StepShare = 0.1f;

    public Label? progress;
    public float targetNum = 30;

    /// <summary>Seconds after which the target shows, however few frames there were.</summary>
    public float timeCost = 3;
    float time, number;
    bool stop;

    protected override void Update()
    {
        if (stop) return;
        time += Clock.Delta;
        number = Maths.MoveTowards(number, targetNum, Math.Abs(targetNum) / timeCost * StepShare);
        stop = time > timeCost;

        // Rounding could pass a target that is no whole number.
        var shown = MathF.Round(number);
        progress?.Text = $"{(stop || Math.Abs(shown) > Math.Abs(targetNum) ? targetNum : shown)}";
    }
}

/// <summary>Fills the image that it is on from empty.</summary>
public sealed class TemperatureProgress : Component
{
    /// <summary>The share filled per second.</summary>
    public required float speed;
    Image image = null!;
    bool b = true;
    float time;

    public void ResetAnimation() => (b, time) = (true, 0);

    protected override void Start() => image = (Image)Object;

    protected override void Update()
    {
        if (!b) return;
        time += Clock.Delta * speed;
        image.FillAmount = Math.Min(time, 1);
        b = time <= 1;
    }
}

/// <summary>Lights a label up and lets it fade away.</summary>
public sealed class TextFadeOut : Component
{
    const float HeadStart = 0.01f;

    public required Label text;
    public float fadeOutTime = 8;
    public Colour originalColor = new(1, 0.92156863f, 0.015686275f);
    Routine? fadeRoutine;

    public void FadeOut()
    {
        text.Colour = originalColor;
        fadeRoutine?.Stop();
        if (text.IsActiveInScene) fadeRoutine = StartRoutine(FadeOutRoutine());
    }

    IEnumerator<Wait> FadeOutRoutine()
    {
        for (var t = HeadStart; t < fadeOutTime; t += Clock.Delta)
        {
            text.Colour = Colour.Lerp(originalColor, Colour.Clear, t / fadeOutTime);
            yield return Wait.NextFrame;
        }
    }
}
