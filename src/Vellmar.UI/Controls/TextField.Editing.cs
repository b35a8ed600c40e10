/*
 * Turns touches and input events into changes of the caret, the anchor and the text. Handle sorts
 * the events: typed and pasted text passes through Type, which filters it and cuts it to length,
 * while deleting and cutting go straight to Replace. Replace puts new text in place of the
 * selection, drops the shaped line, moves the caret and only then raises Changed. Caret and anchor
 * are indices into the text without the composition.
 */
namespace Vellmar.UI;

// What fingers and keys do to the text. The selection runs from the anchor to the caret.
public sealed partial class TextField
{
    const double DoubleTapSeconds = 0.35;

    int caret, anchor;
    double lastTap = double.NegativeInfinity;

    Range Selection => Math.Min(anchor, caret)..Math.Max(anchor, caret);

    protected internal override bool TakesDrag(Vector2 way) => Math.Abs(way.X) >= Math.Abs(way.Y);

    /// <summary>
    /// The composition goes first, because IndexAt measures the shaped line, which would count its
    /// letters too. Editing does not begin yet, so a finger that goes on to scroll only moves the
    /// caret.
    /// </summary>
    protected override void OnHold(Vector2 point)
    {
        (composition, shaped) = ("", null);
        MoveCaret(IndexAt(point), selects: false);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        BeginEditing();
        MoveCaret(IndexAt(point), selects: true);
    }

    protected internal override void OnTap(Vector2 point)
    {
        BeginEditing();
        // The caret stays where OnHold put it. As lastTap starts at minus infinity, the first tap
        // cannot pass for a second.
        if (Clock.UnscaledTime - lastTap < DoubleTapSeconds) SelectAll();
        lastTap = Clock.UnscaledTime;
    }

    internal bool Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Text typed:
                Type(typed.Value);
                return true;
            case InputEvent.Composition unfinished:
                // Removing the selection first leaves anchor and caret equal while unfinished text
                // shows. An empty composition leaves the selection alone.
                if (unfinished.Value != "" && anchor != caret) Replace("");
                (composition, shaped) = (unfinished.Value, null);
                ShowCaret();
                return true;
            case InputEvent.KeyDown key:
                if (composition == "") Press(key.Key, key.Modifiers.HasFlag(Modifiers.Shift), key.Modifiers.HasFlag(Modifiers.Command));
                return true;
            case InputEvent.Back:
                EndEditing();
                return true;
            default:
                return false;
        }
    }

    void Press(Key key, bool shift, bool command)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                // Right goes forwards in left-to-right text but backwards in right-to-left text.
                var forwards = key == Key.Right != Bidirectional.RunsRightToLeft(text);
                var edge = forwards ? Selection.End : Selection.Start;
                MoveCaret(anchor != caret && !shift ? edge.Value : Neighbour(forwards, command), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Moving the caret alone selects the letter or word to delete. At either end of
                // the text nothing gets selected, and Replace then changes nothing.
                if (anchor == caret) caret = Neighbour(key == Key.Delete, command);
                Replace("");
                break;
            case Key.A when command:
                SelectAll();
                break;
            case Key.C or Key.X when command && anchor != caret:
                Device.Current.Clipboard = text[Selection];
                if (key == Key.X) Replace("");
                break;
            case Key.V when command:
                // Line breaks become spaces here, since Type drops control characters and would
                // join the words around them.
                Type(Device.Current.Clipboard.ReplaceLineEndings(" "));
                break;
            case Key.Tab:
                PassFocus(shift ? -1 : 1);
                break;
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke(text);
                break;
        }
    }

    public void SelectAll() => (anchor, caret) = (0, text.Length);

    int IndexAt(Vector2 point) =>
        Math.Min(text.Length, Shaped.CaretStops.MinBy(stop => Math.Abs(TextLeft + Shaped.CaretX(stop) - point.X)));

    /// <summary>The next place for the caret: a whole letter away, with its accents, or at the edge of a word.</summary>
    int Neighbour(bool forwards, bool byWord)
    {
        // By word in "ab cd", the caret goes from 0 to 3 and then to the end, 5; backwards from 3
        // it falls back to 0.
        var stops = Shaped.CaretStops.Where(stop => !byWord || StartsWord(stop));
        return forwards ? stops.FirstOrDefault(stop => stop > caret, text.Length) : stops.LastOrDefault(stop => stop < caret, 0);
    }

    bool StartsWord(int index) => index > 0 && index < text.Length && text[index - 1] == ' ' && text[index] != ' ';

    void MoveCaret(int index, bool selects)
    {
        caret = index;
        if (!selects) anchor = index;
        ShowCaret();
    }

    void Type(string typed)
    {
        (composition, shaped) = ("", null);
        var accepted = string.Concat(typed.Where(letter => !char.IsControl(letter) && (Accepts?.Invoke(letter) ?? true)));
        // The selection makes room, as it will be replaced: with 198 of 200 characters and 3
        // selected, 5 fit.
        var count = Math.Clamp(MaxLength - text.Length + text[Selection].Length, 0, accepted.Length);
        // A surrogate pair is left out whole rather than cut in half.
        if (count > 0 && char.IsHighSurrogate(accepted[count - 1])) count--;
        if (count > 0) Replace(accepted[..count]);
    }

    void Replace(string inserted)
    {
        var (before, start) = (text, Selection.Start.Value);
        (text, shaped) = (text[..start] + inserted + text[Selection.End..], null);
        MoveCaret(start + inserted.Length, selects: false);
        if (text != before) Changed?.Invoke(text);
    }

    void PassFocus(int step)
    {
        var around = Nearest<View>() ?? (Element?)Nearest<Canvas>() ?? this;
        List<TextField> fields = [.. around.Descendants().OfType<TextField>().Where(field => field.IsActiveInScene && field.IsUsable)];
        if (fields.Count < 2) return;
        // Adding the count keeps the index from going negative: of three fields, one step back
        // from the first gives 2, the last.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.ScrollIntoView();
        next.BeginEditing();
        next.SelectAll();
    }
}
