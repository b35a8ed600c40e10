using System.Numerics;

namespace Vellmar.Tour;

// Finding controls and bodies on the screen by name, and tapping them there through the real hit test.
public sealed partial class Driver
{
    const double ControlPatience = 12;

    /// <summary>Every element that is switched on.</summary>
    public static IEnumerable<Element> Elements => Scenes.Loaded.SelectMany(ActiveBelow).OfType<Element>();

    /// <summary>The texts of all labels that are switched on.</summary>
    public static IEnumerable<string> Texts => Elements.OfType<Label>().Select(label => label.Text).Where(text => text != "");

    public static bool Shows(string name) => Named(name).Any();

    /// <summary>The element of that name that is switched on; of several, the last.</summary>
    public static T Find<T>(string name) where T : Element =>
        Named(name).OfType<T>().LastOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} '{name}' is shown.");

    /// <summary>Whether a tap in the middle of the element would reach it.</summary>
    public static bool CanReach(Element element) =>
        Overlay.Current.HitAt(element.ScreenRect.Centre()) is { } hit
        && (hit == element || hit.IsBelow(element) || element.IsBelow(hit) && hit is Button);

    public static Vector2 PlaceOf(string body) => Camera.Main!.WorldToScreen(TargetNamed(body)!.Object.Position).OnScreen;

    /// <summary>Waits until a control of that name, or with that English text, can be reached, and taps it.</summary>
    public void Tap(string name)
    {
        Element? control = null;
        WaitUntil(() => (control = Reachable(name)) is not null, ControlPatience, $"'{name}' can be tapped");
        TapAt(control!.ScreenRect.Centre());
        Step();
    }

    public void TapEach(params string[] names)
    {
        foreach (var name in names) Tap(name);
    }

    /// <summary>Waits until a control is shown and no transition keeps the user from it.</summary>
    public void WaitForControl(string name) => WaitUntil(() => Shows(name) && CanReach(Find<Element>(name)), what: $"'{name}' is offered");

    /// <summary>Taps a star, a planet or a system in the 3D view.</summary>
    public void Pick(string body)
    {
        WaitUntil(() => TargetNamed(body) is not null && !Input.IsOverUI(PlaceOf(body)), ControlPatience, $"'{body}' can be picked");
        TapAt(PlaceOf(body));
        Wait(0.4);
    }

    /// <summary>Drags a slider's knob to a value.</summary>
    public void Slide(string name, float value)
    {
        var slider = Find<Slider>(name);
        slider.ScrollIntoView();
        Step();
        Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value));
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string name, string text)
    {
        Tap(name);
        Strike(Key.A, Modifiers.Command);
        Strike(Key.Backspace);
        Type(text);
    }

    static FloatingTarget? TargetNamed(string name) => FloatingTarget.All.LastOrDefault(target => target.Object.Name == name);

    static IEnumerable<SceneObject> ActiveBelow(SceneObject node) =>
        node.Children.Where(child => child.Active).SelectMany(child => ActiveBelow(child).Prepend(child));

    static IEnumerable<Element> Named(string name) =>
        Elements.Where(element => element.Name == name || element.Name == Phrases.Translate(name));

    public static Element? Reachable(string name) => Named(name).Reverse().FirstOrDefault(element =>
    {
        element.ScrollIntoView();
        return CanReach(element);
    });
}
