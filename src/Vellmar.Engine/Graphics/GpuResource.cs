namespace Vellmar.Engine;

/// <summary>
/// Something with a copy on the GPU. The copy is made when it is first drawn and dropped when it has lain unused for a
/// while, so a forgotten resource is no leak. Releasing it by hand only frees the memory sooner.
/// </summary>
public abstract class GpuResource
{
    const double IdleSeconds = 12;

    static readonly HashSet<GpuResource> Live = [];
    static double nextSweep;
    double lastUsed;

    static GpuResource() => World.Cleared += ReleaseAll;

    public static int LiveCount => Live.Count;

    /// <summary>Whether the GPU holds a copy now.</summary>
    internal bool IsLive => Live.Contains(this);

    /// <summary>Drops the GPU's copy. The resource stays usable.</summary>
    public void Release()
    {
        if (Live.Remove(this)) Delete();
    }

    internal static void ReleaseIdle()
    {
        if (Math.Abs(Clock.UnscaledTime - nextSweep) < 1) return;
        nextSweep = Clock.UnscaledTime;
        var before = Live.Count;
        foreach (var resource in Live)
            if (Math.Abs(Clock.UnscaledTime - resource.lastUsed) > IdleSeconds) resource.Release();
        if (Live.Count < before) NativeHeap.Trim();
    }

    internal static void ReleaseAll()
    {
        foreach (var resource in Live) resource.Release();
        NativeHeap.Trim();
    }

    /// <summary>Notes a use; true when the GPU's copy has yet to be made.</summary>
    private protected bool Use()
    {
        lastUsed = Clock.UnscaledTime;
        return Live.Add(this);
    }

    private protected abstract void Delete();
}
