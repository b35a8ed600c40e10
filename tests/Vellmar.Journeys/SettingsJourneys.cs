/*
 * Checks that the settings act on the running application, outlast a restart and fit the edition.
 * The table Changes drives two of the journeys: its rows name a page and a control, say how to
 * move it, and hold a delegate that reads the value in force, so the same row can be asked before
 * a change, after it and after a restart. The other two journeys follow single settings into the
 * sound and into scenes that are already open.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.OrvaneGlobals;

namespace Vellmar.Journeys;

public sealed class SettingsJourneys
{
    /// <summary>Each control is tapped, or slid to a value. What is then in force differs from the default.</summary>
    static readonly (string Page, string Control, float? SlideTo, Func<object?> InForce, object Expected)[] Changes =
    [
        ("Graphics", SaveKeys.FPS, null, () => Clock.TargetFrameRate, 30),
        ("Graphics", SaveKeys.GraphicsStarCount, null, () => StarDensity.Of(3000), 2000),
        ("Graphics", SaveKeys.CanvasScalerSize, 80, () => CanvasScaler.Match, 0.8f),
        ("Graphics", SaveKeys.SystemBG, null, () => showSystemBG, false),
        ("Graphics", SaveKeys.PulsarBG, null, () => showPulsarBG, false),
        ("Graphics", SaveKeys.WarpOption, null, () => WarpOption, false),
        ("Graphics", SaveKeys.WarpFlashOption, null, () => WarpFlashOption, false),
        ("Units", SaveKeys.DistanceType, null, () => DistanceType, DistanceUnit.LightYears),
        ("Units", SaveKeys.TemperatureType, null, () => TemperatureType, TemperatureUnit.Celsius),
        ("Units", SaveKeys.UnitSystem, null, () => UnitSystem, LengthSystem.Miles),
        ("Units", SaveKeys.AllStarNames, null, () => showAllStarNames, StarNames.All),
        ("Units", SaveKeys.ResultCountSettings, 23, () => searchResultsShown, 23),
        ("Flight", "Alien destroyer", null, () => SaveStore.Load<string>(SaveKeys.ChosenShip), "Alien destroyer"),
        ("Flight", SaveKeys.SwitchJoysticks, null, () => switchJoysticks, false),
        ("Flight", SaveKeys.InvertLookAxis, null, () => invertedAxis, 1),
        ("Flight", SaveKeys.Sensitivity, 0.8f, () => MathF.Round(sensitivity, 2), 0.8f),
        ("Flight", SaveKeys.TerrainPlanets, null, () => useTerrainPlanets, false),
        ("Flight", SaveKeys.GraphicsLevel, 0.4f, () => graphicsLevel, 0.61f),
        ("Sound", SaveKeys.MusicVolume, 70, () => Music.Volume, 0.7f),
        ("Sound", SaveKeys.UIVolume, 30, () => Clicks.Volume, 0.3f),
        ("Sound", "Next track", null, () => Music is { IsPlaying: true } ? Music.Clip : null, Sounds.OrbitLoop),
    ];

    /// <summary>
    /// Both sources are told apart by Loop alone, and Single fails unless the active scene has
    /// exactly one of each. They are looked up at each use, so after a restart they are those of
    /// the new scene.
    /// </summary>
    static AudioSource Music => Scenes.Active.AllInChildren<AudioSource>().Single(source => source.Loop);
    static AudioSource Clicks => Scenes.Active.AllInChildren<AudioSource>().Single(source => !source.Loop);

    [Fact]
    public void Every_setting_takes_effect_at_once_and_is_in_force_and_on_show_after_a_restart()
    {
        using var app = new Driver();
        // The rows run in order in one application and their changes pile up, so a new row must
        // not undo the effect of an earlier one.
        foreach (var (page, control, value, inForce, expected) in Changes)
        {
            // The value must differ beforehand, or the change would prove nothing. The control
            // stands in both tuples so that a failure names it.
            Assert.NotEqual((control, expected), (control, inForce()));
            app.OpenSettings(page);
            // A null SlideTo means a tap. Sliders may use another scale than the value in force:
            // 70 on MusicVolume gives a volume of 0.7, and 0.4 on GraphicsLevel gives 0.61.
            if (value is null) app.Tap(control);
            else app.Slide(control, value.Value);
            Assert.Equal((control, expected), (control, inForce()));
        }
        var shown = Pages();

        app.Restart();
        // The delegates read the values afresh, so what they find now has come through the
        // restart.
        Assert.All(Changes, change => Assert.Equal((change.Control, change.Expected), (change.Control, change.InForce())));
        Assert.Equal(shown, Pages());

        // The collection expression runs the lazy query at once, so the first call visits the
        // pages before the restart and not during the comparison.
        List<string> Pages() => [.. Changes.Select(change => change.Page).Distinct().SelectMany(page =>
        {
            app.OpenSettings(page);
            // Texts alone would miss a toggle's state, the option marked in bold and a slider's
            // place, so these are written out as lines of their own. Two decimals keep tiny
            // differences in a slider's value out of the comparison.
            return Driver.Texts
                .Concat(Driver.Elements.OfType<Toggle>().Select(toggle => $"{toggle.Name} {toggle.IsOn}"))
                .Concat(Driver.Elements.OfType<Label>().Where(label => label.Bold).Select(label => $"bold {label.Text}"))
                .Concat(Driver.Elements.OfType<Slider>().Select(slider => $"{slider.Name} {slider.Value:0.00}"));
        })];
    }

    [Fact]
    public void Muting_remembers_the_volume_and_a_tap_clicks()
    {
        using var app = new Driver();
        Assert.False(Clicks.IsPlaying);
        app.OpenSettings("Sound");
        // Opening the page took taps, and their click is what plays now.
        Assert.True(Clicks.IsPlaying);

        app.Slide(SaveKeys.MusicVolume, 70);
        app.Tap("Mute MusicVolume");
        Assert.Equal(0, Music.Volume);
        // The same control mutes and restores, so the volume goes from 0.7 to 0 and back.
        app.Tap("Mute MusicVolume");
        Assert.Equal(0.7f, Music.Volume);
    }

    [Fact]
    public void A_scene_that_is_open_follows_the_settings()
    {
        using var app = new Driver();
        app.GoTo("Cygnus X-1");
        // Held from before the change, so the check below concerns the scene that was already open
        // and not one built anew.
        var sky = Scene3Globals.Instance.Background;
        app.OpenSettings("Graphics");
        app.Tap(SaveKeys.SystemBG);
        Assert.False(sky.Active);
        app.Back();

        app.GoTo("Vega");
        app.Tap("Leave system");
        app.WaitUntil(() => Driver.Texts.Contains("Vega") && Driver.Shows("Go to sector"));
        app.OpenSettings("Units");
        app.Tap(SaveKeys.AllStarNames);
        // The first tap turns the names on, since the default is not StarNames.All, and the second
        // must clear them again without leaving the sector.
        Assert.NotEmpty(Scene3Globals.PinTexts);
        app.Tap(SaveKeys.AllStarNames);
        Assert.Empty(Scene3Globals.PinTexts);
    }

    /// <summary>
    /// The hidden controls come as one string parted by blanks, and controls of Changes that are
    /// not in it must be on show. For Edition.Sector, GraphicsStarCount is expected to be missing
    /// and FPS to be there.
    /// </summary>
    [Theory]
    [InlineData(
        Edition.Galaxy, "SystemBG PulsarBG WarpOption WarpFlashOption AllStarNames ResultCountSettings TerrainPlanets GraphicsLevel")]
    [InlineData(Edition.Sector, "GraphicsStarCount")]
    public void An_edition_hides_the_settings_that_it_has_no_use_for(Edition edition, string hidden)
    {
        using var app = new Driver(new() { Edition = edition });
        foreach (var (page, control, _, _, _) in Changes)
        {
            app.OpenSettings(page);
            Assert.Equal((control, !hidden.Split(' ').Contains(control)), (control, Driver.Shows(control)));
        }
    }
}
