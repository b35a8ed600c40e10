/*
 * Drives the application with random input to find errors and dead ends. Run makes a Driver and a
 * walk from the same seed, then calls Act once per action and ReturnToMenu at intervals. Act picks
 * one of the weighted action methods, which send input or let time pass and return a short text
 * for the trail. When anything throws, Run wraps it with the edition, seed, action number and
 * trail, so that the walk can be replayed.
 */
using System.Numerics;

namespace Vellmar.Tour;

/// <summary>
/// A user who does anything at any moment, the same things for the same seed. The walk fails when the application logs
/// an error, or when the main menu cannot be reached from where it has got to.
/// </summary>
public sealed class RandomWalk
{
    public const int Length = 20_000;

    const int ActionsBetweenReturns = 500;
    const int RememberedActions = 25, MostWaysBack = 40;

    static readonly WindowSize[] Sizes = [WindowSize.Default, new(540, 960), new(1920, 1080), new(800, 800), new(480, 480)];
    static readonly string[] Typing =
        ["trap", "sirius", "alfa cen", "kepler-1", "-1", "3", " ", "\"{%/\\", "🔭", "<b>", "شمس", "99999999999"];

    static readonly string[] WaysOn = ["Visit", "Centre", "Fly", "Start search", "Go there", "Star systems", "Galaxy"];
    static readonly string[] WaysOut = ["Home", "Back", "Close", "Stop loading", "Tutorial", "End flight"];

    readonly Driver app;
    /// <summary>
    /// The walk's choices all draw from this one generator, so adding, removing or reordering a
    /// draw changes what a given seed replays.
    /// </summary>
    readonly Random random;
    readonly Queue<string> trail = new();
    readonly Func<string>[] actions;

    RandomWalk(Driver app, int seed)
    {
        (this.app, random) = (app, new(seed));
        (int Weight, Func<string> Action)[] weighted =
        [
            (44, TapControl), (14, TapTarget), (4, TapAnywhere), (7, Drag), (6, Scroll), (3, Back), (4, Type), (3, HoldKey),
            (11, Pause), (1, Resize), (1, SwitchNetwork),
        ];
        // Each action is repeated by its weight, so that a uniform pick honours the weights: they
        // add up to 98, and TapControl fills 44 of those places.
        actions = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    static Vector2 Corner => Screen.Size - Vector2.One;

    public static void Run(Edition edition, int seed, int length = Length, Window? window = null)
    {
        Console.WriteLine($"Walking the {edition} edition with seed {seed}; ./dev walk {seed} replays it.");
        using var app = new Driver(new() { Edition = edition, Seed = seed, Window = window });
        var walk = new RandomWalk(app, seed);
        for (var done = 1; done <= length; done++)
        {
            try
            {
                walk.Act();
                if (window is not null) app.Draw();
                // With a length of 1,200 the walk returns after actions 500, 1,000 and 1,200, so
                // its end is checked too.
                if (done % ActionsBetweenReturns == 0 || done == length) walk.ReturnToMenu();
            }
            catch (Exception exception)
            {
                var trail = string.Join("; ", walk.trail);
                throw new InvalidOperationException($"{edition}, seed {seed}, action {done}, after: {trail}", exception);
            }
        }
    }

    /// <summary>
    /// Shows is asked before Find, so that Find runs only with Exit on show.
    /// </summary>
    static bool IsAtMenu() => Scenes.Loaded.All(scene => scene.Name is not (SceneNames.Sector or SceneNames.Galaxy))
        && Driver.Shows("Exit") && Driver.CanReach(Driver.Find<Element>("Exit"));

    T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Corner;

    void Act()
    {
        // The action runs before its text is queued, so one that throws is absent from the trail,
        // which then holds only what came before it.
        trail.Enqueue(Any(actions)());
        if (trail.Count > RememberedActions) trail.Dequeue();
        if (World.QuitRequested) app.Restart();
    }

    /// <summary>With nothing but the back action, and patience for transitions.</summary>
    void ReturnToMenu()
    {
        for (var tries = 0; !IsAtMenu(); tries++)
        {
            // The menu is looked for before each way back, so the failure comes after 40 of them
            // in vain.
            if (tries == MostWaysBack)
                throw new InvalidOperationException($"The main menu cannot be reached. Shown: {string.Join(" | ", Driver.Texts.Take(40))}");
            app.Back();
            app.Wait(1);
        }
    }

    string TapControl()
    {
        var controls = Driver.Elements.OfType<Control>().Where(control => control is not ScrollView && control.Name != "Exit").ToArray();
        random.Shuffle(controls);

        // Taken as often as any other, the ways out would keep the walk from ever getting far in.
        var wayOn = random.Next(2) == 0 ? controls.Where(control => WaysOn.Contains(control.Name)) : [];
        // Seven times in eight the ways out are dropped.
        var others = random.Next(8) == 0 ? controls : controls.Where(control => !WaysOut.Contains(control.Name));
        // The controls were shuffled, so the first one in reach is a random choice, with any ways
        // on tried ahead of the others. If none can be reached, the action becomes a pause.
        if (wayOn.Concat(others).FirstOrDefault(Driver.CanReach) is not { } control) return Pause();
        var box = control.ScreenRect;
        app.TapAt(control is Slider ? new(random.Range(box.Left, box.Right), box.MidY) : box.Centre());
        return $"tap {control.Name}";
    }

    string TapTarget()
    {
        if (Camera.Main is not { } camera) return TapControl();
        // Keeps the targets with a positive Z whose point Clamp leaves unchanged, which means that
        // it lies between the origin and Corner.
        var inSight = FloatingTarget.All.Select(target => (target.Object.Name, Seen: camera.WorldToScreen(target.Object.Position)))
            .Where(target => target.Seen.Z > 0 && target.Seen.OnScreen == Vector2.Clamp(target.Seen.OnScreen, Vector2.Zero, Corner))
            .ToList();
        if (inSight.Count == 0) return TapControl();
        var (name, seen) = Any(inSight);
        app.TapAt(seen.OnScreen);
        app.Step(6);
        return $"pick {name}";
    }

    string TapAnywhere()
    {
        var point = AnyPoint();
        app.TapAt(point);
        return $"tap {point}";
    }

    string Drag()
    {
        if (random.Next(5) == 0) app.Twist(random.Range(-200f, 200));
        else app.Drag(AnyPoint(), AnyPoint(), frames: 3);
        return "drag";
    }

    string Scroll()
    {
        var notches = random.Gaussian() * 8;
        Input.Post(new InputEvent.Wheel(AnyPoint(), new(0, notches)));
        app.Step(4);
        return $"scroll {notches:0}";
    }

    string Back()
    {
        app.Back();
        return "back";
    }

    string Type()
    {
        var text = Any(Typing);
        app.Type(text);
        if (random.Next(2) == 0) app.Strike(Key.Enter);
        return $"type {text}";
    }

    string HoldKey()
    {
        var key = Any(Enum.GetValues<Key>());
        app.Hold(key, random.NextDouble());
        return $"hold {key}";
    }

    string Pause()
    {
        app.Wait(random.NextDouble() * 1.5);
        return "wait";
    }

    string Resize()
    {
        var size = Any(Sizes);
        app.Resize(size);
        return $"resize {size}";
    }

    string SwitchNetwork()
    {
        // Next(3) gives 0, 1 or 2, so the choice is online two times in three, and it may repeat
        // the present state.
        app.SetOnline(random.Next(3) > 0);
        return app.Options.Online ? "online" : "offline";
    }
}
