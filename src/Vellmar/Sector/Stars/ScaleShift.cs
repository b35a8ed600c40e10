namespace Vellmar;

/// <summary>Shows two objects in turn, for a body that may be either: one shrinks away, then the other grows and shrinks.</summary>
public sealed class ScaleShift : Component
{
    const double ScalePerSecond = 0.12;

    public required SceneObject firstObject, SecondObject;
    public double mMinScale = 0.001, mMaxScale = 0.3;

    bool runFirst = true, isGrowing;

    protected override void Start() => SecondObject.LocalScale = Vec3.All(mMinScale);

    protected override void Update()
    {
        var shown = runFirst ? firstObject : SecondObject;
        var goal = isGrowing ? mMaxScale : mMinScale;
        shown.LocalScale = Vec3.All(Maths.MoveTowards(shown.LocalScale.X, goal, ScalePerSecond * Clock.Delta));
        if (shown.LocalScale.X != goal) return;
        if (!isGrowing) runFirst = !runFirst;
        isGrowing = !isGrowing;
    }
}
