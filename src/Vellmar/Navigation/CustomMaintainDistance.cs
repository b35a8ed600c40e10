namespace Vellmar;

/// <summary>The zoom of a close-up. Distances are the camera's offset along z from what it looks at, so they are negative.</summary>
public sealed class CustomMaintainDistance : Component
{
    public const double RestingDistance = -5;
    const float FullSensitivity = 0.4f;

    public required SceneObject mainCamera;
    public required CameraLook lookScript;

    public double distance = RestingDistance, minDist = -1.6, maxDist = -100;

    /// <summary>Scales the drag's sensitivity to the size of what is looked at.</summary>
    double constant = 1;

    public void resetDistance()
    {
        (distance, minDist, maxDist, constant) = (RestingDistance, -1.6, -100, 1);
        SetSensitivity(FullSensitivity);
    }

    public void setDistance(double dist) => (distance, constant) = (dist, -1 / dist);

    public void MultiplyDistance(float pinch)
    {
        distance = Math.Clamp((2 - pinch) * distance, maxDist, minDist);

        // Near the surface a drag slows down, or the ground would race past.
        if (distance > RestingDistance) SetSensitivity((float)(-distance / 12.5 * constant));
        mainCamera.LocalPosition = new(0, 0, distance);
    }

    void SetSensitivity(float degreesPerPixel) =>
        (lookScript.PitchSensitivity, lookScript.YawSensitivity) = (-degreesPerPixel, degreesPerPixel);
}
