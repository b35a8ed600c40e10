/*
 * Checks what CommonGlobals sets up when the first scene starts, how its singleton is found, and
 * how a visited object approaches. Open registers a scene that holds a new CommonGlobals, loads it
 * and runs one step. Device and saved settings therefore have to be in place before Open is
 * called.
 */
namespace Vellmar.Tests.Globals;

public class StartUpTests : FreshStart
{
    /// <summary>
    /// 2200 MB is the least memory that gives 60. A saved 30 holds even with plenty of memory,
    /// while a saved 0 is not taken as a rate.
    /// </summary>
    [Theory]
    [InlineData(2199, null, 30)]
    [InlineData(2200, null, 60)]
    [InlineData(8000, 30, 30)]
    [InlineData(8000, 0, 60)]
    public void The_frame_rate_is_the_saved_one_or_follows_the_memory(int memory, int? saved, int rate)
    {
        Device.Current = new() { MemoryMegabytes = memory };
        if (saved is not null) SaveStore.Save(SaveKeys.FPS, saved);
        Open("Any");
        Assert.Equal(rate, Clock.TargetFrameRate);
    }

    [Theory]
    [InlineData("Main Menu - Kestrune", Edition.Sector)]
    [InlineData("Main Menu - Vellmar PRO", Edition.Combined)]
    [InlineData("Kestrune", Edition.Galaxy)]
    public void The_first_scene_names_the_edition(string scene, Edition edition)
    {
        // Only this option is saved, so it alone differs from its default; the flash option stays
        // true.
        SaveStore.Save(SaveKeys.WarpOption, false);
        Open(scene);
        Assert.Equal(edition, CommonGlobals.scene);
        Assert.Equal((5, false, true), (CommonGlobals.searchResultsShown, OrvaneGlobals.WarpOption, OrvaneGlobals.WarpFlashOption));
    }

    [Fact]
    public void A_singleton_is_the_first_created_then_the_next_found_then_a_new_one()
    {
        var (first, second) = (Open("First"), Open("Second"));
        Assert.Same(first, CommonGlobals.Instance);

        first.Object.Destroy();
        Assert.Same(second, CommonGlobals.Instance);

        second.Object.Destroy();
        // Existing only looks, whereas Instance creates an object when it finds none. The order
        // matters: asking Instance first would make Existing find one.
        Assert.Null(CommonGlobals.Existing);
        Assert.Equal("CommonGlobals", CommonGlobals.Instance.Object.Name);
        Assert.Single(Scenes.FindAll<CommonGlobals>());
    }

    [Fact]
    public void A_visited_object_comes_closer_only_while_time_runs()
    {
        var globals = Open("Any");
        var visual = globals.Object.Add(new SceneObject { Active = false });
        // A step with the time stopped comes first, so the routine starts after a frame in which
        // no time passed. It still shows the object, which stays at 95.
        Clock.TimeScale = 0;
        World.Step(0.1f);
        var move = globals.StartRoutine(OrvaneGlobals.MoveObjectCloser(visual, eye: globals.Object));
        World.Step(0.1f);
        Assert.Equal((95, true), (visual.LocalPosition.Z, visual.Active));

        Clock.TimeScale = 1;
        // 1.25 seconds are enough for the whole approach; the rounding absorbs what remains of the
        // arithmetic.
        for (var i = 0; i < 5; i++) World.Step(0.25f);
        Assert.Equal((0, false), (Math.Round(visual.LocalPosition.Z, 9), move.IsRunning));
    }

    static CommonGlobals Open(string name)
    {
        var globals = new CommonGlobals();
        Scenes.Register(name, scene => scene.Add(new SceneObject { globals }));
        Scenes.Load(name);
        World.Step(0.02f);
        return globals;
    }
}
