namespace Vellmar.Engine;

/// <summary>A sound, synthesised on another thread when it is first heard: left and right samples in turn, from -1 to 1.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    internal float[]? Samples => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public override string ToString() => name;
}

/// <summary>Plays one clip at a time while its object is active. Without an audio device it plays in silence.</summary>
public sealed class AudioSource : Component
{
    // The mixer's thread owns these two while the source is playing.
    int frame;
    float heardVolume;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        lock (Mixer.Playing)
        {
            (frame, heardVolume, IsPlaying) = (0, Loop ? 0 : Volume, true);
            Mixer.Playing.Add(this);
        }
    }

    public void Stop()
    {
        lock (Mixer.Playing)
        {
            IsPlaying = false;
            Mixer.Playing.Remove(this);
        }
    }

    protected override void OnDisable() => Stop();

    internal void AddTo(Span<float> mix)
    {
        if (Clip?.Samples is not { Length: > 1 } samples) return;
        var frames = samples.Length / 2;
        for (var i = 0; i < mix.Length; i += 2, frame++)
        {
            if (frame >= frames && !Loop)
            {
                Stop();
                return;
            }
            frame %= frames;

            // A volume that jumped would click.
            heardVolume += (Volume - heardVolume) * 0.002f;
            mix[i] += samples[frame * 2] * heardVolume;
            mix[i + 1] += samples[frame * 2 + 1] * heardVolume;
        }
    }
}

public static class Mixer
{
    internal static readonly HashSet<AudioSource> Playing = [];

    /// <summary>Fills a buffer with the next stretch of everything that is playing.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Playing)
        {
            foreach (var source in Playing) source.AddTo(buffer);
        }
        foreach (ref var sample in buffer) sample = Math.Clamp(sample, -1, 1);
    }
}
