namespace Vellmar.UI;

/// <summary>An element that answers to fingers. The points that it is told of are in its own coordinates.</summary>
public abstract class Control : Element
{
    protected Control() => BlocksTouches = true;

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; private set; }

    /// <summary>Eases from 0 at rest to 1 under the mouse or a finger.</summary>
    protected float Attention { get; private set; }

    /// <summary>Whether a finger that sets off this way drags the control. If not, a scroll view around it may take over.</summary>
    protected internal virtual bool TakesDrag(Vector2 way) => false;

    protected virtual void OnHold(Vector2 point) { }
    protected internal virtual void OnDrag(Vector2 point) { }
    protected virtual void OnRelease() { }
    protected internal virtual void OnTap(Vector2 point) { }

    protected static float Ease(float value, bool on, float seconds) => Maths.MoveTowards(value, on ? 1 : 0, seconds / Theme.FadeSeconds);

    protected override void Animate(float seconds) => Attention = Ease(Attention, IsHovered || IsPressed, seconds);

    protected override void OnActivityChanged()
    {
        Attention = 0;
        if (!IsActiveInScene) Release();
    }

    internal void Hold(Vector2 pixel)
    {
        IsPressed = true;
        OnHold(FromScreen(pixel));
    }

    internal void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        OnRelease();
    }
}
