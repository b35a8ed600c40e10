namespace Vellmar.UI;

/// <summary>Draws every canvas and feeds it with input. It installs itself when the first canvas comes alive.</summary>
public sealed class Overlay : IOverlay
{
    readonly Painter painter = new();
    readonly Pointers pointers = new();
    readonly TooltipBubble tooltip = new();
    Canvas[] canvases = [];

    public static Overlay Current => World.Overlay as Overlay ?? (Overlay)(World.Overlay = new Overlay());

    /// <summary>A button or toggle was clicked by the user: the place for a click sound.</summary>
    public event Action? Clicked;

    /// <summary>The tooltip that shows now.</summary>
    public string? Tooltip => tooltip.Text;

    /// <summary>The text field that gets the keys.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The element that a touch at this pixel lands on.</summary>
    public Element? HitAt(Vector2 pixel)
    {
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            canvases[i].LayOut();
            if (canvases[i].HitTree(pixel / CanvasScaler.Scale) is { } hit) return hit;
        }
        return null;
    }

    public bool Covers(Vector2 point) => HitAt(point) is not null;

    /// <summary>The controls that are shown, respond, and that a tap on their middle reaches, in pixels.</summary>
    public List<Element> ReachableControls()
    {
        var found = new List<Element>();
        ReachableControls(found);
        return found;
    }

    /// <summary>The same, into a list that is kept from frame to frame, so that asking each frame allocates nothing.</summary>
    public void ReachableControls(List<Element> found)
    {
        found.Clear();
        foreach (var canvas in canvases) Collect(canvas, found);
        for (var i = found.Count - 1; i >= 0; i--)
            if (HitAt(found[i].ScreenRect.Centre()) is not { } hit || hit != found[i] && !hit.IsBelow(found[i])) found.RemoveAt(i);

        static void Collect(Element element, List<Element> found)
        {
            if (!element.IsHittable) return;
            if (element is Control && element.IsUsable) found.Add(element);
            foreach (var child in element.Visible) Collect(child, found);
        }
    }

    public bool Handle(InputEvent input)
    {
        if (Focus?.Handle(input) is true) return true;
        switch (input)
        {
            case InputEvent.FingerDown down:
                var hit = HitAt(down.Position);
                if (Focus is { } field && hit?.Nearest<TextField>() != field) field.EndEditing();
                tooltip.Dismiss();
                pointers.Down(down.Id, down.Position, hit);
                return hit is not null;
            case InputEvent.FingerMove move:
                return pointers.Move(move.Id, move.Position);
            case InputEvent.FingerUp up:
                return pointers.Up(up.Id, up.Position, HitAt(up.Position));
            case InputEvent.Wheel wheel when HitAt(wheel.Position) is { } under:
                ScrollView.TurnWheel(under, wheel.Notches);
                return true;
            case InputEvent.Back:
                return BackStack.GoBack();
            default:
                return false;
        }
    }

    public void Update()
    {
        foreach (var canvas in canvases) canvas.LayOut();
        foreach (var canvas in canvases) canvas.AnimateTree(Clock.UnscaledDelta);
        foreach (var canvas in canvases) canvas.LayOut();
        var hovered = Input.Pointer is { } pointer ? HitAt(pointer) : null;
        pointers.Hover(hovered);
        tooltip.Follow(hovered);
    }

    public void Draw(SKCanvas canvas)
    {
        painter.Canvas = canvas;
        canvas.Save();
        canvas.Scale(CanvasScaler.Scale);
        foreach (var root in canvases)
        {
            root.LayOut();
            root.DrawTree(painter);
        }
        tooltip.Draw(painter);
        canvas.Restore();
    }

    internal void Add(Canvas canvas) => canvases = [.. canvases.Append(canvas).Distinct().OrderBy(other => other.Order)];

    internal void Remove(Canvas canvas) => canvases = Array.FindAll(canvases, other => other != canvas);

    internal void AnnounceClick() => World.Guard(Clicked);
}
