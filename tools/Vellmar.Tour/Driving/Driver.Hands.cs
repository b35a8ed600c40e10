using System.Numerics;

namespace Vellmar.Tour;

// What a user does with mouse and keyboard, at places on the screen.
public sealed partial class Driver
{
    const int Mouse = -1;

    public static Vector2 Middle => Screen.Size / 2;

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point) => Do(new InputEvent.Hover(point), new InputEvent.FingerDown(Mouse, point));

    public void MoveTo(Vector2 point) => Do(new InputEvent.Hover(point), new InputEvent.FingerMove(Mouse, point));

    /// <summary>Lets go, and takes the pointer away so that no hover state or tooltip lingers.</summary>
    public void Release(Vector2 point) => Do(new InputEvent.FingerUp(Mouse, point), new InputEvent.Hover(null));

    public void Hover(Vector2 point) => Do(new InputEvent.Hover(point));

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var frame = 1f; frame <= frames; frame++) MoveTo(Vector2.Lerp(from, to, frame / frames));
        Step(10);
        Release(to);
    }

    /// <summary>Turns the wheel and waits for its glide to end. Positive notches zoom in or scroll up.</summary>
    public void Scroll(float notches, Vector2? at = null)
    {
        Do(new InputEvent.Wheel(at ?? Middle, new(0, notches)));
        Wait(0.8);
    }

    public void Twist(float pixels) => Do(new InputEvent.RightDrag(Middle, new(pixels, 0)));

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes()) Do(new InputEvent.Text(letter.ToString()));
    }

    public void Strike(Key key, Modifiers modifiers = Modifiers.None) =>
        Do(new InputEvent.KeyDown(key, modifiers), new InputEvent.KeyUp(key));

    public void Hold(Key key, double seconds)
    {
        Do(new InputEvent.KeyDown(key));
        Wait(seconds);
        Do(new InputEvent.KeyUp(key));
    }

    public void Back() => Do(new InputEvent.Back());

    void Do(params InputEvent[] events)
    {
        foreach (var input in events) Input.Post(input);
        Step();
    }
}
