/*
 * Runs ScreenCheck.Faults on the real main menu and on small screens built to be faulty. For the
 * latter a journey starts a Driver, lays its fixture over the active scene through Show, asks for
 * one kind of fault and reads the Element and Detail of what comes back. The fixtures set sound
 * elements, or a sound screen, against the faulty ones, so a check that reports too much fails as
 * well as one that reports too little. Faults is not told which screen to look at, so the fixture
 * must be on show when it is called.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar.Journeys;

/// <summary>The check that the tour runs at every stop: a screen of each kind of fault is caught, and a sound screen passes.</summary>
public sealed class ScreenCheckJourneys
{
    [Fact]
    public void The_main_menu_in_English_passes()
    {
        using var app = new Driver();
        app.WaitForControl("Star systems");
        app.Wait(1);
        Assert.Empty(ScreenCheck.Faults());
    }

    [Fact]
    public void A_cut_text_a_number_without_its_unit_and_a_caption_shrunk_below_its_neighbours_are_caught()
    {
        // At the largest interface size in a narrow window, text may shrink far below its size.
        using var app = new Driver(new() { Size = new(540, 960), InterfaceSize = 100 });
        // The widths make the faults: a long sentence gets one line of 300, the number with its
        // unit one line of 330, and two tiles share 600, where "Stars" has room and the long
        // caption must shrink.
        Show(app, Column(
            Label("A sentence far too long to stand whole on a line so narrow").Lines(1).Width(300).Named("Cut"),
            Label("The rings lie 250 000 km apart").Lines(1).Width(330).Named("Number"),
            Grid(2, Tile("Stars"), Tile("Reflection nebulae of the southern sky")).Width(600)));

        var faults = ScreenCheck.Faults(Fault.Shortened);
        Assert.Contains(faults, fault => fault.Element.StartsWith("\"A sentence") && fault.Detail.StartsWith("shows"));
        Assert.Contains(faults, fault => fault.Element.StartsWith("\"The rings") && fault.Detail.Contains("lost its unit"));
        Assert.Contains(faults, fault => fault.Element.StartsWith("\"Reflection") && fault.Detail.Contains("beside captions of its kind"));
        Assert.DoesNotContain(faults, fault => fault.Element == "\"Stars\"");

        static Button Tile(string text) => CardButton(Heading(text).ShrinksToFit().Lines(2)).Height(160);
    }

    [Fact]
    public void A_hint_over_a_control_is_caught_however_small_the_control_and_wherever_it_lies_under_the_bubble()
    {
        using var app = new Driver();
        var canvas = Show(app, Stack());
        canvas.Add(Hint.Banner("A hint that stands in the upper part of the window", () => true));
        app.Wait(1);
        Assert.Empty(ScreenCheck.Faults(Fault.Covered));

        // Small buttons all over the window leave the hint no clear place; the check finds those under its whole bubble.
        canvas.Destroy();
        // The first canvas has to be gone by now, or its banner would still be on show beside the
        // new one.
        var crowded = Show(app, Stack());
        const float Spacing = 60;
        // The positions start at 30 and go on by 60, so a window 1080 wide gets 18 columns, from
        // 30 to 1050.
        for (var x = Spacing / 2; x < Screen.Width; x += Spacing)
            for (var y = Spacing / 2; y < Screen.Height; y += Spacing)
                crowded.Add(IconButton(Icons.Star, null).Named("Small").Floating()).ScreenPosition = new(x, y);
        crowded.Add(Hint.Banner("A hint that stands in the upper part of the window", () => true));
        app.Wait(1);
        Assert.Contains(ScreenCheck.Faults(Fault.Covered), fault => fault.Detail.Contains("Button 'Small'"));
    }

    [Fact]
    public void From_right_to_left_a_slider_and_its_markers_an_arrow_and_a_row_that_run_from_the_left_are_caught()
    {
        using var app = new Driver(new() { Locale = "ar" });
        // The parts come in pairs that differ in how they treat the direction: the first slider
        // row and the first card row are not Mirrored, their counterparts are, and "Go" is an
        // IconButton where "Onwards" is an ArrowButton.
        Show(app, Column(
            Row(Label("A").FontSize(60), Slider(0, 1, 0.5f).Named("Swapped markers").Grow(), Caption("A")),
            Row(Caption("A"), Slider(0, 1, 0.5f).Named("Mirrored").Grow(), Label("A").FontSize(60)).Mirrored(),
            Row(IconButton(Icons.Forward, null).Named("Go"), ArrowButton(Icons.ChevronRight, null).Named("Onwards")),
            Row(Icon(Icons.Star), Label("Sirius")).Named("Card row"),
            Row(Icon(Icons.Star), Label("Sirius")).Named("Mirrored card row").Mirrored()));

        var faults = ScreenCheck.Faults(Fault.Direction).Select(fault => fault.Element).ToList();
        Assert.Contains("Slider 'Swapped markers'", faults);
        Assert.Contains("Button 'Go'", faults);
        Assert.Contains("Element 'Card row'", faults);
        Assert.DoesNotContain("Slider 'Mirrored'", faults);
        Assert.DoesNotContain("Button 'Onwards'", faults);
        Assert.DoesNotContain("Element 'Mirrored card row'", faults);
    }

    [Fact]
    public void A_text_left_in_English_is_caught_and_the_name_of_a_body_is_not()
    {
        using var app = new Driver(new() { Locale = "ru" });
        app.GoTo(Kinds.SolarSystem);
        Show(app, Column(Label("Mass"), Label("Variable Star"), Label(Phrases.Translate("Period")), Label("Mars")));

        var faults = ScreenCheck.Faults(Fault.Untranslated).Select(fault => fault.Element).ToList();
        // The whole list is compared, so the translated "Period", the body "Mars" and anything
        // else on show must stay unreported.
        Assert.Equal(["\"Mass\"", "\"Variable Star\""], faults);
    }

    /// <summary>Lays a screen of its own over the application.</summary>
    static Canvas Show(Driver app, Element content)
    {
        // The content goes into the scene that is active now, so any travel comes before this
        // call. A caller that adds to the returned canvas must wait again before it checks.
        var canvas = Scenes.Active.Add(new Canvas("Fixture", 900).Fill(Theme.Background).Holding(content.At(Anchor.Centre)));
        app.Wait(0.5);
        return canvas;
    }
}
