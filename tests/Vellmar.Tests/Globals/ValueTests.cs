/*
 * Checks the functions that turn raw numbers into text and gauge levels, and those that look up
 * masses and components in a system's tree. Most tests only compare a result with its input; the
 * unit of temperature is app-wide and is set before the call.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar.Tests.Globals;

public class ValueTests : FreshStart
{
    /// <summary>
    /// -999 marks a missing value. An estimate goes before a range, and a range needs both ends. In
    /// Celsius, 300 gives 26.85 as an estimate but 27 in a range, and 273 gives "0", not "-0".
    /// </summary>
    [Theory]
    [InlineData(TemperatureUnit.Kelvin, 5778, -999, -999, "5778 K")]
    [InlineData(TemperatureUnit.Kelvin, -999, 100, 999, "100-999 K")]
    [InlineData(TemperatureUnit.Kelvin, -999, 200, -999, "")]
    [InlineData(TemperatureUnit.Celsius, 300, -999, -999, "26.85 C")]
    [InlineData(TemperatureUnit.Celsius, -999, 250, 300, "-23-27 C")]
    [InlineData(TemperatureUnit.Celsius, -999, 273, 300, "0-27 C")]
    [InlineData(TemperatureUnit.Fahrenheit, 300, 1, 2, "80.33 F")]
    [InlineData((TemperatureUnit)3, 300, -999, -999, "")]
    public void Temperatures_are_shown_in_the_chosen_unit(TemperatureUnit unit, float estimate, float min, float max, string text)
    {
        TemperatureType = unit;
        Assert.Equal(text, GetTemperature(estimate, min, max));
    }

    /// <summary>
    /// With 0 degrees the sign comes from the minutes, and then from the seconds. Once a part has
    /// decided it, a later minus is dropped: 5, -3 gives 5° 3'.
    /// </summary>
    [Theory]
    [InlineData(0, -17, 2.5f, "-0° 17' 2.5\"")]
    [InlineData(0, 0, -2.5f, "-0° 0' 2.5\"")]
    [InlineData(-5, 3, 1, "-5° 3' 1\"")]
    [InlineData(5, -3, 1, "5° 3' 1\"")]
    public void A_declination_carries_the_sign_of_its_first_part_that_is_not_0(int degrees, int minutes, float seconds, string text) =>
        Assert.Equal(text, new SkyPlace(0, 0, 0, degrees, minutes, seconds).Declination);

    /// <summary>
    /// 0.5 × 1000 gives 500 million, and 0.0005 × 1e9 gives 500000 years. Exactly 0.001 stays in
    /// billions.
    /// </summary>
    [Theory]
    [InlineData(4.6f, "4.6 billion years")]
    [InlineData(0.5f, "500 million years")]
    [InlineData(0.001f, "0.001 billion years")]
    [InlineData(0.0005f, "500000 years")]
    public void Ages_take_the_unit_that_suits_them(float billions, string text) => Assert.Equal(text, GetYears(billions));

    /// <summary>
    /// 200 and 300 both belong to the second level, and an unknown temperature leaves the gauge
    /// empty.
    /// </summary>
    [Fact]
    public void The_thermometer_has_four_levels() =>
        Assert.Equal([0.3f, 0.45f, 0.45f, 0.8f, 1, 0], new[] { 199.9f, 200, 300, 300.1f, 2200, float.NaN }.Select(GetFillBarAmount));

    /// <summary>
    /// Eight places leave five blanks, two before the text and three behind it. A width below the
    /// text's length cuts nothing off.
    /// </summary>
    [Theory]
    [InlineData(8, "  abc   ")]
    [InlineData(2, "abc")]
    public void A_text_is_centred_with_the_odd_blank_behind_it(int width, string padded) =>
        Assert.Equal(padded, CommonGlobals.PadBoth("abc", width));

    [Fact]
    public void A_missing_mass_comes_from_the_members_or_the_partner()
    {
        // A mass of 1 counts as missing, so the star beside a 2 takes over the 2. The centre has
        // no mass of its own and gets 0.5 + 0.25 = 0.75, but only beside a partner with a known
        // mass such as 1.2.
        var centre = new SystemComponent { TYPE = "Mass Center", CHILDREN = [Star(0.5f), Star(0.25f)] };
        Assert.Equal((2, 2), GetMasses([Star(2), Star(1)]));
        Assert.Equal((0.75f, 1.2f), GetMasses([centre, Star(1.2f)]));
        Assert.Equal((1, 1), GetMasses([centre, Star(1)]));

        static SystemComponent Star(float mass) => new() { MASS_SOL = mass };
    }

    [Fact]
    public void A_search_passes_over_mass_centres_and_prefers_the_shallower_match()
    {
        var planet = new SystemComponent { NAME = "b", MOONCHILDREN = [new() { NAME = "Moon" }, new() { NAME = "Twin" }] };
        var centre = new SystemComponent { NAME = "AB", TYPE = "Mass Center", CHILDREN = [new() { NAME = "A" }, planet] };
        List<SystemComponent> tree = [centre, new() { NAME = "Twin" }];

        // The result is the parent and the component. A mass centre is not found by its own name,
        // yet it is given as the parent of its members.
        Assert.Equal((null, null), FindComponent("AB", tree));
        Assert.Equal((centre, planet), FindComponent("b", tree));
        Assert.Same(planet, FindComponent("Moon", tree).Parent);
        // The twin at the top wins over the moon of that name, although the moon's branch comes
        // first in the list. At the top there is no parent.
        Assert.Equal((null, tree[1]), FindComponent("Twin", tree));
    }
}
