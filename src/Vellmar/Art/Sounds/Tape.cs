using System.Numerics;

namespace Vellmar;

/// <summary>A closed loop of stereo sound to paint notes on. What runs past its end comes in at its start, so it has no seam.</summary>
sealed class Tape(double seconds)
{
    const int Rate = AudioClip.SampleRate;

    readonly Vector2[] frames = new Vector2[(int)(seconds * Rate)];

    /// <summary>The frequency of a key of the piano, where 69 is the A at 440 Hz.</summary>
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>A tone that swells and dies away evenly. The pan runs from -1 on the left to 1 on the right.</summary>
    public void Swell(double start, double length, double hertz, double level, double pan)
    {
        var (tone, envelope) = (new Oscillator(hertz), new Oscillator(0.5 / length));
        var (first, sides) = ((int)(start * Rate), Sides(level, pan));
        for (var i = 0; i < length * Rate; i++)
        {
            var rise = envelope.Next();
            frames[(first + i) % frames.Length] += sides * (rise * rise * tone.Next());
        }
    }

    /// <summary>A struck tone, which has died away after so many seconds.</summary>
    public void Strike(double start, double length, double hertz, double level, double pan, double attack = 0.012)
    {
        const double Inaudible = 0.0005;
        var (tone, first, sides) = (new Oscillator(hertz), (int)(start * Rate), Sides(level, pan));
        var (strength, decay) = (1f, (float)Math.Pow(Inaudible, 1 / (length * Rate)));
        for (var i = 0; i < length * Rate; i++, strength *= decay)
            frames[(first + i) % frames.Length] += sides * (Math.Min(i / (float)(attack * Rate), 1) * strength * tone.Next());
    }

    /// <summary>Adds a fainter copy of everything, later and from the other side. A few of these make a hall.</summary>
    public void Echo(double delay, float level)
    {
        var (dry, lag) = ((Vector2[])frames.Clone(), (int)(delay * Rate));
        for (var i = 0; i < dry.Length; i++) frames[(i + lag) % dry.Length] += level * new Vector2(dry[i].Y, dry[i].X);
    }

    /// <summary>Left and right samples in turn, scaled so that the loudest is the peak.</summary>
    public float[] Samples(float peak)
    {
        var gain = peak / frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var samples = new float[2 * frames.Length];
        for (var i = 0; i < frames.Length; i++) (frames[i] * gain).CopyTo(samples, 2 * i);
        return samples;
    }

    static Vector2 Sides(double level, double pan) => new Vector2((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan)) * (float)level;

    /// <summary>A sine wave as a turning arrow, which costs one multiplication for each sample.</summary>
    struct Oscillator(double hertz)
    {
        readonly Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);
        Complex arrow = Complex.One;

        public float Next() => (float)(arrow *= turn).Imaginary;
    }
}
