/*
 * Runs the whole app through a Driver, online and offline, until its vocabularies are loaded, and
 * checks that their entries have pictures.
 */
using Vellmar.Tour;
using static Vellmar.CommonGlobals;

namespace Vellmar.Tests.Globals;

public class ApplicationStartTests : FreshStart
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_brings_vocabularies_whose_entries_all_have_their_pictures(bool online)
    {
        using var app = new Driver(new() { Online = online });
        app.WaitUntil(() => constellations.Count == 88);

        Assert.Equal(8, OrvaneGlobals.ComparisonItems.Count);
        Assert.All(constellations, constellation => Assert.NotNull(GetTex(constellation.NAME)));
        // Both lists must agree in order too, as the sequences are compared place by place.
        Assert.Equal(planetClasses.Select(entry => entry.CODE), MassClasses.Select(icon => icon.Name));
    }
}
