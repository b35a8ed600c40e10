/*
 * Visits one star, pulsar or black hole at a time and checks the model built for it: the ring's
 * texture, the speed of rotation or the flattening. Each test hands its check to Visit, which runs
 * it before the driver is disposed.
 */
namespace Vellmar.Journeys;

public class StellarCloseUpTests
{
    [Theory]
    [InlineData("Gaia BH1", "Yellow ring")]
    [InlineData("A0620-00", "Orange ring")]
    [InlineData("Cygnus X-1", "Blue ring")]
    [InlineData("OGLE-2011-BLG-0462", "Blue ring")]
    public void ABlackHolesRingTakesItsColourFromTheStarThatFeedsIt(string name, string ring) =>
        Visit(name, model => Assert.Equal(ring, model.InChildren<BlackHole>()!.RingTexture.Name));

    [Theory]
    [InlineData("B1919+21", 7.5)]
    [InlineData("Crab Pulsar", 40)]
    public void APulsarSweepsFasterTheShorterItsPeriodUpToALimit(string name, double speed) =>
        Visit(name, model => Assert.Equal(speed, model.Get<RotateAxisTilt>().rotSpeed, 0.1));

    [Fact]
    public void AFastSpinningStarIsFlatAtThePolesAndRoundAtTheEquator() => Visit("Altair", model =>
    {
        // X and Z span the equator and must match, while Y runs through the poles and must be over
        // a tenth shorter.
        Assert.Equal(model.LocalScale.X, model.LocalScale.Z);
        Assert.True(model.LocalScale.Y < 0.9 * model.LocalScale.X);
    });

    static void Visit(string name, Action<SceneObject> check)
    {
        using var app = new Driver();
        app.GoTo(name, name);
        check(Scene3Globals.Instance.RocketShip.Find(name)!);
    }
}
