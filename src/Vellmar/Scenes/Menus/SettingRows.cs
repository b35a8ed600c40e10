/*
 * Builds the rows from which the settings pages are composed: switches, buttons that step through
 * values, and sliders on cards. The rows come without behaviour; they are returned together with
 * the parts that change, so that SettingsPanel can attach handlers and pass the parts to the
 * object that keeps them up to date.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The kinds of row that the settings are made of. Each is named after the key that it changes.</summary>
static class SettingRows
{
    const float DotSize = 12;

    public static OnOffRow OnOff(string key, Sprite icon, string text)
    {
        var state = Caption("").With(new ToggleTextColor());
        var toggle = CardToggle(Symbol(icon), Label(text).Grow(), state, new SwitchKnob()).Named(key);
        toggle.OnLook = Look.Card;
        return new(toggle, state);
    }

    public static CycleRow Cycle(string key, Sprite icon, string text, int values)
    {
        Element[] dots = [.. Enumerable.Range(0, values).Select(_ => new Element().Size(DotSize).Box(Theme.Track, Theme.Round))];
        // The width is that of three dots and two gaps whatever the number of values, so the texts
        // of rows with two and three values line up. More than three dots would not fit.
        var position = Row(dots).Gap(Theme.Tight).Justify(Align.End).Width(3 * DotSize + 2 * Theme.Tight).Mirrored();
        var value = Label().Colour(Theme.Accent).Bold();
        return new(CardButton(Symbol(icon), Label(text).Grow(), value, position).Named(key), value, dots);
    }

    /// <summary>A caption and perhaps a value, over a slider.</summary>
    public static Element Sliding(Sprite icon, string text, Element slider, Label? value = null) =>
        Card(Row(Symbol(icon), Label(text).Grow(), value?.Colour(Theme.Accent).Bold()).Gap(Theme.Inset).Mirrored(), slider)
            .Gap(0).Padding(Theme.Inset, Theme.Inset, Theme.Inset, Theme.Tight);

    /// <summary>
    /// The card is returned for the page, and the row comes out separately because the sound
    /// settings need its slider, percentage and speaker. The percentage is empty until they fill
    /// it.
    /// </summary>
    public static Element Volume(string key, Sprite icon, string text, float step, out VolumeRow row)
    {
        var speaker = IconButton(Icons.Sound, Words.Mute).Look(Look.Plain).Named($"Mute {key}");
        row = new(new Slider(0, 100) { Step = step }.Named(key), Label(), speaker);
        return Sliding(icon, text, Row(row.Slider.Grow(), speaker).Mirrored(), row.Percent);
    }

    static Image Symbol(Sprite icon) => Icon(icon).Colour(Theme.Muted);
}
