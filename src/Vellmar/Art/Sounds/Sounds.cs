namespace Vellmar;

/// <summary>The music and the sounds of the interface. Notes are keys of the piano, with 60 the middle C.</summary>
public static class Sounds
{
    const double ChordSeconds = 12;
    const float MusicPeak = 0.6f;

    /// <summary>Wide, still chords in D minor under a few glassy bells.</summary>
    public static readonly AudioClip FrozenLandscape = new("Frozen Landscape", () => Compose(
        [[38, 50, 57, 64, 65], [34, 53, 57, 62, 65], [41, 53, 60, 64, 69], [36, 55, 60, 62, 67]], AddBells));

    /// <summary>Warm chords in A major with a soft figure that circles through them.</summary>
    public static readonly AudioClip OrbitLoop = new("Orbit LOOP", () => Compose(
        [[45, 52, 59, 61, 64], [42, 54, 57, 61, 64], [38, 54, 57, 61, 66], [40, 52, 59, 64, 66]], AddArpeggio));

    public static readonly AudioClip Click = new("Click", () =>
    {
        var tape = new Tape(0.1);
        tape.Strike(0, 0.09, Tape.Hertz(81), level: 1, pan: 0, attack: 0.002);
        tape.Strike(0, 0.04, Tape.Hertz(93), level: 0.35, pan: 0, attack: 0.001);
        return tape.Samples(peak: 0.2f);
    });

    delegate void Voice(Tape tape, double start, int[] chord, Random chance);

    static float[] Compose(int[][] chords, Voice melody)
    {
        var (tape, chance) = (new Tape(chords.Length * ChordSeconds), new Random(chords[0][0]));
        foreach (var (bar, chord) in chords.Index())
        {
            AddPad(tape, bar * ChordSeconds, chord, chance);

            // A chord lasts two bars and is loudest in the middle of them.
            melody(tape, (bar + 0.5) * ChordSeconds, chord, chance);
        }
        foreach (var delay in (double[])[0.113, 0.271, 0.563, 1.125]) tape.Echo(delay, level: 0.36f);
        return tape.Samples(MusicPeak);
    }

    // Two tones a little out of tune with each other, one on each side, beat slowly and make a note breathe.
    static void AddPad(Tape tape, double start, int[] chord, Random chance)
    {
        foreach (var note in chord)
        {
            var (hertz, beat, level) = (Tape.Hertz(note), chance.Range(0.08f, 0.3f), note == chord[0] ? 0.8 : 0.5);
            tape.Swell(start, 2 * ChordSeconds, hertz - beat, level, pan: -0.7);
            tape.Swell(start, 2 * ChordSeconds, hertz + beat, level, pan: 0.7);
            tape.Swell(start + chance.Range(2, 10f), ChordSeconds, 2 * hertz, 0.25 * level, chance.Range(-0.8f, 0.8f));
        }
    }

    static void AddBells(Tape tape, double start, int[] chord, Random chance)
    {
        for (var time = 1.0; time < ChordSeconds; time += chance.Range(1.6f, 3.8f))
        {
            var (hertz, pan) = (Tape.Hertz(chord[chance.Next(2, chord.Length)] + 12), chance.Range(-0.7f, 0.7f));
            tape.Strike(start + time, 7, hertz, chance.Range(0.5f, 0.9f), pan);
            tape.Strike(start + time, 2.5, 3 * hertz, 0.1, -pan);
        }
    }

    static void AddArpeggio(Tape tape, double start, int[] chord, Random chance)
    {
        const int Steps = 16;
        int[] figure = [1, 2, 3, 4, 3, 2, 4, 2];
        for (var step = 0; step < Steps; step++)
        {
            var (time, hertz) = (start + step * ChordSeconds / Steps, Tape.Hertz(chord[figure[step % figure.Length]] + 12));
            tape.Strike(time, 3, hertz, chance.Range(0.3f, 0.55f), pan: 0.7 * Math.Sin(Math.Tau * step / Steps), attack: 0.04);
        }
    }
}
