/*
 * Checks the controls of the interface by sending them the input a user would give. Each test
 * shows a control on the canvas that Stage sets up, posts fingers, keys, hovers or the wheel
 * through Tap, Drag and Do, and then reads the control's state or what its callbacks recorded. Do
 * runs a frame after each event; anything that needs time, such as a tooltip or a glide, needs
 * further calls of Step.
 */
using System.Numerics;
using static Vellmar.UI.Widgets;

namespace Vellmar.UI.Tests;

public class ControlTests : Stage
{
    /// <summary>
    /// Starts at 0 in each test, since every test runs on its own instance.
    /// </summary>
    int clicks;

    [Fact]
    public void OnlyAnUncoveredUsableButtonIsClicked()
    {
        var holder = Show(Column(Button("Go", () => clicks++).As(out var button)).At(Anchor.Centre));
        Tap(button);
        Assert.Equal(1, clicks);

        // A finger that lifts 300 pixels away from the button must not click it.
        Drag(button.ScreenRect.Centre(), new(300, 0));
        holder.Interactable = false;
        Tap(button);
        // Usable again, so that the shield alone can be what stops the last tap.
        holder.Interactable = true;
        Show(Shield());
        Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HoveringShowsTheHandAndThenTheTooltip()
    {
        var button = Show(IconButton(Icons.Search, "Search").At(Anchor.Centre));
        Do(new InputEvent.Hover(button.ScreenRect.Centre()));
        Assert.True(Device.Current.PointsAtControl);
        // The hand shows after one frame, but the tooltip waits; 40 frames are two thirds of a
        // second.
        Assert.Null(Overlay.Current.Tooltip);
        Step(40);
        Assert.Equal("Search", Overlay.Current.Tooltip);
        Assert.False(Input.IsOverUI(new(10, 10)));
    }

    [Fact]
    public void AScrollViewTakesDragsAndTheWheelFromItsButtons()
    {
        var buttons = Enumerable.Range(0, 60).Select(i => Button($"{i}", () => clicks++)).ToArray();
        var view = Show(Page(buttons));
        Drag(buttons[5].ScreenRect.Centre(), new(0, -20));
        Assert.Equal(0, clicks);
        Step(120);
        // 20 pixels are 40 canvas units here, so anything above 40 comes from the glide after the
        // finger has lifted.
        Assert.True(view.Scrolled > 40);

        Do(new InputEvent.Wheel(new(600, 300), new(0, 50)));
        Step(60);
        // The wheel turns further than the way back, and the view must stop at its top instead of
        // passing it.
        Assert.Equal(0, view.Scrolled, 0.01f);

        // Tap reads the button's place before a frame runs, so the scroll has to take effect at
        // once.
        buttons[50].ScrollIntoView();
        Tap(buttons[50]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        List<string> heard = [];
        Show(Row(Member("A"), Member("B")));
        // Taps A, B and B again. Switching to B turns A off first, and the second tap on B neither
        // turns it off nor calls back.
        foreach (var index in new[] { 0, 1, 1 }) Tap(group.Toggles[index]);
        Assert.Equal((1, "A+ A- B+"), (group.Selected, string.Join(' ', heard)));

        Toggle Member(string name) => Chip(name, on => heard.Add(name + (on ? "+" : "-"))).In(group);
    }

    [Fact]
    public void ASliderStepsAndStaysInRange()
    {
        var slider = Show(Slider(10, 50, 10).With(s => s.Step = 5).Width(800));
        // A press without movement already sets the value, and 31 snaps to 30, the nearest step of
        // 5.
        Drag(slider.ScreenPointOf(31), default);
        Assert.Equal(30, slider.Value);
        Drag(slider.ScreenPointOf(30), new(900, 0));
        Assert.Equal(50, slider.Value);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ASliderAndItsEndMarkersRunFromWhereTheTextBegins(bool rightToLeft)
    {
        TextSettings.RightToLeft = rightToLeft;
        var slider = Slider(10, 50, 30);
        Show(Row(Label("A").As(out var least), slider.Grow(), Label("A").FontSize(60).As(out var most)).Width(800).At(Anchor.TopLeft));
        var (leastX, mostX) = (slider.ScreenPointOf(slider.Min).X, slider.ScreenPointOf(slider.Max).X);
        Assert.Equal(rightToLeft, leastX > mostX);
        // Each marker stands at the end of the slider whose value it names.
        Assert.True(Math.Abs(least.ScreenRect.MidX - leastX) < Math.Abs(most.ScreenRect.MidX - leastX), "The small A beside the least value");
        Assert.True(Math.Abs(most.ScreenRect.MidX - mostX) < Math.Abs(least.ScreenRect.MidX - mostX), "The large A beside the most");

        // The marker's centre lies past the end of the track, so the value must stop at 50. The
        // distance is negative when the text runs from the right.
        Drag(slider.ScreenPointOf(30), new Vector2(most.ScreenRect.MidX - slider.ScreenPointOf(30).X, 0));
        Assert.Equal(50, slider.Value);
    }

    [Fact]
    public void AJoystickFollowsAFingerOrItsKeysAndSpringsBack()
    {
        var stick = Show(new Joystick { Keys = (Key.A, Key.D, Key.S, Key.W) });
        // Screen y grows downwards, so -300 points up and gives Vertical 1. The finger ends far
        // outside the stick, and the value still stays within 1.
        var far = stick.ScreenRect.Centre() + new Vector2(0, -300);
        Do(new InputEvent.FingerDown(0, stick.ScreenRect.Centre()), new InputEvent.FingerMove(0, far));
        Assert.Equal((0, 1), (stick.Horizontal, stick.Vertical));
        Do(new InputEvent.FingerUp(0, far), new InputEvent.KeyDown(Key.A));
        Step(20);
        Assert.Equal((-1, 0), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void AFieldEditsWithSelectionClipboardAndInputMethod()
    {
        var field = Show(Field().Width(600));
        string? submitted = null;
        field.Submitted += text => submitted = text;
        Tap(field);
        // Backspace removes the emoji whole, though it is two UTF-16 units. The selection then
        // covers "Ceti", which is cut and pasted at the start, leaving the caret between "Ceti"
        // and "Tau ".
        Do(new InputEvent.Text("Tau Ceti😀"), Stroke(Key.Backspace), Stroke(Key.Left, Modifiers.Shift | Modifiers.Command));
        // The text being composed must not show up in Text before the input method commits it.
        Do(Stroke(Key.X, Modifiers.Command), Stroke(Key.Home), Stroke(Key.V, Modifiers.Command), new InputEvent.Composition("xing"));
        Assert.Equal("CetiTau ", field.Text);
        Do(new InputEvent.Text("星"), Stroke(Key.W));
        // A key typed into a field must not also count as held, or typing would steer whatever
        // listens to W.
        Assert.False(Input.IsHeld(Key.W));
        Do(Stroke(Key.Enter));
        Assert.Equal(("Ceti星Tau ", false), (submitted, field.IsEditing));
    }

    [Fact]
    public void AFieldFiltersAndLimitsWhatIsPasted()
    {
        var field = Show(new TextField { Accepts = char.IsDigit, MaxLength = 3 });
        Device.Current.Clipboard = "1a\n2345";
        field.BeginEditing();
        // Backspace in the empty field must do nothing. The filter runs before the limit:
        // "1a\n2345" becomes 12345 and then 123, where cutting first would leave only the 1.
        Do(Stroke(Key.Backspace), Stroke(Key.V, Modifiers.Command));
        Assert.Equal("123", field.Text);
    }

    static InputEvent Stroke(Key key, Modifiers modifiers = Modifiers.None) => new InputEvent.KeyDown(key, modifiers);
}
