namespace Vellmar;

/// <summary>Asks for a review in the first frame that a 3D scene runs outside the tutorial, unless that was ever done before.</summary>
public sealed class Scene1 : Component
{
    bool sendOnce;

    protected override void Update()
    {
        if (CommonGlobals.duringTutorial || sendOnce) return;
        sendOnce = true;
        if (!SaveStore.Has(SaveKeys.Rating2)) Signals.Send("General", "RequestRating");
    }
}
