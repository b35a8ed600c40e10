namespace Vellmar.UI;

/// <summary>Something to click: a row that holds an icon, a caption or any other elements.</summary>
public class Button : Control
{
    Label? caption;
    Image? icon;

    public Button()
    {
        (Flow, Items, Gap, Radius, Mirrored) = (Flow.Row, Align.Centre, Theme.Gap, Theme.Radius, true);
        Look = Look.Plain;
    }

    public event Action? Clicked;

    /// <summary>Sets the fill, the border and the colour of caption and icon at once.</summary>
    public Look Look
    {
        get;
        set
        {
            field = value;
            (Fill, Border) = (value.Fill, value.Border);
            caption?.Colour = value.Ink;
            icon?.Colour = value.Ink;
        }
    }

    /// <summary>The button's own label, added when it is first asked for.</summary>
    public Label Caption => caption ??= Add(new Label { Name = "Caption", Colour = Look.Ink, MaxLines = 2, ShrinksToFit = true });

    /// <summary>The button's own icon, added in front when it is first asked for.</summary>
    public Image Icon
    {
        get
        {
            if (icon is not null) return icon;
            icon = Add(new Image { Name = "Icon", Colour = Look.Ink }.Size(Theme.IconSize));
            icon.SiblingIndex = 0;
            return icon;
        }
    }

    public string Text
    {
        get => caption?.Text ?? "";
        set => Caption.Text = value;
    }

    /// <summary>Does what a click does, without its sound, even while the button is hidden or not interactable.</summary>
    public virtual void Press() => Clicked?.Invoke();

    protected internal override void OnTap(Vector2 point)
    {
        Overlay.Current.AnnounceClick();
        Press();
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var strength = IsPressed ? 2 : Attention;
        var edge = Border.A > 0 ? Theme.Accent.WithAlpha(0.4f * Attention) : Colour.Clear;
        painter.Box(Bounds, Radius, Theme.Highlight.WithAlpha(Theme.Highlight.A * strength), edge);
    }
}
