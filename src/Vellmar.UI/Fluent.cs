/*
 * Builds interface elements as chained calls, each of which changes the element and returns it.
 * Nearly all go through With, which runs the change at once and hands the element back under its
 * own static type, so a Label is still a Label after Padding and can go on to FontSize. Where two
 * calls write the same property the later one wins, while click handlers and children add up.
 * Adapting leaves something running: it attaches a ShapeWatcher that repeats the change when the
 * window turns.
 */
namespace Vellmar.UI;

/// <summary>Sets properties in a chain. Most carry the name of the property that they set.</summary>
public static class Fluent
{
    extension<T>(T element) where T : Element
    {
        public T Named(string name) => element.With(e => e.Name = name);
        public T Width(float value) => element.With(e => e.Width = value);
        public T Height(float value) => element.With(e => e.Height = value);
        public T MinWidth(float value) => element.With(e => e.MinWidth = value);
        public T MinHeight(float value) => element.With(e => e.MinHeight = value);
        public T MaxWidth(float value) => element.With(e => e.MaxWidth = value);
        public T Aspect(float value) => element.With(e => e.Aspect = value);
        public T Gap(float value) => element.With(e => e.Gap = value);
        public T Radius(float value) => element.With(e => e.Radius = value);
        public T Opacity(float value) => element.With(e => e.Opacity = value);
        public T Fill(Colour value) => element.With(e => e.Fill = value);
        public T Items(Align value) => element.With(e => e.Items = value);
        public T Justify(Align value) => element.With(e => e.Justify = value);
        public T LeastColumnWidth(float value) => element.With(e => e.LeastColumnWidth = value);
        public T AlignX(Align value) => element.With(e => e.AlignX = value);
        public T AlignY(Align value) => element.With(e => e.AlignY = value);
        public T Tooltip(string? value) => element.With(e => e.Tooltip = value);
        public T Size(float side) => element.Size(side, side);
        public T Size(float width, float height) => element.Width(width).Height(height);
        public T Grow(float weight = 1) => element.With(e => e.Grow = weight);
        public T Offset(float x, float y) => element.With(e => e.Offset = new(x, y));
        public T Mirrored() => element.With(e => e.Mirrored = true);
        public T BlocksTouches() => element.With(e => e.BlocksTouches = true);
        public T IgnoresTouches() => element.With(e => e.IgnoresTouches = true);
        public T Inactive() => element.With(e => e.Active = false);
        public T Disabled() => element.With(e => e.Interactable = false);

        public T Padding(float all) => element.Padding(all, all);
        public T Padding(float x, float y) => element.Padding(x, y, x, y);
        public T Padding(float left, float top, float right, float bottom) => element.With(e => e.Padding = new(left, top, right, bottom));

        public T Margin(float all) => element.Margin(all, all);
        public T Margin(float x, float y) => element.Margin(x, y, x, y);
        public T Margin(float left, float top, float right, float bottom) => element.With(e => e.Margin = new(left, top, right, bottom));

        // Radius and border are written even when left out, so Box undoes an earlier Radius call.
        public T Box(Colour fill, float radius = 0, Colour border = default) =>
            element.Fill(fill).Radius(radius).With(e => e.Border = border);

        /// <summary>Puts the element, at its natural size, in a corner, at a side or in the middle of a stack.</summary>
        public T At(Anchor anchor, float margin) => element.At(anchor).Margin(margin);
        // Relies on Anchor being numbered row by row in threes: the remainder picks the Align
        // across, the quotient the one down. Anchor 7 gives 7 % 3 = 1 for AlignX and 7 / 3 = 2 for
        // AlignY, so reordering either enum would move elements.
        public T At(Anchor anchor) => element.AlignX((Align)((int)anchor % 3)).AlignY((Align)((int)anchor / 3));

        /// <summary>Takes the element out of the flow, to follow its screen position with this point of its box.</summary>
        public T Floating(float pivotX = 0.5f, float pivotY = 0.5f) =>
            element.With(e => (e.ScreenPosition, e.Pivot) = (Vector2.Zero, new(pivotX, pivotY)));

        public T Holding(params IEnumerable<Element?> children)
        {
            // OfType drops nulls, so a caller can pass a child under a condition, as in
            // Holding(title, wide ? note : null).
            foreach (var child in children.OfType<Element>()) element.Add(child);
            return element;
        }

        public T With(Component component) => element.With(e => e.Add(component));

        public T With(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Names the element in the middle of a layout: <c>Label().As(out var distance)</c>.</summary>
        public T As(out T variable) => variable = element;

        /// <summary>Adjusts the element now and whenever the window turns; the flag is true in landscape.</summary>
        public T Adapting(Action<T, bool> adapt) => element.With(new ShapeWatcher(landscape => adapt(element, landscape)));
    }

    extension<T>(T button) where T : Button
    {
        public T Look(Look look) => button.With(b => b.Look = look);
        // A second OnClick, Sends or Opens runs besides the first, and a null handler adds
        // nothing.
        public T OnClick(Action? clicked) => button.With(b => b.Clicked += clicked);
        public T WithIcon(Sprite icon) => button.With(b => b.Icon.Sprite = icon);

        /// <summary>A click sends this signal.</summary>
        public T Sends(string category, string name) => button.OnClick(() => Signals.Send(category, name));

        /// <summary>A click opens the view of that name.</summary>
        public T Opens(string view) => button.Sends(View.SignalCategory, view);
    }

    extension(Toggle toggle)
    {
        public Toggle OnChange(Action<bool>? changed) => toggle.With(t => t.Changed += changed);
        public Toggle In(ToggleGroup group) => toggle.With(t => t.Group = group);
    }

    extension(Label label)
    {
        public Label FontSize(float size) => label.With(l => l.FontSize = size);
        public Label Colour(Colour colour) => label.With(l => l.Colour = colour);
        public Label Bold() => label.With(l => l.Bold = true);
        public Label Lines(int most) => label.With(l => l.MaxLines = most);
        // Keeps a line limit that is already set: Lines(2).ShrinksToFit() leaves 2, and without a
        // limit it becomes 1.
        public Label ShrinksToFit() => label.With(l => (l.ShrinksToFit, l.MaxLines) = (true, l.MaxLines ?? 1));
        public Label TextAlign(Align align) => label.With(l => l.TextAlign = align);
        public Label Centred() => label.TextAlign(Align.Centre);
    }

    public static Image Colour(this Image image, Colour colour) => image.With(i => i.Colour = colour);

    /// <summary>
    /// Calls adapt only when the orientation differs from the one last passed on, so a resize that
    /// keeps the shape costs one comparison.
    /// </summary>
    sealed class ShapeWatcher(Action<bool> adapt) : Component
    {
        /// <summary>
        /// Null until the first check, which therefore differs from either orientation and runs
        /// adapt.
        /// </summary>
        bool? landscape;

        /// <summary>
        /// Checks on enabling, so that a turn missed while disabled is caught up without waiting
        /// for the next LateUpdate.
        /// </summary>
        protected override void OnEnable() => LateUpdate();

        protected override void LateUpdate()
        {
            if (landscape == Screen.IsLandscape) return;
            // Stored before adapt runs, so that a check set off by adapt itself returns early.
            landscape = Screen.IsLandscape;
            adapt(Screen.IsLandscape);
        }
    }
}
