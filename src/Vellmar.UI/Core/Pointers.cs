/*
 * Follows each finger from Down through Move to Up and decides whether it ends as a tap or a drag.
 * A Touch per finger id remembers the control that owns the finger, which BeginDrag may swap once
 * for one further out. Hover is tracked apart from the fingers.
 */
namespace Vellmar.UI;

/// <summary>Gives each finger to the control that it came down on, and hands it to a scroll view when it turns into a drag.</summary>
sealed class Pointers
{
    /// <summary>How far a finger moves, in points, before it drags.</summary>
    const float DragSlack = 6;

    readonly Dictionary<int, Touch> touches = [];
    Control? hovered;

    public void Down(int id, Vector2 pixel, Element? hit)
    {
        // A release can get lost while another window has the focus.
        if (touches.Remove(id, out var lost)) lost.Control.Release();
        if (hit?.Nearest<Control>() is not { } control) return;
        touches[id] = new(control, pixel);
        // An unusable control still keeps the touch, so later moves count as handled though it was
        // never held.
        if (control.IsUsable) control.Hold(pixel);
    }

    public bool Move(int id, Vector2 pixel)
    {
        if (!touches.TryGetValue(id, out var touch)) return false;
        // At density 2 the slack is 12 pixels from the start. While nobody takes the drag, each
        // further move asks again.
        if (!touch.IsDragging && Vector2.Distance(pixel, touch.Start) > DragSlack * Screen.Density) BeginDrag(touch, pixel - touch.Start);
        if (touch.IsDragging && touch.Control.IsPressed) touch.Control.OnDrag(touch.Control.FromScreen(pixel));
        return true;
    }

    public bool Up(int id, Vector2 pixel, Element? hit)
    {
        // Lets a finger that lifts far from its start become a drag even if no move came in
        // between.
        Move(id, pixel);
        if (!touches.Remove(id, out var touch)) return false;
        var control = touch.Control;
        // Judged before Release ends the press.
        var isTap = control.IsPressed && control.IsUsable && !touch.IsDragging && hit?.Nearest<Control>() == control;
        control.Release();
        if (isTap) control.OnTap(control.FromScreen(pixel));
        return true;
    }

    public void Hover(Element? hit)
    {
        var control = hit?.Nearest<Control>() is { IsUsable: true } usable ? usable : null;
        if (control == hovered) return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
        Device.Current.PointsAtControl = control is not (null or ScrollView or TextField);
    }

    static void BeginDrag(Touch touch, Vector2 way)
    {
        // The pressed control is asked first, then the controls around it, from the inside out.
        var taker = touch.Control;
        while (taker is not null && !(taker.IsUsable && taker.TakesDrag(way))) taker = taker.Holder?.Nearest<Control>();
        if (taker is null) return;
        touch.IsDragging = true;
        if (taker == touch.Control) return;
        touch.Control.Release();
        touch.Control = taker;
        // Starts at the original touch point, so the way already covered counts towards the drag.
        taker.Hold(touch.Start);
    }

    sealed class Touch(Control control, Vector2 start)
    {
        public Control Control { get; set; } = control;
        public Vector2 Start => start;
        public bool IsDragging { get; set; }
    }
}
