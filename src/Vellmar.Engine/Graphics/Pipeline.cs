using System.Numerics;

namespace Vellmar.Engine;

/// <summary>Makes pictures of one size: adds up the light of every renderer, spreads a little of it as bloom, and tone-maps it.</summary>
sealed class Pipeline(int width, int height)
{
    static readonly Material Composite = Pass("Copy", Blend.Over);
    static readonly Material Gather = Pass("Blur", Blend.None, "GATHER");
    static readonly Material Shrink = Pass("Blur", Blend.None);
    static readonly Material Spread = Pass("Blur", Blend.Over, "SPREAD");
    static readonly Material ToneMap = Pass("ToneMap", Blend.None);
    static readonly Material SmoothToneMap = Pass("ToneMap", Blend.None, "SMOOTH_EDGES");

    readonly RenderTarget light = new(width, height, hasDepth: true) { HasMipmaps = false };
    readonly RenderTarget soft = new(width / 2, height / 2) { HasMipmaps = false };
    readonly RenderTarget[] bloom = [.. new[] { 4, 8, 16, 32 }.Select(n => new RenderTarget(width / n, height / n) { HasMipmaps = false })];
    readonly List<Entry> entries = [];
    readonly View view = new() { Size = new(width, height) };

    public bool HasSize(int otherWidth, int otherHeight) => (width, height) == (otherWidth, otherHeight);

    /// <summary>Draws what the camera sees into the target that the action selects.</summary>
    public void Draw(Camera? camera, Action selectTarget)
    {
        light.Select();
        World.Guard(Preparation.Run);
        light.SelectAndClear();
        if (camera is not null)
        {
            Aim(camera);
            Collect();
            DrawCollected();
        }
        DrawBloom();

        var toneMap = camera is { SmoothEdges: true } ? SmoothToneMap : ToneMap;
        (toneMap["_Light"], toneMap["_Bloom"], toneMap["_Exposure"]) = (light, bloom[0], camera?.Exposure ?? 1);
        selectTarget();
        view.Fill(toneMap);
    }

    public void Release()
    {
        foreach (var target in (RenderTarget[])[light, soft, .. bloom]) target.Release();
    }

    static Material Pass(string shader, Blend blend, params string[] defines) =>
        new(Shader.Named(shader, defines)) { Blend = blend, TestsDepth = false };

    void Aim(Camera camera)
    {
        (view.Eye, view.EyeRotation) = (camera.Object.Position, camera.Object.Rotation);
        view.FocalLength = camera.FocalLength * Math.Min(width, height) / Screen.ShorterSide;
        view.Shift = camera.Shift * view.Size / Screen.Size;
        view.Stage = camera.Stage ?? camera.Object.Scene;
    }

    void Collect()
    {
        foreach (var renderer in Renderer.Running)
        {
            var node = renderer.Object;
            if (node.IsBelow(view.Stage!) && view.Sees(node.Position, renderer.Bounds * node.Scale.Largest))
                entries.Add(new(renderer, renderer.Queue, (float)Vec3.Distance(node.Position, view.Eye)));
        }
        entries.Sort();
    }

    void DrawCollected()
    {
        var inSoftRun = false;
        foreach (var (renderer, _, _) in entries)
        {
            if (renderer.IsSoft && !inSoftRun) soft.SelectAndClear();
            if (!renderer.IsSoft && inSoftRun) Copy(soft, light, Composite);
            inSoftRun = renderer.IsSoft;
            try
            {
                renderer.Draw(view);
            }
            catch (Exception exception)
            {
                Log.Error($"{renderer} failed to draw and is switched off.", exception);
                renderer.Enabled = false;
            }
        }
        if (inSoftRun) Copy(soft, light, Composite);
        entries.Clear();
    }

    void DrawBloom()
    {
        Copy(light, bloom[0], Gather);
        for (var i = 1; i < bloom.Length; i++) Copy(bloom[i - 1], bloom[i], Shrink);
        for (var i = bloom.Length - 1; i > 0; i--) Copy(bloom[i], bloom[i - 1], Spread);
    }

    void Copy(RenderTarget from, RenderTarget to, Material pass)
    {
        (pass["_Source"], pass["_Texel"]) = (from, new Vector2(1f / from.Width, 1f / from.Height));
        to.Select();
        view.Fill(pass);
    }

    readonly record struct Entry(Renderer Renderer, int Queue, float Distance) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Queue, -Distance, Renderer.Seniority).CompareTo((other.Queue, -other.Distance, other.Renderer.Seniority));
    }
}
