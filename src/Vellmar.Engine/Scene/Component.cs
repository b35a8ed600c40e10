namespace Vellmar.Engine;

/// <summary>
/// Behaviour attached to a scene object. Nothing runs until the object is active in a loaded scene; then come
/// <see cref="OnCreate"/>, <see cref="OnEnable"/> and, before the first update, <see cref="Start"/>.
/// An exception in any of these is logged and the frame goes on.
/// </summary>
public abstract class Component : IScenePart
{
    bool isCreated, hasStarted;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Updates of a lower order run first; within one order, the component enabled first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>The per-frame lists that hold this component, which drop it lazily.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Runs the routine's first step at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Does one thing after a delay, as a routine.</summary>
    public Routine After(double seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Scheduler.StopRoutinesOf(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (isCreated) Call(static c => c.OnDestroy());
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    void IScenePart.AttachTo(SceneObject parent) => parent.Attach(this);

    internal bool HasRoutines { get; set; }

    internal bool IsReady => IsRunning && hasStarted;

    internal void Refresh()
    {
        if (Object is null) return;
        if (Object.IsActiveInScene && !IsDestroyed && !isCreated)
        {
            isCreated = true;
            Call(static c => c.OnCreate());
        }
        var present = Object.IsActiveInScene && !IsDestroyed;
        if (!present && HasRoutines) StopRoutines();
        if (IsRunning == (present && Enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning) Scheduler.Enlist(this, hasStarted);
        Call(IsRunning ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning) return;
        hasStarted = true;
        Call(static c => c.Start());
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed.", exception);
        }
    }
}

/// <summary>A component without behaviour of its own, for wiring: it runs what it is given at the moments of its life.</summary>
public sealed class Hooks : Component
{
    public Action? Started { get; init; }
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }
    public Action? Destroyed { get; init; }

    protected override void Start() => Started?.Invoke();
    protected override void OnEnable() => Shown?.Invoke();
    protected override void OnDisable() => Hidden?.Invoke();
    protected override void OnDestroy() => Destroyed?.Invoke();
}
