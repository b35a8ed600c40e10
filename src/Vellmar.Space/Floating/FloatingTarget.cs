namespace Vellmar.Space;

/// <summary>Something that can be picked and warped to.</summary>
public sealed class FloatingTarget : Component
{
    static readonly List<FloatingTarget> Running = [];

    /// <summary>The enabled targets, in the order in which they were enabled.</summary>
    public static IReadOnlyList<FloatingTarget> All => Running;

    public string WarpName { get; set; } = "";

    /// <summary>Nearer than this, the camera counts as having arrived.</summary>
    public ScaledLength WarpDistance { get; set; } = 1000;

    /// <summary>A point that only serves the scene's workings, such as a centre of mass. A tap never selects it.</summary>
    public bool IsHelper { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
