namespace Vellmar;

/// <summary>
/// The name of the body that it hangs on. It is shown as a label of the interface, so that it stays sharp and readable at
/// any distance.
/// </summary>
/// <param name="fontSize">In the body's own units, so that it shrinks with the body. It only sets the label's rank and colour.</param>
public sealed class BillboardText(float fontSize) : Component
{
    public const float MoonSize = 16;

    /// <summary>Of dwarf planets, belts and disks, whose names yield to those of planets.</summary>
    public const float MinorBodySize = 11;

    PinText? label;

    public float FontSize => fontSize;

    /// <summary>The names of stars stand out, and win over those of planets.</summary>
    public bool IsStar { get; init; }

    /// <summary>How many of the body's radii below its centre the name begins.</summary>
    public double Radii { get; init; } = 1.25;

    protected override void OnEnable() => label?.Object.Active = true;

    protected override void OnDisable() => label?.Object.Active = false;

    protected override void OnDestroy() => label?.Object.Destroy();

    protected override void Start()
    {
        var isMoon = FontSize == MoonSize;
        label = Scene3Globals.Instance.BillboardTextTemplate();
        (label.CurrentTarget, label.Below) = (Object.InParents<FloatingTarget>(), (Object, Radii));
        (label.Rank, label.HideIfTooClose) = ((IsStar ? 100 : 0) - FontSize - Remoteness(label.CurrentTarget), isMoon);
        label.SmallestOrbit = IsStar ? 0 : isMoon ? 140 : 20;
        var isInCloseUp = Object.IsBelow(Scene3Globals.Instance.RocketShip);
        label.Title.Colour = IsStar ? Theme.Text : isMoon && !isInCloseUp ? Theme.Muted : Theme.Soft;
        label.Title.FontSize = IsStar ? Theme.TextSize : Theme.CaptionSize;
        Scene3Globals.Instance.PinHolder.Add(label.Title);
    }

    /// <summary>
    /// Among names of one kind, those of bodies on smaller orbits take their room first: they have the least of it, crowded
    /// by what they orbit, while those farther out can stand wider. Less than one, so that it never outranks another kind.
    /// </summary>
    static double Remoteness(FloatingTarget? target) =>
        target?.Object.TryGet<FloatingOrbit>() is { } orbit ? 1 - 1 / (1 + orbit.Radius.Metres / ScaledLength.MetresPerAU) : 0;
}
