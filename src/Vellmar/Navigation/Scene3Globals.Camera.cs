namespace Vellmar;

// The camera's moves in the system view.
public sealed partial class Scene3Globals
{
    static Routine? zoom;

    /// <summary>The metres from which the planets among these components, or else the others, are seen well; 0 without any.</summary>
    public static double GetDefaultZoomSMAxis(List<SystemComponent>? components)
    {
        var placed = (components ?? []).Where(component => SizeOfOrbit(component) != 0).ToList();
        if (placed.Exists(component => component.IsPlanet)) placed.RemoveAll(component => !component.IsPlanet);
        if (placed.Count == 0) return 0;
        var (least, most) = (placed.Min(SizeOfOrbit), placed.Max(SizeOfOrbit));
        return (most > 10 * least ? 2 * least : least + most) * AU_TO_Meters;
    }

    /// <summary>Zooms the system view in two seconds, in place of any zoom that is under way.</summary>
    public static void ZoomToPos(double fromDistance, double toDistance)
    {
        StopZoom();
        zoom = Instance.StartRoutine(Instance.ZoomToPosition(fromDistance, toDistance));
    }

    public static void StopZoom() => zoom?.Stop();

    /// <summary>Puts the streaks and the passing stars away.</summary>
    public static void EndWarp()
    {
        Signals.Send("Scene", "EndWarp");
        Instance.Starfield.Active = false;
    }

    /// <summary>For a user who does not wait for the zoom into a system, which would have ended the warp and flown on.</summary>
    public static void CutArrivalShort()
    {
        StopZoom();
        EndWarp();
        SaveStore.Delete(SaveKeys.ObjectNameToGO);
    }

    public static void WarpOutFromOrbit()
    {
        if (Instance.ExitOrbit.Active) Signals.Send("Scene", "WarpOut");
    }

    /// <summary>Brings the close-up camera to a body of that size, given as a negative offset, in one second.</summary>
    public IEnumerator<Wait> MoveCameraCloser(double size) => MoveCameraBack(-2 * Math.Min(size - 0.15, -0.35));

    /// <summary>Brings the close-up camera this far behind what it follows, in one second. A pinch brings it no nearer than half as far.</summary>
    public IEnumerator<Wait> MoveCameraBack(double distance)
    {
        var nearest = -distance / 2;
        var (camera, from) = (mainCamera.Object, mainCamera.Object.LocalPosition);
        (customZoomScript.minDist, customZoomScript.maxDist) = (nearest, 100 * nearest);
        customZoomScript.setDistance(2 * nearest);
        return Tween.Eased(1, t => camera.LocalPosition = Vec3.Lerp(from, new(0, 0, 2 * nearest), t));
    }

    static float SizeOfOrbit(SystemComponent component) => component switch
    {
        { SMAXIS_AU: not 0 } => component.SMAXIS_AU,
        { SMAXISAVG_AU: not 0 } => component.SMAXISAVG_AU,
        { SMAXISMIN_AU: not 0, SMAXISMAX_AU: not 0 } => (component.SMAXISMIN_AU + component.SMAXISMAX_AU) / 2,
        _ => 0,
    };

    IEnumerator<Wait> ZoomToPosition(double from, double to)
    {
        ExitSystemButton.Active = false;
        Signals.Send("General", "Reset Target NO delay");

        // The distances differ by orders of magnitude, so it is their logarithm that moves evenly.
        yield return Wait.For(Tween.Eased(2, t =>
        {
            Scene3MaintainDistance.Distance = t < 1 ? from * Math.Pow(to / from, t) : to;
            Signals.Send("UI", "UpdateDistance");
        }));

        EndWarp();
        if (SaveStore.Has(SaveKeys.ObjectNameToGO)) Signals.Send("Scene", "WarpToPlanet");
        yield return Wait.Seconds(1);
        if (!CommonGlobals.duringTutorial && !warpingToPlanet) ExitSystemButton.Active = true;
    }
}
