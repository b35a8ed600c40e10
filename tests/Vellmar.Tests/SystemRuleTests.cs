/*
 * Checks separate rules of the system and sector views by calling their static methods with plain
 * values: the speed of time, the sector of a position, the first zoom and the labels.
 */
namespace Vellmar.Tests;

public sealed class SystemRuleTests
{
    /// <summary>
    /// The factor is a tenth of the slider up to 39 and jumps from 3.9 to 10 at 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39, 3.9)]
    [InlineData(40, 10)]
    [InlineData(60, 79)]
    [InlineData(70, 146)]
    [InlineData(90, 90000)]
    [InlineData(100, 1000000)]
    public void The_time_slider_speeds_up_in_stages(double slider, double factor) =>
        Assert.Equal(factor, Scene3Globals.SpeedFactor(slider), 1e-9);

    /// <summary>
    /// Sectors are 10 wide and halves round to the even number: 15 / 10 = 1.5 and 25 / 10 = 2.5
    /// both give 2, and -0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(25, 2)]
    [InlineData(14.9f, 1)]
    [InlineData(-5, 0)]
    [InlineData(-15, -2)]
    public void A_system_on_the_border_belongs_to_the_even_sector(float x, int sector) =>
        Assert.Equal(sector, FloatingSpawnerSector.SectorOf(new() { X = x }).X);

    /// <summary>
    /// The view reaches 0.5 AU past the outermost planet that counts: 0.5 gives 1 and 4 gives 4.5.
    /// A planet at 6 AU and a disk at 4 AU are ignored, and the last body, without type or axis,
    /// must do no harm.
    /// </summary>
    [Theory]
    [InlineData("Planet", 6, 1)]
    [InlineData("Planet", 4, 4.5)]
    [InlineData("Debris disk", 4, 1)]
    public void The_first_view_fits_the_inner_planets(string outerType, float outerAU, double distanceAU)
    {
        List<SystemComponent> bodies =
            [new() { TYPE = "Planet", SMAXIS_AU = 0.5f }, new() { TYPE = outerType, SMAXIS_AU = outerAU }, new()];
        Assert.Equal(distanceAU, Scene3Globals.GetDefaultZoomSMAxis(bodies) / Scene3Globals.AU_TO_Meters, 1e-6);
    }

    /// <summary>
    /// LHS 288 and L 789-6 both begin with L, so a test for that letter alone would wrongly drop
    /// the first.
    /// </summary>
    [Theory]
    [InlineData("LHS 288", true)]
    [InlineData("L 789-6", false)]
    [InlineData("BD+20 2465", true)]
    [InlineData("2MASS J0523-1403", false)]
    public void Catalogue_numbers_get_no_label_in_the_sector(string name, bool labelled) =>
        Assert.Equal(labelled, FloatingSpawnerSector.HasLabel(name));
}
