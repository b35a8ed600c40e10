namespace Vellmar.Space;

/// <summary>Particles that rush along -z, drawn out into streaks. Their object belongs 12 units before the camera.</summary>
public sealed class WarpStreaks : Renderer
{
    const int Count = 900;

    static readonly Material Material = new(Shader.Named("Warp")) { TestsDepth = false };

    double age, run = 18;

    public double LengthScale { get; set; } = 1;
    public double Speed { get; set; } = 3;

    /// <summary>In seconds.</summary>
    public double Lifetime { get; set; } = 6;

    public double Opacity { get; set; }

    public override int Queue => RenderQueue.Overlay;

    protected override void Start() => Material.Prepare();

    protected override void Update()
    {
        // A change reaches the particles already under way gradually, so that none of them leaps.
        run += (Math.Clamp(Speed * Lifetime, 12, 18) - run) * Maths.Damp(2, Clock.Delta);
        age = (age + Speed / run * Clock.Delta) % 1;
    }

    protected override void Draw(View view)
    {
        if (Opacity <= 0) return;
        (Material["_Age"], Material["_Run"], Material["_Length"], Material["_Strength"]) = (age, run, LengthScale, Opacity);
        view.Draw(Puffs.Of(Count), Material, Object);
    }
}

/// <summary>A burst of light over the whole picture when its object is shown. It fades in a second, then hides the object.</summary>
public sealed class ScreenFlash : Renderer
{
    static readonly Material Material = new(Shader.Named("Warp", "FLASH")) { TestsDepth = false };

    double secondsLeft;

    public override int Queue => RenderQueue.Overlay + 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        secondsLeft = 1;
    }

    protected override void Update()
    {
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0) Object.Active = false;
    }

    protected override void Draw(View view)
    {
        Material["_Strength"] = secondsLeft * secondsLeft;
        view.Fill(Material);
    }
}
