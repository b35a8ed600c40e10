/*
 * Entering flight drops the pick, enlarges the model from 0.002 to 0.1, fifty times, and hands
 * over to Flight. Leaving puts the scale back but not the rotation.
 */
namespace Vellmar;

// From a model into flight through it, and back.
public sealed partial class GalaxyWarpPin
{
    const double FlightScale = 0.1, TwistHintDelay = 15;

    static readonly Vec3 TakeOff = new(0, 0, -100);

    public required FlightMode Flight;

    /// <summary>The tutorial's hint on twisting and rolling.</summary>
    public Element? TutorialTwistRoll;

    public void CopyRocketShipLocation()
    {
        ClearPick();
        (Globals.Scene1Parent.Get<ScaleZoom>().Scale, Globals.Scene1Parent.Rotation) = (FlightScale, Rotation.Identity);
        Flight.Enter(TakeOff, Rotation.Identity);
        After(TwistHintDelay, TutorialTwist);
    }

    public void ResumeOrientation()
    {
        Flight.Exit();
        Globals.Scene1Parent.Get<ScaleZoom>().Scale = Create3DGalacticStructure.ModelScale;
    }

    void TutorialTwist()
    {
        // Checked again when the delay ends, since the flight may be over within those 15 seconds.
        if (CommonGlobals.duringTutorial && Flight.IsFlying) TutorialTwistRoll?.Active = true;
    }
}
