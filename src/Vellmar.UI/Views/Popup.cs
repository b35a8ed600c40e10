/*
 * Builds a modal message card on a scrim and manages its life as a View without a group, so it
 * covers no other view. Take fills in the texts and puts the pop-up, still hidden, on the scene's
 * shared top canvas; the caller then calls Show. Showing it, and each Animate after that, switches
 * its empty parts off. Hiding only fades it and turns it inactive, so the same pop-up can be shown
 * again.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar.UI;

/// <summary>A message over everything else, with one or two buttons, either of which closes it. Parts left empty take no room.</summary>
public sealed class Popup : View
{
    const int CanvasOrder = 1000;
    const float PictureHeight = 200, Rise = 24;

    readonly Element card;

    Popup(string name) : base(name)
    {
        (Fill, BlocksTouches) = (Theme.Scrim, true);
        Button = PrimaryButton("", Hide).Named("PopupButton").Grow();
        SecondButton = Button("", Hide).Named("PopupSecondButton").Grow();
        var buttons = Row(SecondButton, Button).Items(Align.Stretch).Margin(0, Theme.Gap, 0, 0).Mirrored();
        card = Add(Column(Picture, TitleLabel, Scroll(MessageLabel), buttons).Gap(Theme.Radius).Padding(Theme.Gutter + Theme.Gap)
            .Box(Theme.Panel.WithAlpha(1), Theme.PanelRadius, Theme.Track).Width(Theme.PopupWidth).At(Anchor.Centre, Theme.Gutter));
        // Shown is raised within Show, so empty parts are gone before the first Animate.
        Shown += HideEmptyParts;
    }

    public Image Picture { get; } = new() { Height = PictureHeight };
    public Label TitleLabel { get; } = Title("").Centred();
    public Label MessageLabel { get; } = Paragraph("").Centred();
    public Button Button { get; }
    public Button SecondButton { get; }

    /// <summary>A new, hidden pop-up that lives until it is destroyed or the main scene ends.</summary>
    public static Popup Take(string name, string title = "", string message = "", string button = "", string secondButton = "")
    {
        var popup = new Popup(name);
        (popup.TitleLabel.Text, popup.MessageLabel.Text) = (title, message);
        (popup.Button.Text, popup.SecondButton.Text) = (button, secondButton);
        // The canvas is recognised by its order alone, and the first pop-up of a scene creates it.
        var host = Scenes.Active.Children.OfType<Canvas>().FirstOrDefault(canvas => canvas.Order == CanvasOrder);
        return (host ?? Scenes.Active.Add(new Canvas("Popups", CanvasOrder))).Add(popup);
    }

    /// <summary>Shows a line icon in the place of the picture.</summary>
    public Popup WithIcon(Sprite icon)
    {
        (Picture.Sprite, Picture.Colour, Picture.Height) = (icon, Theme.Accent, Theme.ControlHeight);
        return this;
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        // Repeated so that a text or picture changed while the pop-up is open takes effect.
        HideEmptyParts();
        // The card starts 24 units away from its place and settles as it fades in: at a Presence
        // of 0.5 it is 12 away.
        card.Offset = new(0, (1 - Presence) * Rise);
    }

    /// <summary>
    /// Runs at each Show, also of a pop-up already open, to keep the sibling order in step with the
    /// back order.
    /// </summary>
    private protected override void OnEnlisted() => SiblingIndex = int.MaxValue;

    void HideEmptyParts()
    {
        Picture.Active = Picture.Sprite is not null;
        TitleLabel.Active = TitleLabel.Text != "";
        SecondButton.Active = SecondButton.Text != "";
    }
}
