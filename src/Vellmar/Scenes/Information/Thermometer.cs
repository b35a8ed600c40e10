using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>
/// A planet's temperature and its zone, over a tube that fills as far as it is hot. The bulb stands where the text begins and the
/// tube fills away from it, so from right to left the whole thermometer faces the other way.
/// </summary>
public sealed class Thermometer : Element
{
    const float Bulb = 38, Tube = 14, FillsPerSecond = 1.6f;

    static readonly Gradient Heat = Gradient.Of(
        Colour.Html("#4F8BFF"), Colour.Html("#4FD2FF"), Colour.Html("#4BE39A"),
        Colour.Html("#FFC35C"), Colour.Html("#FF7A45"), Colour.Html("#FF3D5A"));

    readonly Label temperature = Heading("").Named("PlanetTemperatureLabel"), zone = Heading("").Named("ZoneClassValueLabel");
    readonly Image ThermoBar =
        new Image { Crops = true, Radius = Theme.Round, Mirrored = true }.With(new TemperatureProgress { speed = FillsPerSecond });
    readonly Element bulb = new Element().Size(Bulb).Radius(Theme.Round).At(Anchor.Left), empty = Spacer();
    readonly Element temperaturePart, zonePart, tube;

    public Thermometer(bool captioned) : base("TemperatureSection")
    {
        (Flow, Gap, Active) = (Flow.Column, Theme.Tight, false);
        var track = Row(ThermoBar, empty).Gap(0).Items(Align.Stretch).Height(Tube).Box(Theme.Line, Theme.Round).Margin(Bulb / 2, 0, 0, 0)
            .Mirrored();
        tube = Stack(track.AlignY(Align.Centre), bulb).Mirrored();
        temperaturePart = captioned ? Captioned(Words.Temperature, temperature) : temperature;
        zonePart = captioned ? Captioned(CommonGlobals.CommonStrings[Common.ZoneClass], zone) : zone;
        foreach (var label in zonePart.Children.OfType<Label>()) label.TextAlign = Align.End;
        this.Holding(Row(temperaturePart, Spacer(), zonePart).Mirrored(), tube);
    }

    public void Show(Climate climate)
    {
        (temperature.Text, zone.Text, zone.Colour) = (climate.Temperature, climate.Zone, climate.ZoneColour.AsInk());
        temperaturePart.Active = tube.Active = climate.Temperature is not null;
        zonePart.Active = climate.Zone is not null;
        Active = tube.Active || zonePart.Active;

        var colour = Heat.At(climate.Fill);
        bulb.Fill = colour;
        ThermoBar.Sprite = SpectralBar.Shading(Gradient.Of(colour, Colour.Lerp(colour, Colour.White, 0.5f)));
        (ThermoBar.Grow, empty.Grow) = (climate.Fill, 1 - climate.Fill);
        ThermoBar.Get<TemperatureProgress>().ResetAnimation();
    }
}
