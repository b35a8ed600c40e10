using System.Runtime.CompilerServices;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A line of a card, which may answer to a tap. It is named after the property that holds it.</summary>
public abstract class FactRow : Button
{
    protected FactRow(string name)
    {
        (Name, Active, TakesTaps) = (name, false, false);
        this.Padding(Theme.Inset, Theme.Gap);
    }

    public bool TakesTaps
    {
        get => !IgnoresTouches;
        set => (IgnoresTouches, Hint.Active) = (!value, value);
    }

    /// <summary>Shows beside the caption while the row takes taps.</summary>
    protected Image Hint { get; } = Widgets.Icon(null, Theme.SmallIconSize).Colour(Theme.Accent);

    public void Offering(Sprite hint, string tooltip, Action tapped)
    {
        (Hint.Sprite, Tooltip, TakesTaps) = (hint, tooltip, true);
        Clicked += tapped;
    }
}

/// <summary>A caption at the start of a line and its value at the end, with room for a second form of the value under it.</summary>
public sealed class Fact : FactRow
{
    readonly Quantity value = new(Align.End), second = new(Align.End);

    public Fact(string caption, [CallerMemberName] string name = "") : base(name)
    {
        second.Number.Colour = Theme.Soft;
        this.Holding(Label(caption).Colour(Theme.Muted), Hint, Spacer(), Column(value, second).Gap(0));
    }

    public string Value
    {
        get => value.Text;
        set => this.value.Text = value;
    }

    public Colour Ink
    {
        set => this.value.Number.Colour = value;
    }

    /// <summary>Without a text the row is hidden.</summary>
    public void Show(string? text, string? secondText = null, Sprite? icon = null, Colour? iconTint = null)
    {
        (Active, second.Active) = (!string.IsNullOrEmpty(text), !string.IsNullOrEmpty(secondText));
        (value.Text, second.Text) = (text ?? "", secondText ?? "");
        value.ShowIcon(icon, iconTint);
    }

    /// <summary>Shows a name that may only look like a measure, such as a designation.</summary>
    public Fact Verbatim(string text)
    {
        Show(" ");
        value.Number.Text = text;
        return this;
    }
}

/// <summary>A caption over the values of two bodies.</summary>
public sealed class PairedFact : FactRow
{
    public PairedFact(string caption, [CallerMemberName] string name = "") : base(name)
    {
        (Flow, Gap, Items) = (Flow.Column, Theme.Tight, Align.Stretch);
        this.Holding(Row(Widgets.Caption(caption), Hint).Justify(Align.Centre).Mirrored(), Grid(2, First, Second));
    }

    public Quantity First { get; } = new(Align.Centre);
    public Quantity Second { get; } = new(Align.Centre);

    /// <summary>Without the first text the row is hidden.</summary>
    public void Show(string? first, string? second)
    {
        (Active, First.Text, Second.Text) = (first is not null, first ?? "", second ?? CommonGlobals.CommonStrings[Common.Unknown]);
        Second.Number.Colour = second is null ? Theme.Muted : Theme.Text;
    }

    /// <summary>Shows the row when either body has the value; each side gives its own, or says that it is unknown.</summary>
    public void ShowEither(string? first, string? second)
    {
        Show(first ?? (second is null ? null : CommonGlobals.CommonStrings[Common.Unknown]), second);
        First.Number.Colour = first is null ? Theme.Muted : Theme.Text;
    }

    public void ShowIcons(Sprite? first, Sprite? second)
    {
        First.ShowIcon(first);
        Second.ShowIcon(second);
    }
}
