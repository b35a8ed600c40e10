/*
 * Drives the effects on labels and images with World.Step and reads back the text, alpha and fill
 * they leave. The constructor clears the shared world and adds a new label for each test case.
 */
using Vellmar.UI;

namespace Vellmar.Tests;

public class EffectTests
{
    readonly Label label;

    public EffectTests()
    {
        World.Clear();
        label = Scenes.Active.Add(new Label());
    }

    /// <summary>
    /// Four seconds must suffice to end exactly on the target, also with coarse steps of 0.2 s and
    /// with a target that has a fraction.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(30, 5)]
    [InlineData(3.5f, 60)]
    public void ARunningNumberRisesToItsTargetAndNeverPassesIt(float target, int framesPerSecond)
    {
        label.Add(new RunningNumber { progress = label, targetNum = target });
        List<float> shown = [];
        for (var frame = 0; frame < 4 * framesPerSecond; frame++)
        {
            World.Step(1f / framesPerSecond);
            shown.Add(float.Parse(label.Text));
        }
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown[0] < target);
        Assert.Equal(target, shown[^1]);
    }

    [Fact]
    public void AFadeStartsAfreshEachTime()
    {
        var fade = label.Add(new TextFadeOut { text = label, fadeOutTime = 2 });
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // The second call comes at half alpha. One of two seconds must give 0.5 again, where a
            // fade that went on would reach 0.
            fade.FadeOut();
            for (var frame = 0; frame < 10; frame++) World.Step(0.1f);
            Assert.Equal(0.5f, label.Colour.A, 0.02f);
        }
    }

    [Fact]
    public void AFillRunsOnceAndAgainAfterAReset()
    {
        var image = Scenes.Active.Add(new Image());
        var fill = image.Add(new TemperatureProgress { speed = 0.5f });
        // 12 × 0.2 × 0.5 = 1.2, which must stop at 1.
        for (var frame = 0; frame < 12; frame++) World.Step(0.2f);
        Assert.Equal(1, image.FillAmount);
        fill.ResetAnimation();
        World.Step(0.2f);
        Assert.Equal(0.1f, image.FillAmount, 0.001f);
    }
}
