using static Vellmar.Scene3Globals;

namespace Vellmar;

// Interacting pairs, which are one model in place of two stars.
public sealed partial class FloatingSpawnerSystem
{
    /// <summary>The radians that a pair's radius covers. It is the whole sight of its system, so it takes all the room there is.</summary>
    static double PairAngle => Screen.IsLandscape ? 0.6 : 0.46;

    void CreateStellarPair(string sysname, string pairtype, string? systemtype, SystemComponent sc1, SystemComponent? sc2)
    {
        var (scaler, rotator) = (new FloatingScaler { Range = AU(200) }, new PitchYawAutoRotate { Speed = 50, Acceleration = 5 });
        var target = new FloatingTarget { WarpName = sysname, WarpDistance = new(100000, LengthUnit.Kilometre) };
        var pair = Bodies.Add(new SceneObject(sysname) { target, scaler, rotator });
        var model = new StellarPair(pair, pairtype, sc1, sc2);
        model.Build(feedsOnPlanet: systemtype == Kinds.SingleStar);
        if (model.Planet is { } planet) SetSurface(planet, DefaultSystemObjectTextures, "Hot Jupiter 4");
        if (model.Tip is { } tip) StartRoutine(CommonGlobals.CheckTipExists(tip));

        // The view's root hangs upside down.
        pair.LocalEulerAngles = new(180, 0, 0);
        scaler.Size = PairAngle / model.Radius / scaler.Multiplier;
        PairAutoRotateScripts.AddRange([rotator, .. model.Rotators]);
        (PairScaler, FunnelPulse) = (scaler, model.Stream);
        StartRoutine(ShowWhenPrepared(pair));
        addPinText(sysname, pair, new(6) { IsStar = true, Radii = 0.45 * model.Radius });
        CommonGlobals.Tag(sysname, IconKeyword.Pair);
    }

    /// <summary>A pair needs many shaders and maps. Made all in its first frame, they would freeze the arrival.</summary>
    static IEnumerator<Wait> ShowWhenPrepared(SceneObject pair)
    {
        const double LongestWait = 1.5;
        Renderer[] renderers = [.. pair.AllInChildren<Renderer>()];
        foreach (var renderer in renderers) renderer.Prepare();
        renderers.SetEnabled(false);
        var deadline = Clock.Time + LongestWait;
        while (Preparation.IsBusy && Clock.Time < deadline) yield return Wait.NextFrame;
        renderers.SetEnabled(true);
    }
}
