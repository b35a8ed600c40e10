/*
 * Checks views as a whole: the order in which Back closes them, how panels dock, and how a long
 * list reuses its cells. Shown views go on a shared back stack; Back takes the top one, and only
 * when none is left does the scene's own handler run. Most tests step 20 frames after showing a
 * view, to let it settle before they tap it or read its place.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar.UI.Tests;

public class ViewTests : Stage
{
    [Fact]
    public void BackUnwindsPopupsPanelsAndThenTheScene()
    {
        var left = false;
        Root.OnBack(() => left = true);
        var (settings, sound) = (Show(new DockPanel("Settings", "")), Show(new DockPanel("Sound", "")));
        Signals.Send("UI", "Settings");
        Signals.Send("UI", "Sound");
        var popup = Popup.Take("Notice", button: "OK");
        popup.Show();
        Step(20);
        // The popup lies over the panel, so this tap must not reach the button; the loop below
        // finds the panel still shown.
        Tap(sound.CloseButton);
        // Only the panel opened on top of another offers a way back.
        Assert.Equal((false, true), (settings.BackButton.Active, sound.BackButton.Active));

        // Runs from the top of the stack down, each Back closing exactly the view whose turn it
        // is.
        foreach (var view in new View[] { popup, sound, settings })
        {
            Assert.True(view.IsShown);
            Do(new InputEvent.Back());
            Assert.False(view.IsShown);
        }
        Assert.False(left);
        BackStack.GoBack();
        Step(20);
        Assert.Equal((true, false), (left, settings.Active));
    }

    [Fact]
    public void ClosingAPanelClosesThoseUnderItEachInItsOwnWay()
    {
        var (under, over) = (Show(new DockPanel("Under", "")), Show(new DockPanel("Over", "")));
        var asked = 0;
        // Closing the upper panel must run this action once for the lower one.
        under.BackAction = () => asked++;
        under.Show();
        over.Show();
        Step(20);
        Tap(over.CloseButton);
        Assert.Equal((1, false), (asked, over.IsShown));
    }

    [Fact]
    public void AViewInAnInactiveOrDestroyedTreeLeavesTheBackStack()
    {
        var holder = Show(Stack(new View("Inner").As(out var view)));
        view.Show();
        holder.Active = false;
        Assert.False(BackStack.GoBack());
        holder.Active = true;
        // The view returns to the stack with its holder. This call closes it, so it has to be
        // shown again before the holder is destroyed.
        Assert.True(BackStack.GoBack());
        view.Show();
        holder.Destroy();
        Assert.False(BackStack.GoBack());
    }

    [Fact]
    public void APanelDocksInLandscapeAndFillsAPortraitWindow()
    {
        var panel = Show(new DockPanel("Panel", ""));
        panel.Show();
        Step(20);
        // The window is 1280 wide, so the panel takes a part at the right; in portrait it covers
        // everything.
        Assert.InRange(panel.ScreenRect.Left, 700, 800);
        Screen.Resize(540, 960);
        Step();
        Assert.Equal(new(0, 0, 540, 960), panel.ScreenRect);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(600)]
    public void ARecyclingViewMakesOnlyTheCellsInSight(float minCellWidth)
    {
        var view = RecyclingGrid(minCellWidth, 200);
        var numbers = view.Add(new Numbers { View = view, Template = () => new() { Root = Button("") } });
        numbers.Data.Reset(Enumerable.Range(0, 10_000));
        Show(view);
        view.ScrollTo(5000);
        Step();
        Tap(view.Find<Button>("5000"));
        Assert.Equal(5000, numbers.Clicked);
        // 10,000 rows must not make more than 36 cells, even after a jump to the middle.
        Assert.InRange(view.Content.Children.Count, 7, 36);

        numbers.Data.Reset(7, 8);
        Step(3);
        // Spare cells may remain but must be inactive. The names are sorted because reused cells
        // need not be in row order.
        Assert.Equal(["7", "8"], view.Content.Where(cell => cell.Active).Select(cell => cell.Name).Order());
    }

    sealed class Numbers : ListAdapter<int, ViewsHolder>
    {
        public int Clicked { get; private set; }

        /// <summary>
        /// The row passed in is the list's value, not its index: a list of 7 and 8 gives those
        /// names. The name is what lets a test find a cell.
        /// </summary>
        protected override void UpdateViewsHolder(ViewsHolder holder, int row) => holder.Root.Name = $"{row}";

        protected override void OnRowClicked(int row) => Clicked = row;
    }
}
