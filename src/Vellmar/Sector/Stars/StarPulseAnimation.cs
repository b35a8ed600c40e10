namespace Vellmar;

/// <summary>Lets a star's prominences rise and sink.</summary>
public sealed class StarPulseAnimation : Component
{
    public required Prominence Prominence1, Prominence2;
    public float pr1Rmin = 1.5f, pr1Rmax = 1.7f, pr2Rmin = 1.2f, pr2Rmax = 1.3f;

    /// <summary>The seconds of one rise or one fall. An erratic star draws them anew each time.</summary>
    public float duration = 2;
    public bool erratic;

    float t;

    protected override void Update()
    {
        t += Clock.Delta / duration;
        Prominence1.OuterRadius = Maths.Lerp(pr1Rmin, pr1Rmax, t);
        Prominence2.OuterRadius = Maths.Lerp(pr2Rmin, pr2Rmax, t);
        if (t < 1) return;
        (pr1Rmin, pr1Rmax, pr2Rmin, pr2Rmax, t) = (pr1Rmax, pr1Rmin, pr2Rmax, pr2Rmin, 0);
        if (erratic) duration = RandomSource.Range(0.1f, 5);
    }
}
