namespace Vellmar.UI;

/// <summary>One slice or bar, shaded from one colour to another.</summary>
public readonly record struct ChartValue(string Name, int Value, Colour From, Colour To);

/// <summary>A drawn part of a chart, which grows to its full size each time that it is shown.</summary>
abstract class ChartShape(float growSeconds) : Element
{
    float time;

    /// <summary>From 0 to 1, quick at first.</summary>
    protected float Growth => 1 - MathF.Pow(1 - Maths.Clamp01(time / growSeconds), 5);

    protected override void OnActivityChanged() => time = 0;

    protected override void Animate(float seconds) => time += seconds;
}
