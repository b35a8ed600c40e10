using System.Diagnostics;

namespace Vellmar.Engine;

/// <summary>Compiles shaders and makes textures ahead of their first use, a little in every frame.</summary>
public static class Preparation
{
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(12);
    static readonly List<object> Waiting = [];

    static Preparation() => World.Cleared += Waiting.Clear;

    public static bool IsBusy => Waiting.Count > 0;

    internal static void Add(object work)
    {
        if (Graphics.IsAvailable && !Waiting.Contains(work)) Waiting.Add(work);
    }

    internal static void Run()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Waiting.Count && Stopwatch.GetElapsedTime(start) < TimePerFrame;)
        {
            var work = Waiting[i];
            Waiting.RemoveAt(i);
            if (!Advance(work)) Waiting.Insert(work is BakedTexture ? i : i++, work);

            // The driver only queues the work; without waiting for it, all of it would land in one frame.
            Graphics.Gl.Finish();
        }
    }

    static bool Advance(object work)
    {
        if (work is Texture texture) return texture.Advance();

        // A software driver compiles a shader anew for each kind of texture, so only a rehearsal with the real ones counts.
        var material = (Material)work;
        foreach (var property in material.Values)
            if (property.Texture?.Advance() == false) return false;
        new View { Rows = (0, 1), IsRehearsal = true }.Fill(material);
        return true;
    }
}
