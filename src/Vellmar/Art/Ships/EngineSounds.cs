namespace Vellmar;

/// <summary>The ships' engines. Every tone fits a whole number of times into the loop, so it has no seam.</summary>
static class EngineSounds
{
    const int Seconds = 2;

    /// <summary>A low rumble under a rush of air.</summary>
    public static readonly AudioClip Jet = new("Jet", () => Loop(hiss: 0.012, (55, 0.2), (82.5, 0.09), (110.5, 0.07), (221, 0.02)));

    /// <summary>Close tones that beat against each other.</summary>
    public static readonly AudioClip Alien =
        new("Alien drive", () => Loop(hiss: 0.003, (73, 0.16), (76, 0.13), (146.5, 0.06), (219, 0.04), (223.5, 0.04)));

    static float[] Loop(double hiss, params (double Hertz, double Level)[] tones)
    {
        var random = new Random(1);
        var noise = Enumerable.Range(0, 160)
            .Select(i => (Hertz: (double)random.Next(60, 200 + 12 * i) / Seconds, Level: hiss * 60 / (i + 40)));
        var samples = new float[Seconds * AudioClip.SampleRate * 2];
        foreach (var (hertz, level) in tones.Concat(noise))
        {
            var phase = random.NextDouble();
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)(level * double.SinPi(2 * (hertz * (i / 2) / AudioClip.SampleRate + phase + i % 2 * 0.1)));
        }
        return samples;
    }
}
