namespace Vellmar.UI;

/// <summary>Follows, smoothly, how much of the window's width the docked panels take.</summary>
public abstract class DockFollower : Component
{
    const float Damping = 9;

    float taken;

    /// <summary>Given the canvas units taken at the right of the window.</summary>
    protected abstract void MakeRoom(float units);

    protected override void LateUpdate()
    {
        var wanted = DockPanel.RoomTaken;
        taken = Math.Abs(wanted - taken) < 1 ? wanted : Maths.Lerp(taken, wanted, Maths.Damp(Damping, Clock.UnscaledDelta));
        MakeRoom(taken);
    }
}

/// <summary>Keeps a camera's subject in the middle of what a docked panel leaves free. Panels put it on the camera themselves.</summary>
sealed class ViewGlide(Camera camera) : DockFollower
{
    public static void Install()
    {
        if (Camera.Main is { } camera && camera.Object.TryGet<ViewGlide>() is null) camera.Object.Add(new ViewGlide(camera));
    }

    protected override void MakeRoom(float units) => camera.Shift = new(-units * CanvasScaler.Scale / 2, 0);
}

/// <summary>Narrows the canvas that it is on, so that its controls stay in reach beside a docked panel.</summary>
public sealed class BesideDock : DockFollower
{
    protected override void MakeRoom(float units) => ((Element)Object).Padding = new(0, 0, units, 0);
}
