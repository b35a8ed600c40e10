using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A star's spectral type: one or two classes side by side. <see cref="CommonGlobals.SetSpType"/> fills it.</summary>
public sealed class SpectralTypeWidget : Element
{
    public SpectralTypeWidget() : base("SpectralType")
    {
        // The separator stands between the two codes, where it reads "A8 – F7" or "G8 / K0".
        (Flow, Gap, Items) = (Flow.Row, Theme.Gap, Align.Start);
        this.Holding(Base1Comp.Grow(), BaseSepComp, Base2Comp.Grow());
    }

    public SpectralBar Base1Comp { get; } = new();
    public Label BaseSepComp { get; } = Title("").Colour(Theme.Muted);
    public SpectralBar Base2Comp { get; } = new();
}

/// <summary>A class code over a bar that runs from the colour of the class's first subclass to that of its last.</summary>
public sealed class SpectralBar : Element
{
    readonly Image bar = new Image { Crops = true }.Height(Theme.Gap).Radius(Theme.Round);

    public SpectralBar()
    {
        (Flow, Gap) = (Flow.Column, Theme.Tight);
        this.Holding(Code, bar, Row(FirstSubclass, Spacer(), LastSubclass));
    }

    public Label Code { get; } = Title("").Centred();
    public Label FirstSubclass { get; } = Caption("");
    public Label LastSubclass { get; } = Caption("");

    public void SetColours(Gradient colours) => bar.Sprite = Shading(colours);

    /// <summary>A picture that runs through the colours from left to right.</summary>
    public static Sprite Shading(Gradient colours) => new("spectrum", 1, 1, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new(1, 0), [colours.At(0), colours.At(1)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
