/*
 * Keeps the text, its shaped line and its scroll, and paints them. Shaped is made on demand from
 * the text with the composition inserted at the caret, so code that changes either must set shaped
 * to null. The overlay's Focus decides which field is being edited: BeginEditing takes it from the
 * former field, and EndEditing gives it up. ShowCaret adjusts the scroll, on which painting and
 * the search for the touched letter both rely through TextLeft.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellmar.UI;

/// <summary>One line of text to type. Its icon and its padding stand at the start and the end of the text, so they swap sides from right to left.</summary>
public sealed partial class TextField : Control
{
    const float BlinkSeconds = 1.06f;
    const float CaretHeight = 40;

    string text = "", composition = "";
    ShapedText? shaped, shapedHint;
    float scroll, sinceEdit;

    public TextField(string placeholder = "")
    {
        (Placeholder, Height) = (placeholder, Theme.ControlHeight);
        this.Padding(Theme.Inset, 0).Box(Theme.Well, Theme.Radius, Theme.Line);
    }

    /// <summary>The text changed, by typing or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>The user pressed Enter.</summary>
    public event Action<string>? Submitted;

    public string Placeholder { get; set => Change(ref field, value); }
    public Sprite? Icon { get; set; }
    /// <summary>
    /// Counted in UTF-16 units. It limits what is typed or pasted, not what is set through Text.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Which characters can be typed or pasted.</summary>
    public Func<char, bool>? Accepts { get; set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            // Setting the same text again, null counting as empty, keeps the caret, the selection
            // and the composition.
            if (text == (value ?? "")) return;
            SetWithoutNotify(value);
            Changed?.Invoke(text);
        }
    }

    public bool IsEditing => (World.Overlay as Overlay)?.Focus == this;

    ShapedText Shaped => shaped ??= Shape(text.Insert(caret, composition));

    /// <summary>The padding, with the room for the icon, at the start and at the end of the text.</summary>
    Edges Inner
    {
        get
        {
            // Left padding means the start: with 20 and 10, and 40 for the icon, the edges are 60
            // and 10, or 10 and 60 from right to left.
            var (start, end) = (Padding.Left + (Icon is null ? 0 : Theme.SmallIconSize + Theme.Gap), Padding.Right);
            return TextSettings.RightToLeft ? Padding with { Left = end, Right = start } : Padding with { Left = start };
        }
    }

    SKRect TextArea => Inner.Deflate(Bounds);

    /// <summary>
    /// From right to left, a short line is pushed to the right end: 100 wide in an area of 300, it
    /// starts 200 in. A line wider than the area is placed by the scroll alone.
    /// </summary>
    float TextLeft => TextArea.Left - scroll + (TextSettings.RightToLeft ? Math.Max(0, TextArea.Width - Shaped.Width) : 0);

    public void SetWithoutNotify(string? value)
    {
        (text, composition, shaped, scroll) = (value ?? "", "", null, 0);
        anchor = caret = text.Length;
        if (IsEditing) ShowCaret();
    }

    public void BeginEditing()
    {
        if (IsEditing) return;
        // The former field must end first, while it still has the focus, or its EndEditing would
        // return early and leave its composition and selection behind.
        Overlay.Current.Focus?.EndEditing();
        Overlay.Current.Focus = this;
        ShowCaret();
    }

    /// <summary>
    /// Drops an unfinished composition without adding it to the text, and scrolls back to the left
    /// end.
    /// </summary>
    public void EndEditing()
    {
        if (!IsEditing) return;
        Overlay.Current.Focus = null;
        Device.Current.EndTyping();
        (composition, shaped, anchor, scroll) = ("", null, caret, 0);
    }

    protected override float MeasureWidth() => 2 * Theme.ControlHeight;

    protected override void ArrangeContent(SKRect area)
    {
        if (IsEditing) ShowCaret();
    }

    /// <summary>
    /// Also runs when the placeholder or the text settings change, so both lines are shaped afresh.
    /// </summary>
    protected override void OnLayoutInvalidated() => (shaped, shapedHint) = (null, null);

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!IsActiveInScene) EndEditing();
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        sinceEdit += seconds;
        if (IsEditing && !IsUsable) EndEditing();
    }

    protected override void Paint(Painter painter)
    {
        painter.Box(Bounds, Radius, Fill, IsEditing ? Theme.Accent : Colour.Lerp(Border, Look.Current.Border, Attention));
        var iconFromEdge = Padding.Left + Theme.SmallIconSize / 2;
        var iconCentre = new Vector2(TextSettings.RightToLeft ? Bounds.Right - iconFromEdge : iconFromEdge, Bounds.MidY);
        if (Icon is not null) painter.Sprite(Icon, Geometry.Around(iconCentre, Theme.SmallIconSize, Theme.SmallIconSize), Theme.Muted);

        // The clip is a little wider than the text area, so that a caret at its very edge still
        // shows.
        painter.Canvas.ClipRect(SKRect.Inflate(TextArea, Theme.Tight, 0));
        if (text == "" && composition == "")
            (shapedHint ??= Shape(Placeholder)).Draw(painter, TextArea, TextSettings.RightToLeft ? 1 : 0, Theme.Muted);
        if (IsEditing) PaintCaretAndSelection(painter);
        Shaped.Draw(painter, TextArea with { Left = TextLeft }, 0, Theme.Text);
    }

    static ShapedText Shape(string line)
    {
        return new(line, new(Theme.TextSize), Bidirectional.ReadsFromTheRight(line));
    }

    void PaintCaretAndSelection(Painter painter)
    {
        var (from, to) = (TextLeft + Shaped.CaretX(anchor), TextLeft + Shaped.CaretX(caret + composition.Length));
        // The caret may lie to the left of the anchor, so the sides are put in order. The caret
        // itself is drawn at the unsorted end.
        var span = new SKRect(from, Bounds.MidY - CaretHeight / 2, to, Bounds.MidY + CaretHeight / 2).Standardized;
        if (composition != "") painter.Box(span with { Top = span.Bottom - Theme.Hairline }, 0, Theme.Accent);
        else if (anchor != caret) painter.Box(span, Theme.Hairline, Theme.Accent.WithAlpha(0.35f));
        // Lit for the first 0.53 seconds of each 1.06. ShowCaret restarts the count, so a caret
        // that has just moved is lit.
        var isLit = sinceEdit % BlinkSeconds < BlinkSeconds / 2;
        if (isLit) painter.Box(span with { Left = to, Right = to + 2 * Theme.Hairline }, 0, Theme.Accent);
    }

    /// <summary>Scrolls the caret into sight, and tells the input method where it is.</summary>
    void ShowCaret()
    {
        sinceEdit = 0;
        var x = Shaped.CaretX(caret + composition.Length);
        // First no empty room is left after the line, then the caret is brought in. In an area of
        // 300 with a line of 500, a caret at 450 moves the scroll from 0 to 150.
        scroll = Math.Min(scroll, Math.Max(0, Shaped.Width - TextArea.Width));
        scroll = Math.Max(0, Math.Clamp(scroll, x - TextArea.Width, x));
        var caretTop = ToScreen(new(TextLeft + x, Bounds.MidY - CaretHeight / 2));
        // OnHold moves the caret before editing begins, and that must not start typing. The height
        // is turned from canvas units into pixels, to match the point.
        if (IsEditing) Device.Current.BeginTyping(caretTop, CaretHeight * CanvasScaler.Scale);
    }
}
