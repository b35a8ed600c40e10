/*
 * Renders two looping tracks straight from the mixer, a minute each, and checks the samples for
 * kinks and for seconds that are too faint or too loud.
 */
namespace Vellmar.Tests.Menus;

public class MusicTests : FreshStart
{
    /// <summary>
    /// Two floats for each moment, as the sides alternate in the buffer; hence steps of two below.
    /// </summary>
    const int Second = 2 * AudioClip.SampleRate;

    [Fact]
    public void Both_tracks_play_on_past_their_end_without_a_click_or_a_lull()
    {
        foreach (var track in (AudioClip[])[Sounds.FrozenLandscape, Sounds.OrbitLoop])
        {
            var source = Scenes.Active.Add(new SceneObject("Music")).Add(new AudioSource { Clip = track, Loop = true });
            source.Play();
            var heard = new float[60 * Second];
            // Discards seconds until one is audible, so silence at the start can't fail the
            // loudness check.
            Assert.True(SpinWait.SpinUntil(() => Listen(new float[Second]).Max() > 0, TimeSpan.FromSeconds(30)));
            Listen(heard);
            source.Stop();

            // A smooth wave barely bends from one sample of a side to the next; a seam would be a kink.
            var kink = Enumerable.Range(4, heard.Length - 4).Max(i => Math.Abs(heard[i] - 2 * heard[i - 2] + heard[i - 4]));
            Assert.InRange(kink, 0, 0.02);
            Assert.All(heard.Chunk(Second), second => Assert.InRange(second.Max(), 0.1, 0.61));
        }

        static float[] Listen(float[] buffer)
        {
            Mixer.Mix(buffer);
            return buffer;
        }
    }
}
