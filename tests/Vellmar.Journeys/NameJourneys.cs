using System.Numerics;
using SkiaSharp;

namespace Vellmar.Journeys;

/// <summary>
/// Where the names of a system's bodies stand: each by its own body's disc, on no other body's disc and on no control, and
/// every planet that is in sight with room beside it named.
/// </summary>
public sealed class NameJourneys
{
    /// <summary>Both window sizes, at both ends of the interface size.</summary>
    public static TheoryData<int, int, float> Sizes() => new() { { 1280, 720, 0 }, { 1280, 720, 100 }, { 540, 960, 0 }, { 540, 960, 100 } };

    /// <summary>Both window sizes, at both ends of the interface size and at its default.</summary>
    public static TheoryData<int, int, float> AllSizes()
    {
        var sizes = Sizes();
        sizes.Add(1280, 720, 50);
        sizes.Add(540, 960, 50);
        return sizes;
    }

    [Theory]
    [MemberData(nameof(AllSizes))]
    public void In_the_Solar_System_every_name_stands_by_its_own_body_on_every_day_and_zoom(int width, int height, float interfaceSize)
    {
        var faults = new List<string>();
        foreach (var day in (string[])["2026-03-20", "2027-06-01", "2028-09-15", "2030-01-01"])
        {
            using var app = new Driver(new() { Today = Day(day), Size = new(width, height), InterfaceSize = interfaceSize });
            app.GoTo(Kinds.SolarSystem);
            faults.AddRange(AtEachZoom(app, [0, -1, -1], (notches, _) => $"{day}, {Zoom(notches)}"));
        }
        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(AllSizes))]
    public void Around_other_stars_every_name_stands_by_its_own_body_at_each_zoom(int width, int height, float interfaceSize)
    {
        var faults = new List<string>();
        using var app = new Driver(new() { Size = new(width, height), InterfaceSize = interfaceSize });
        foreach (var system in (string[])["Kepler-11", "TRAPPIST-1", "TOI-178", "HD 34445", "HR 8799"])
        {
            app.GoTo(system);
            faults.AddRange(AtEachZoom(app, [0, -2, -2, -2], (_, out_) => $"{system}, {out_} notches out"));
        }
        AssertNone(faults);
    }

    /// <summary>Zooms by each step in turn, lets the names settle, and gathers the faults of each view under its description.</summary>
    static List<string> AtEachZoom(Driver app, int[] steps, Func<int, int, string> where)
    {
        var (faults, out_) = (new List<string>(), 0);
        foreach (var notches in steps)
        {
            if (notches != 0) app.Scroll(notches);
            out_ -= notches;
            app.Wait(2);
            faults.AddRange(Faults(where(notches, out_)));
        }
        return faults;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void With_a_planet_picked_no_name_stands_by_it_or_under_its_card(int width, int height, float interfaceSize)
    {
        var faults = new List<string>();
        foreach (var day in (string[])["2026-03-20", "2030-01-01"])
        {
            using var app = new Driver(new() { Today = Day(day), Size = new(width, height), InterfaceSize = interfaceSize });
            app.GoTo(Kinds.SolarSystem);
            foreach (var planet in (string[])["Mars", "Earth", "Jupiter"])
            {
                app.Pick(planet);
                app.Wait(2);
                faults.AddRange(Faults($"{day}, {planet} picked"));
            }
        }
        AssertNone(faults);
    }

    internal static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, $"{faults.Count} misplaced names:\n{string.Join('\n', faults)}");

    static string Zoom(int notches) => notches == 0 ? "opening view" : "zoomed out";

    static DateTime Day(string date) => DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A body as it is seen: the disc of its model of radius 1, and the name that hangs on it.</summary>
    sealed record Seen(string Name, Vector2 Centre, float Radius, PinText Label, SystemComponent? Record);

    /// <summary>What is wrong with the names on the screen now, one line each.</summary>
    internal static List<string> Faults(string state)
    {
        var camera = Camera.Main!;
        var window = SKRect.Create(Screen.Width, Screen.Height);
        var bodies = new List<Seen>();
        foreach (var label in Driver.Elements.OfType<Label>().Select(label => label.TryGet<PinText>()).OfType<PinText>())
        {
            if (label is not { Below: var (model, _), CurrentTarget: { } target } || !target.Exists() || !model.IsActiveInScene) continue;
            var seen = camera.WorldToScreen(target.Object.Position);
            if (seen.Z <= 0) continue;
            var radius = (float)PinText.BallRadius(camera, target.Object.Position, model.Scale.Largest);
            var record = CommonGlobals.FindComponent(target.Object.Name, Scene3Globals.objInfo!.COMPONENT).Component;
            bodies.Add(new(target.Object.Name, new(seen.OnScreen.X, seen.OnScreen.Y), radius, label, record));
        }

        var pin = Voyages.Navigation.CurrentTarget?.Object.Name;
        var card = (Element)Driver.Find<Element>("Pin").Children[1];
        var controls = Driver.Elements.Where(element => element is Control && Driver.CanReach(element) && !element.IsBelow(card))
            .Select(control => (control.Name, Box: control.ScreenRect)).ToList();
        if (pin is not null) controls.Add(("the pick card", card.ScreenRect));
        foreach (var title in (string[])["System title", "Distance"]) controls.Add((title, Driver.Find<Label>(title).ScreenRect));

        var faults = new List<string>();
        var shown = bodies.Where(body => body.Label.Title.Opacity > 0.9f).ToList();
        foreach (var body in shown)
        {
            var box = body.Label.Title.ScreenRect;
            var where = $"\"{body.Name}\" at {Show(box)} ({state})";
            if (!SKRect.Inflate(window, 0.5f, 0.5f).Contains(box)) faults.Add($"{where} leaves the window");
            foreach (var (name, control) in controls)
                if (control.IntersectsWith(box)) faults.Add($"{where} lies on {name}");
            var own = Gap(box, body);
            foreach (var other in bodies.Where(other => other != body && other.Radius >= 1))
            {
                if (Gap(box, other) < 0) faults.Add($"{where} lies on the disc of {other.Name}");
                else if (!LookAsOne(body, other) && Gap(box, other) < own)
                    faults.Add($"{where} stands nearer {other.Name} ({Gap(box, other):0} px) than its own body ({own:0} px)");
            }
        }

        // A planet in sight with room for its name beside it, free of the window's edge, the controls, other names and other
        // bodies' discs and nearer its own, has its name.
        var names = shown.Select(body => body.Label.Title.ScreenRect).ToList();
        foreach (var planet in bodies.Where(body => body.Record is { TYPE: "Planet" } && body.Name != pin && !shown.Contains(body)))
        {
            if (RoomBeside(planet) is not { } room) continue;
            faults.Add($"{planet.Name} at {planet.Centre.X:0},{planet.Centre.Y:0} has no name, though it would fit at {Show(room)} ({state})");
        }
        return faults;

        SKRect? RoomBeside(Seen planet)
        {
            var size = planet.Label.Title.ScreenRect.Size;
            for (var top = planet.Centre.Y - planet.Radius - 2 * size.Height; top <= planet.Centre.Y + planet.Radius + size.Height; top += 2)
                for (var left = planet.Centre.X - planet.Radius - 2 * size.Width; left <= planet.Centre.X + planet.Radius + size.Width; left += 2)
                {
                    var box = SKRect.Create(left, top, size.Width, size.Height);
                    var own = Gap(box, planet);
                    if (own < size.Height / 4 || own > size.Height / 2 || !window.Contains(box)) continue;
                    // Room is clear by a quarter of a line all round, not a gap that only a search to the pixel would find.
                    var clear = SKRect.Inflate(box, size.Height / 4, size.Height / 4);
                    if (controls.Any(control => control.Box.IntersectsWith(clear)) || names.Any(name => name.IntersectsWith(clear))) continue;
                    if (bodies.All(other => other == planet || Gap(box, other) > (LookAsOne(planet, other) ? 0 : own) + size.Height / 4)) return box;
                }
            return null;
        }
    }

    /// <summary>
    /// How far a box lies from a disc's edge, in pixels; below 0 where it covers the disc. A disc of under a pixel is a point.
    /// </summary>
    static float Gap(SKRect box, Seen body)
    {
        var dx = Math.Max(Math.Max(box.Left - body.Centre.X, body.Centre.X - box.Right), 0);
        var dy = Math.Max(Math.Max(box.Top - body.Centre.Y, body.Centre.Y - box.Bottom), 0);
        var inside = dx == 0 && dy == 0;
        return inside ? -1 : MathF.Sqrt(dx * dx + dy * dy) - body.Radius;
    }

    /// <summary>Bodies whose discs touch, or lie within a few pixels, read as one: a planet with a close moon, a tight pair.</summary>
    static bool LookAsOne(Seen one, Seen other) =>
        Vector2.Distance(one.Centre, other.Centre) < one.Radius + other.Radius + 6 * CanvasScaler.Scale / CanvasScaler.Factor;

    static string Show(SKRect box) => $"{box.Left:0},{box.Top:0}-{box.Right:0},{box.Bottom:0}";
}
