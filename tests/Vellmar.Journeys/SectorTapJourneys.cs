using System.Numerics;
using SkiaSharp;

namespace Vellmar.Journeys;

public sealed class SectorTapJourneys
{
    /// <summary>Both window sizes, at both ends of the interface size.</summary>
    public static TheoryData<int, int, float> Sizes() => NameJourneys.Sizes();

    /// <summary>
    /// A tap on the point of any star of the opening sector that can be seen picks that star, and nothing else happens: no
    /// signpost to a neighbour takes it, no field, no other star.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_tap_on_a_star_of_the_sector_picks_that_star(int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Size = new(width, height), InterfaceSize = interfaceSize });
        app.GoTo(Kinds.SolarSystem);
        app.Tap("Leave system");
        app.WaitUntil(() => Scene3Globals.Systems.Count >= 45);
        app.Wait(2);
        var window = SKRect.Create(Screen.Width, Screen.Height);
        var wrong = new List<string>();
        var tried = 0;
        foreach (var system in Scene3Globals.Systems.Select(system => system.NAME).ToList())
        {
            var seen = Camera.Main!.WorldToScreen(Marker(system).Object.Position);
            var point = new Vector2(seen.OnScreen.X, seen.OnScreen.Y);
            if (seen.Z <= 0 || !window.Contains(point.X, point.Y) || IsHidden(point)) continue;
            tried++;
            app.TapAt(point);
            app.Wait(0.3);
            var sector = Driver.Find<Label>("Sector label").Text;
            var picked = Voyages.Navigation.CurrentTarget?.Object.Name;
            if (sector != "(0,0,0)" || picked != system || Overlay.Current.Focus is not null)
                wrong.Add($"{system} at {point.X:0},{point.Y:0}: picked {picked ?? "nothing"}, sector {sector}" +
                    (Overlay.Current.Focus is { } field ? $", {field.Name} took the keys" : ""));
            if (sector != "(0,0,0)")
            {
                foreach (var axis in "XYZ") app.Fill($"Sector {axis}", "0");
                app.Tap("Go to sector");
                app.WaitUntil(() => Driver.Find<Label>("Sector label").Text == "(0,0,0)");
                app.Wait(2);
            }

            // Drop the pick, so that its card does not lie over the next star.
            Voyages.Navigation.ResetTargetNoDelay();
            app.Wait(1);
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {tried} stars not picked:\n{string.Join('\n', wrong)}");
        Assert.True(tried >= 40, $"Only {tried} stars could be seen");
    }

    static FloatingTarget Marker(string system) => FloatingTarget.All.Last(target => target.Object.Name == system);

    /// <summary>A star is hidden from sight where its point lies under the top bar's or the bottom bar's controls.</summary>
    static bool IsHidden(Vector2 point) =>
        Overlay.Current.HitAt(point) is { } hit && !IsSignpost(hit);

    /// <summary>The signposts to the neighbouring sectors are captions that float in space, not bars.</summary>
    static bool IsSignpost(Element hit) =>
        Driver.Elements.OfType<Button>().Any(button => button.Name.Length == 2 && button.Name[0] is '+' or '-' && (hit == button || hit.IsBelow(button)));
}
