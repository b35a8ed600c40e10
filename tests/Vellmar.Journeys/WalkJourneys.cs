/*
 * Starts RandomWalk once for each of three editions, with the same seed of 1.
 */
namespace Vellmar.Journeys;

public sealed class WalkJourneys
{
    [Theory]
    [InlineData(Edition.Galaxy)]
    [InlineData(Edition.Sector)]
    [InlineData(Edition.Combined)]
    public void A_random_walk_logs_no_error_and_always_finds_the_menu_again(Edition edition) => RandomWalk.Run(edition, seed: 1);
}
