/*
 * Recolours labels, images and element fills on request. One component remembers an on/off state;
 * the others apply a preset and keep no state. The presets for labels pass through Apply, and the
 * background variant overrides two of them to add a fill.
 */
namespace Vellmar;

/// <summary>Switches the label that it is on between white and green.</summary>
public sealed class ToggleTextColor : Component
{
    static readonly Colour Green = Colour.Html("#04E282");
    /// <summary>
    /// Starts false without looking at the label, so a first Toggle turns it green whatever its
    /// colour was.
    /// </summary>
    bool isOn;

    public void Toggle() => Show(!isOn);

    public void ToggleOFF() => Show(false);

    void Show(bool on)
    {
        isOn = on;
        ((Label)Object).Colour = on ? Green : Colour.White;
    }
}

/// <summary>Colour presets for a label and an image.</summary>
public class ChangeTextColor : Component
{
    static readonly Colour Green = new(0.17f, 1, 0.3f);

    public Label? text;
    public Image? image;

    public virtual void GreenTextColor() => Apply(Green, bold: true);
    public virtual void GrayTextColor() => Apply(Colour.Grey(0.83f), bold: false);
    public void BlueTextColor() => Apply(new(0, 0.71764f, 1), bold: false);
    public void TealTextColor() => Apply(new(0.717f, 1, 1));
    public void WhiteTextColor() => Apply(Colour.White);
    public void SetGreenTextColor() => Apply(Green);
    public void SetGreenImage() => image?.Colour = Green;
    public void SetBlueImage() => image?.Colour = new(0.3921569f, 0.9294118f, 1);

    /// <summary>
    /// A null bold keeps the label's present weight, so teal after the bold green preset stays
    /// bold. Without a label nothing happens.
    /// </summary>
    void Apply(Colour colour, bool? bold = null)
    {
        if (text is null) return;
        text.Colour = colour;
        text.Bold = bold ?? text.Bold;
    }
}

/// <summary>The green and grey presets also fill the element that this is on.</summary>
public sealed class ChangeBackgroundColor : ChangeTextColor
{
    /// <summary>
    /// The fill is set even when text is null, since only Apply returns early.
    /// </summary>
    public override void GreenTextColor()
    {
        base.GreenTextColor();
        ((Element)Object).Fill = new(0.16f, 0.5f, 0.24f);
    }

    public override void GrayTextColor()
    {
        base.GrayTextColor();
        ((Element)Object).Fill = new(0.13f, 0.26f, 0.35f);
    }
}
