/*
 * Feeds made-up finger and wheel events to Input and reads back the gestures of the frame. Frame
 * posts the events, steps the World once and returns the pinch, so gestures are judged per step.
 * Input and World are static, hence the clearing before and after each test.
 */
using static Vellmar.Engine.InputEvent;

namespace Vellmar.Engine.Tests;

public sealed class InputTests : IDisposable
{
    public InputTests() => World.Clear();

    public void Dispose() => World.Clear();

    [Fact]
    public void One_finger_drags_or_taps_and_two_pinch_and_twist()
    {
        var taps = 0;
        Input.FingerTap += _ => taps++;
        Frame(new FingerDown(1, new(100, 100)), new FingerUp(1, new(102, 100)));
        Frame(new FingerDown(1, new(100, 100)), new FingerMove(1, new(200, 100)));
        Assert.Equal(new(100, 0), Input.Drag);

        // Finger 1 still rests at (200, 100). Finger 2 goes from 100 beside it to 200 above or
        // below it, which doubles the gap and makes a quarter turn.
        Frame(new FingerDown(2, new(300, 100)));
        Frame(new FingerMove(2, new(200, -100)));
        Assert.Equal((default, 2, 90), (Input.Drag, Input.Pinch, MathF.Round(Input.Twist)));

        Frame(new FingerUp(1, new(200, 100)), new FingerUp(2, new(200, -100)));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_wheel_is_a_smooth_pinch_that_undoes_itself()
    {
        Frame(new Wheel(default, new(0, 3)));
        var (first, whole) = (Input.Pinch, Input.Pinch * Glide());
        // The square root means that the first frame may do at most half of the zoom, counted in
        // factors.
        Assert.InRange(first, 1.01, MathF.Sqrt(whole));

        Input.Post(new Wheel(default, new(0, -3)));
        Assert.Equal(1, whole * Glide(), 0.001);

        static float Glide() => Enumerable.Range(0, 90).Aggregate(1f, (scale, _) => scale * Frame());
    }

    static float Frame(params InputEvent[] events)
    {
        foreach (var input in events) Input.Post(input);
        World.Step(1 / 60f);
        return Input.Pinch;
    }
}
