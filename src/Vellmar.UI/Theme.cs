/*
 * Holds the fixed measures and colours that the text code and the button looks draw on. Labels
 * take their default size, smallest size and colour from Theme, and ShapedText its line height.
 * Each Look combines Theme's colours once, when Look is first used, so the looks do not follow a
 * later change of colour.
 */
namespace Vellmar.UI;

/// <summary>Every colour, size and spacing of the interface. Sizes are canvas units, about half a pixel at 1280 × 720.</summary>
public static class Theme
{
    public static readonly Colour Background = Colour.Html("#050912");
    public static readonly Colour Panel = Colour.Html("#0A1220F7");
    public static readonly Colour Glass = Colour.Html("#0C1626C0");
    public static readonly Colour Raised = Colour.Html("#131F33");
    public static readonly Colour Card = Colour.Html("#8FB8FF0F");
    public static readonly Colour Well = Colour.Html("#02060D99");
    public static readonly Colour Scrim = Colour.Html("#02050BB3");
    public static readonly Colour Line = Colour.Html("#9CC2FF24");
    public static readonly Colour Track = Colour.Html("#9CC2FF38");
    public static readonly Colour Highlight = Colour.Html("#BFE0FF1A");

    public static readonly Colour Text = Colour.Html("#EDF4FF");
    public static readonly Colour Soft = Colour.Html("#C3D0E4");
    public static readonly Colour Muted = Colour.Html("#8A9CB8");
    public static readonly Colour Accent = Colour.Html("#4FD2FF");
    public static readonly Colour OnAccent = Colour.Html("#04202E");
    public static readonly Colour Chosen = Colour.Html("#4BE39A");
    public static readonly Colour Warning = Colour.Html("#FFC35C");
    public static readonly Colour Danger = Colour.Html("#FF7A85");

    public const float DisplaySize = 88;
    public const float TitleSize = 42;
    public const float HeadingSize = 34;
    /// <summary>
    /// The default size of a label, and the size at which Fonts tests whether a face has a glyph.
    /// </summary>
    public const float TextSize = 30;

    /// <summary>The smallest text: 12 pixels in the smallest supported window at the smallest interface size.</summary>
    public const float CaptionSize = 27;

    /// <summary>No text is drawn smaller than this, in pixels.</summary>
    public const float SmallestTextPixels = 12;
    /// <summary>
    /// In font sizes: a line at TextSize is 30 × 1.36 = 40.8 units high. It must stay a constant,
    /// because ShapedText computes its constant baseline from it.
    /// </summary>
    public const float LineHeight = 1.36f;

    public const float Tight = 8;
    public const float Gap = 16;
    public const float Inset = 28;
    public const float Gutter = 36;

    public const float Hairline = 2;
    public const float Radius = 20;
    public const float PanelRadius = 32;
    public const float Round = 9999;
    public const float ControlHeight = 88;
    public const float ChipHeight = 68;
    public const float IconSize = 44;
    public const float SmallIconSize = 36;
    public const float PanelWidth = 1000;
    public const float PopupWidth = 860;
    public const float JoystickSize = 320;

    public const float DisabledOpacity = 0.4f;
    public const float FadeSeconds = 0.14f;
    public const float TooltipDelay = 0.45f;
}

/// <summary>The colours of a button: its box, its edge, and the ink of its caption and icon.</summary>
public sealed record Look(Colour Fill, Colour Border, Colour Ink)
{
    public static readonly Look Normal = new(Theme.Raised, Theme.Line, Theme.Text);
    public static readonly Look Primary = new(Theme.Accent, Colour.Clear, Theme.OnAccent);

    /// <summary>For what floats over the 3D view.</summary>
    public static readonly Look Glass = new(Theme.Glass, Theme.Line, Theme.Text);
    public static readonly Look Card = new(Theme.Card, Colour.Clear, Theme.Text);
    public static readonly Look Outline = new(Theme.Card, Theme.Line, Theme.Soft);
    /// <summary>
    /// With fill and border clear, only the ink tells this look from Link.
    /// </summary>
    public static readonly Look Plain = new(Colour.Clear, Colour.Clear, Theme.Soft);
    public static readonly Look Link = new(Colour.Clear, Colour.Clear, Theme.Accent);
    public static readonly Look Current = Tinted(Theme.Accent);
    public static readonly Look Chosen = Tinted(Theme.Chosen);

    /// <summary>
    /// One colour gives all three parts: a faint fill at 0.13, an edge at 0.5, and the ink with the
    /// colour's own alpha.
    /// </summary>
    public static Look Tinted(Colour colour) => new(colour.WithAlpha(0.13f), colour.WithAlpha(0.5f), colour);
}
