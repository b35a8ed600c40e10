using System.Text.RegularExpressions;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>
/// A value, with its number set bright and its unit quiet. A text that is no measure stays whole. A number and its unit read as
/// the unit's script writes them: "1.52368 AU" in every language, and from the right where the unit is a word of such a script.
/// </summary>
public sealed partial class Quantity : Element
{
    const float IconSize = 60;
    const string Superscripts = "⁰¹²³⁴⁵⁶⁷⁸⁹";

    readonly Label unit = Label().Colour(Theme.Muted);
    readonly Element reading;

    public Quantity(Align align)
    {
        (Flow, Gap, Justify, Items, Mirrored) = (Flow.Row, Theme.Tight, align, Align.Centre, true);
        reading = Row(Number.TextAlign(align), unit).Gap(Theme.Tight);
        this.Holding(Icon, reading);
    }

    public Image Icon { get; } = Widgets.Icon(null, IconSize).Margin(0, -Theme.Tight).Inactive();
    public Label Number { get; } = Label();

    public string Text
    {
        get;
        set
        {
            field = value;
            var measure = Measure().Match(value);
            (Number.Text, unit.Text) = measure.Success ? (Typeset(measure), measure.Groups["unit"].Value) : (value, "");
            unit.Active = unit.Text != "";
            reading.Mirrored = Bidirectional.RunsRightToLeft(unit.Text);
        }
    } = "";

    public void ShowIcon(Sprite? sprite, Colour? tint = null) =>
        (Icon.Active, Icon.Sprite, Icon.Colour) = (sprite is not null, sprite, tint ?? Colour.White);

    /// <summary>Writes a power of ten as print does.</summary>
    static string Typeset(Match measure)
    {
        var number = measure.Groups["number"].Value.Replace('*', '×');
        if (!int.TryParse(measure.Groups["power"].Value, out var power)) return number;
        return $"{number} × 10{string.Concat($"{power}".Select(digit => digit == '-' ? '⁻' : Superscripts[digit - '0']))}";
    }

    // A range is one number here, as a series of numbers is written in either direction.
    [GeneratedRegex(@"^(?<number>[-0-9.]+( [*×] 10\S+)?|\u2067[-0-9.\u2066\u2069]+\u2069)(E(?<power>[-+][0-9]+))?( (?<unit>[^0-9]+))?$")]
    private static partial Regex Measure();
}
