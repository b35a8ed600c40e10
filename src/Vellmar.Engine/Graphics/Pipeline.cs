/*
 * Renders one frame through a chain of offscreen targets. Draw aims the shared view, gathers
 * visible renderers into entries, and redraws the sky only when it has changed. The entries go
 * into light, soft ones by way of a half-size target, and bloom is built from light. A last pass
 * tone-maps all of it into the target the caller selects. Collect fills entries and DrawCollected
 * empties it, so each frame needs both, in that order.
 */
using System.Diagnostics;
using System.Numerics;

namespace Vellmar.Engine;

/// <summary>Makes pictures of one size: adds up the light of every renderer, spreads a little of it as bloom, and tone-maps it.</summary>
sealed class Pipeline(int width, int height)
{
    /// <summary>
    /// A software driver fills pixels only once it is handed the draws, and meanwhile its threads wait. Handing them over this
    /// often lets them fill the pixels of earlier draws while this thread works out the later ones.
    /// </summary>
    static readonly TimeSpan FlushEvery = TimeSpan.FromMilliseconds(1);

    static readonly Material Composite = Pass("Copy", Blend.Over);
    static readonly Material Gather = Pass("Blur", Blend.None, "GATHER");
    static readonly Material Shrink = Pass("Blur", Blend.None);
    static readonly Material Spread = Pass("Blur", Blend.Over, "SPREAD");
    static readonly Material ToneMap = Pass("ToneMap", Blend.None);
    static readonly Material SmoothToneMap = Pass("ToneMap", Blend.None, "SMOOTH_EDGES");
    static readonly Material SkyToneMap = Pass("ToneMap", Blend.None, "SKY");
    static readonly Material SmoothSkyToneMap = Pass("ToneMap", Blend.None, "SMOOTH_EDGES", "SKY");

    /// <summary>
    /// Mipmaps are off because a texture makes its smaller copies once, on completion, which for a
    /// target is before anything is drawn into it.
    /// </summary>
    readonly RenderTarget light = new(width, height, hasDepth: true) { HasMipmaps = false };
    readonly RenderTarget soft = new(width / 2, height / 2) { HasMipmaps = false };
    readonly RenderTarget sky = new(width / 2, height / 2) { HasMipmaps = false };
    readonly RenderTarget[] bloom = [.. new[] { 4, 8, 16, 32 }.Select(n => new RenderTarget(width / n, height / n) { HasMipmaps = false })];
    readonly List<Entry> entries = [];
    readonly List<(Renderer Renderer, SkyLook Look)> skyNow = [], skyDrawn = [];
    readonly View view = new() { Size = new(width, height) };
    (Rotation, double, Vector2) skyAim;
    long lastFlush;

    public bool HasSize(int otherWidth, int otherHeight) => (width, height) == (otherWidth, otherHeight);

    /// <summary>Draws what the camera sees into the target that the action selects.</summary>
    public void Draw(Camera? camera, Action selectTarget)
    {
        // Preparation may rehearse draws, and these land in light, which is cleared before the
        // real drawing starts.
        light.Select();
        World.Guard(Preparation.Run);
        if (camera is not null)
        {
            Aim(camera);
            Collect();
            DrawSky();
        }
        else skyDrawn.Clear();

        light.SelectAndClear();
        lastFlush = Stopwatch.GetTimestamp();
        if (camera is not null) DrawCollected();
        DrawBloom();

        // The count is also above zero when DrawSky kept its earlier picture, so an unchanged sky
        // still reaches the result.
        var toneMap = (camera is { SmoothEdges: true }, skyDrawn.Count > 0) switch
        {
            (true, true) => SmoothSkyToneMap,
            (true, false) => SmoothToneMap,
            (false, true) => SkyToneMap,
            (false, false) => ToneMap,
        };
        (toneMap["_Light"], toneMap["_Bloom"], toneMap["_Exposure"]) = (light, bloom[0], camera?.Exposure ?? 1);
        if (skyDrawn.Count > 0) toneMap["_Sky"] = sky;
        selectTarget();
        view.Fill(toneMap);

        // What is drawn over the picture next is worked out while its pixels are filled.
        Graphics.Gl.Flush();
    }

    public void Release()
    {
        foreach (var target in (RenderTarget[])[light, soft, sky, .. bloom]) target.Release();
        skyDrawn.Clear();
    }

    /// <summary>
    /// Composite draws into light, which has a depth buffer; with the test on, depth left there by
    /// meshes could reject the pass.
    /// </summary>
    static Material Pass(string shader, Blend blend, params string[] defines) =>
        new(Shader.Named(shader, defines)) { Blend = blend, TestsDepth = false };

    void Aim(Camera camera)
    {
        (view.Eye, view.EyeRotation) = (camera.Object.Position, camera.Object.Rotation);
        // Scaling by the shorter side keeps the angle of view: where the screen's shorter side is
        // 1080, a target of 960 by 540 halves the focal length.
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

    /// <summary>Draws the glows behind everything anew, if they or the view's aim have changed since they were last drawn.</summary>
    void DrawSky()
    {
        skyNow.Clear();
        foreach (var (renderer, _, _) in entries)
            if (renderer.Behind is { } look) skyNow.Add((renderer, look));
        var aim = (view.EyeRotation, view.FocalLength, view.Shift);
        if (sky.IsLive && aim == skyAim && skyNow.SequenceEqual(skyDrawn)) return;

        skyAim = aim;
        skyDrawn.Clear();
        skyDrawn.AddRange(skyNow);
        // With no glows left, Draw picks a tone mapping without the sky, so the old picture need
        // not be cleared.
        if (skyDrawn.Count == 0) return;
        sky.SelectAndClear();
        foreach (var (renderer, _) in skyDrawn) Guard(renderer, behind: true);
    }

    void DrawCollected()
    {
        // Soft entries in a row share one clearing of soft and are laid over light when the run
        // ends. In the order solid, soft, soft, solid, the target is cleared before the second and
        // copied before the fourth. Copy also selects light again for what follows.
        var inSoftRun = false;
        foreach (var (renderer, _, _) in entries)
        {
            if (renderer.IsSoft && !inSoftRun) soft.SelectAndClear();
            if (!renderer.IsSoft && inSoftRun) Copy(soft, light, Composite);
            inSoftRun = renderer.IsSoft;
            Guard(renderer, behind: false);
            if (Stopwatch.GetElapsedTime(lastFlush) > FlushEvery)
            {
                Graphics.Gl.Flush();
                lastFlush = Stopwatch.GetTimestamp();
            }
        }
        if (inSoftRun) Copy(soft, light, Composite);
        entries.Clear();
    }

    /// <summary>
    /// A failing renderer does not cost the frame. The loops walk entries and skyDrawn, so its
    /// leaving Renderer.Running does not disturb them.
    /// </summary>
    void Guard(Renderer renderer, bool behind)
    {
        try
        {
            if (behind) renderer.DrawBehind(view);
            else renderer.Draw(view);
        }
        catch (Exception exception)
        {
            Log.Error($"{renderer} failed to draw and is switched off.", exception);
            renderer.Enabled = false;
        }
    }

    /// <summary>
    /// Light shrinks level by level and comes back up the same way, each level blended over the
    /// next larger one, until bloom[0] holds the result. At 1920 by 1080 the levels are 480 by 270,
    /// 240 by 135, 120 by 67 and 60 by 33.
    /// </summary>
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
        /// <summary>
        /// Distance is negated to put the farthest first: of 50 and 10, -50 sorts before -10.
        /// Seniority settles ties, which List.Sort alone would leave in no fixed order.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Queue, -Distance, Renderer.Seniority).CompareTo((other.Queue, -other.Distance, other.Renderer.Seniority));
    }
}
