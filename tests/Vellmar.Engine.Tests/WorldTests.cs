/*
 * Steps the World by hand and checks component stages, routines, scene changes and the arithmetic
 * of placement. World and Scenes are static, so each test starts and ends with World.Clear. Probe
 * and the routines write what happens to them into the shared list of calls, whose order the tests
 * then compare.
 */
namespace Vellmar.Engine.Tests;

public sealed class WorldTests : IDisposable
{
    readonly List<string> calls = [];

    public WorldTests() => World.Clear();

    public void Dispose() => World.Clear();

    [Fact]
    public void A_component_lives_through_its_stages_in_order_and_only_in_a_loaded_scene()
    {
        // The object belongs to no scene yet, so a step must not even create its component.
        var node = new SceneObject { new Probe(calls) };
        World.Step(0.02f);
        Assert.Empty(calls);

        Scenes.Active.Add(node);
        World.Step(0.021f);
        node.Active = false;
        World.Step(0.02f);
        node.Active = true;
        // No step follows, so the last enable, disable and destroy must come straight from setting
        // Active and from Destroy.
        node.Destroy();
        Assert.Equal("create enable start fixed update late disable enable disable destroy", string.Join(' ', calls));
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        List<LogEntry> log = [];
        Log.Written += log.Add;
        // The failing component is added before the probe, so the probe's update shows that the
        // frame went on past the exception.
        Scenes.Active.Add(new SceneObject { new Hooks { Started = () => throw new InvalidOperationException() }, new Probe(calls) });
        World.Step(0.01f);
        Log.Written -= log.Add;
        Assert.IsType<InvalidOperationException>(Assert.Single(log).Exception);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_in_scaled_time_and_ends_with_its_object()
    {
        var owner = Scenes.Active.Add(new SceneObject()).Add(new Hooks());
        var routine = owner.StartRoutine(Outer());
        // Both routines have run to their first yield without any step.
        Assert.Equal(["outer", "inner"], calls);

        // At half speed a step of 0.25 counts as 0.125, so seven steps reach 0.875 of the second
        // to wait, and the eighth completes it.
        Clock.TimeScale = 0.5f;
        for (var i = 0; i < 7; i++) World.Step(0.25f);
        Assert.Equal(2, calls.Count);
        World.Step(0.25f);
        // The routine now waits for the next frame. Switching its object off ends it there: the
        // finally block runs, but "too late" is never added.
        owner.Object.Active = false;
        World.Step(0.25f);
        Assert.Equal(["outer", "inner", "waited", "cleaned up"], calls);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            try
            {
                calls.Add("outer");
                yield return Wait.For(Inner());
                calls.Add("waited");
                yield return Wait.NextFrame;
                calls.Add("too late");
            }
            finally
            {
                calls.Add("cleaned up");
            }
        }

        IEnumerator<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Scenes_change_at_the_end_of_the_frame_and_load_only_once()
    {
        Scenes.Register("Menu", _ => calls.Add("menu"));
        Scenes.Register("Sky", _ => calls.Add("sky"));
        Scenes.Load("Menu");
        Scenes.Load("Sky");
        Scenes.Load("Sky");
        // Load only queues a scene, and the step carries it out. Sky is asked for twice but built
        // once, whereas Replace builds Menu afresh although it is loaded.
        Assert.Empty(Scenes.Loaded);
        World.Step(0.01f);
        Scenes.Replace("Menu");
        World.Step(0.01f);
        Assert.Equal(["menu", "sky", "menu"], calls);
        Assert.Equal("Menu", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void World_placement_follows_the_ancestors()
    {
        var parent = new SceneObject { LocalPosition = new(1e15, 0, 0), LocalScale = Vec3.All(2) };
        var child = parent.Add(new SceneObject { LocalPosition = new(0, 0, 1) });
        // The parent's scale doubles the child's offset of 1. Single precision could not hold 1e15
        // exactly, so this also proves that positions are doubles.
        Assert.Equal(new(1e15, 0, 2), child.Position);

        (parent.LocalPosition, parent.LocalEulerAngles) = (Vec3.Zero, new(0, 90, 0));
        // A quarter turn about the vertical axis carries the child's offset from Z to X.
        Assert.True(Vec3.Distance(child.Position, new(2, 0, 0)) < 1e-9);
        Assert.Equal(Vec3.All(2), child.Scale);
        // The child keeps its local placement under the new parent, not its place in the world.
        child.SetParent(new());
        Assert.Equal(new(0, 0, 1), child.Position);
    }

    [Theory]
    [InlineData(-25, 0, 180)]
    [InlineData(30, 140, -60)]
    [InlineData(90, 45, 0)]
    [InlineData(0, 180, 0)]
    public void Euler_angles_and_look_directions_give_the_same_rotation_back(double x, double y, double z)
    {
        var rotation = Rotation.Euler(x, y, z);
        // Rotations are compared, not angles, because several sets of angles can mean the same
        // rotation, as at a pitch of 90.
        Assert.True(Rotation.Angle(rotation, Rotation.Euler(rotation.EulerAngles)) < 1e-4);
        Assert.True(Rotation.Angle(rotation, Rotation.Looking(rotation * Vec3.Forward, rotation * Vec3.Up)) < 1e-4);
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected internal override void FixedUpdate() => AddOnce("fixed");
        protected internal override void Update() => calls.Add("update");
        protected internal override void LateUpdate() => calls.Add("late");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");

        /// <summary>
        /// The number of fixed steps in a frame depends on its length, so only the first one is
        /// recorded.
        /// </summary>
        void AddOnce(string call)
        {
            if (!calls.Contains(call)) calls.Add(call);
        }
    }
}
