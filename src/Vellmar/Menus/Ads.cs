/*
 * Waits the given seconds, then runs the store review in two steps, of which the launch depends on
 * the request; a failure in either is only logged.
 */
namespace Vellmar;

/// <summary>Asks for a review in the store, once per installation, and opens the merchandise page.</summary>
public sealed class Ads : Component
{
    public static void RedbubbleMerch() => Social.Open(Deployment.Current.Links.Merchandise);

    public void RequestRating(float seconds)
    {
        StartRoutine(Rating(seconds));
        // Saved as soon as the routine is started, so the flag stays set even if the request fails
        // later.
        SaveStore.Save(SaveKeys.Rating2, true);
    }

    static IEnumerator<Wait> Rating(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.For(ReviewRoutine());
    }

    static IEnumerator<Wait> ReviewRoutine()
    {
        var request = Device.Current.RequestReview();
        yield return Wait.For(request);
        // The result is read only after the wait, when the request has finished.
        if (request.Result != ReviewError.None)
        {
            Log.Info($"Error requesting flow {request.Result}");
            yield break;
        }
        var launch = Device.Current.LaunchReview();
        yield return Wait.For(launch);
        if (launch.Result != ReviewError.None) Log.Info($"Error launching flow {launch.Result}");
    }
}
