/*
 * Feeds small made-up tables and entries to the reader and checks the systems or the fault that
 * comes out; a few tests call the spectrum and sky position code directly. Tests add rows through
 * DataFolder.With and then read, since reading is what merges, derives and validates. xUnit
 * creates the class anew for each case, so every case starts with a fresh folder and Dispose
 * removes it.
 */
using static Vellmar.Catalogue.Tests.DataFolder;

namespace Vellmar.Catalogue.Tests;

public sealed class SourceTests : IDisposable
{
    /// <summary>
    /// The least that a hand-entered star needs, so that each case below fails for its own flaw and
    /// not for a missing position. It is a constant because attributes accept nothing else.
    /// </summary>
    const string Place = "at 01:00:00 +10:00:00 Psc | distance 10";

    readonly DataFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(Stars, "1,,,,,,ten,5,Psc,20,8,,G2V,,", "is not a number")]
    [InlineData(Stars, "1,,,,,,10,95,Psc,20,8,,G2V,,", "not on the sky")]
    [InlineData(Stars, "1,,,,,,10,5,Xyz,20,8,,G2V,,", "no constellation Xyz")]
    [InlineData(Stars, "1,,,,,,10,5,Psc,-3,8,,G2V,,", "parallax_mas is negative")]
    [InlineData(Stars, "1,\"Half quoted,,,,,10,5,Psc,20,8,,G2V,,", "quote")]
    [InlineData(Pulsars, "PSR J0000+00,,1,2", "4 cells for 13 columns")]
    [InlineData(Planets, "Nowhere,b,,,,,,,,,,,", "no host \"Nowhere\"")]
    public void A_bad_row_is_reported_with_file_line_and_reason(string table, string row, string reason) =>
        AssertFault(data.With(table, row), table, 2, reason);

    /// <summary>
    /// Lines count from 1 within the text. A flaw of a whole system, such as a third member of a
    /// pair, is reported at the system's own line, but a repeated name at the line that repeats it.
    /// </summary>
    [Theory]
    [InlineData($"star X | {Place} | weight 2", 1, "no such flag")]
    [InlineData($"star X | {Place} | mass 2 tons", 1, "expected one of Mj, Me, kg")]
    [InlineData($"star X | {Place} | type Red Thing", 1, "no star type")]
    [InlineData("star X | mass 1", 1, "needs \"at\" and \"distance\"")]
    [InlineData("star X | is HIP 5", 1, "no table has \"HIP 5\"")]
    [InlineData($"star X | {Place}\n    planet b", 2, "indent")]
    [InlineData($"star X | {Place}\n  moon M", 2, "cannot stand here")]
    [InlineData($"star X | {Place}\n  planet b | e 1.2", 2, "eccentricity")]
    [InlineData($"system X | {Place}\n  star A\n  star B\n  star C", 1, "a pair has two members")]
    [InlineData($"system X | {Place}\n  star A\n  star A", 3, "two bodies named \"X A\"")]
    [InlineData($"system X | {Place}\n  star X\nsystem x | {Place}\n  star x", 4, "also names the system")]
    public void A_bad_entry_is_reported_with_file_line_and_reason(string text, int line, string reason) =>
        AssertFault(data.With(Entered, text), Entered, line, reason);

    [Fact]
    public void A_host_is_merged_with_its_star_despite_a_flawed_declination()
    {
        // The second star and its host differ by 0.6 degrees in declination but hardly in right
        // ascension, and their distances, 40 and 41, are close.
        data.With(Stars, "7,Copernicus,ρ1,55,324A,75732,133.149,28.331,Cnc,80,5.96,0.87,K0V,,", "8,,,,,999,10,20,Psc,25,7,,G0V,,")
            .With(Hosts, "55 Cnc,,,133.154,28.334,Cnc,12.3,,5.95,1.015,,", "WASP-999,,,10.001,20.6,Psc,41,,7.05,1,,")
            .With(Planets, "55 Cnc,e,,0.027,0.17,0.7365,,,,2004,Primary Transit,,", "WASP-999,b,,,,365.25,,,,,,,");

        var systems = data.Systems();

        Assert.Equal(["55 Cancri", "WASP-999"], systems.Select(system => system.Name));
        // The star's parallax beats the host's distance: 1000 / 80 = 12.5 rather than 12.3, and
        // 1000 / 25 = 40 rather than 41.
        Assert.Equal([12.5, 40], systems.Select(system => system.Distance));
        Assert.Equal(["Copernicus", "Rho1 Cancri", "55 Cancri", "HD 75732", "GJ 324 A", "HIP 7"],
            systems[0].Root.Designations.Select(designation => designation.ToString()));
        var (lava, unweighed) = (systems[0].Root.Children.Single(), systems[1].Root.Children.Single());
        Assert.Equal(("55 Cancri e", "Terrestrial", "Lava world", "Hot"), (lava.Name, lava.PlanetType, lava.Subtype, lava.Zone));
        // Without mass or radius the planet has no class, but its period of 365.25 days still
        // yields an orbit of size 1.
        Assert.Equal(("Unknown", null, 1), (unweighed.PlanetType, unweighed.MassClass, unweighed.Orbit.Size));
    }

    [Fact]
    public void Neighbours_at_one_distance_join_and_a_composite_spectrum_splits()
    {
        data.With(Stars,
            "1,Bright,,,,,100,10,Mon,50,3,,A1V+DA,,",
            "2,,,,,,100,10.01,Mon,51,9,,M0V,,",
            "3,,,,,,100,10.02,Mon,10,9,,G0V,,");

        var systems = data.Systems();

        // Parallaxes of 50 and 51 put the first two at about 20 parsecs. The third lies nearly as
        // close on the sky but at 100 parsecs, so it stays alone.
        Assert.Equal([("Bright", "Ternary system"), ("HIP 3", "Single Star")], systems.Select(system => (system.Name, system.Type)));
        // The stars are 0.01 degrees or 36 arcseconds apart, and 36 * 20 parsecs = 720
        // astronomical units.
        Assert.Equal(720, systems[0].Root.Orbit.Size);
        Assert.Equal([("Bright Aa", "Star"), ("Bright Ab", "White Dwarf"), ("Bright B", "Star")],
            systems[0].Root.Stars().Select(star => (star.Name, star.Type)));
    }

    [Fact]
    public void A_pulsar_gets_its_field_and_age_from_its_spin_down_and_needs_a_distance()
    {
        data.With(Pulsars, "PSR J0534+2200,,83.63,22.01,Tau,2,,,29.946923,-3.77535e-10,,,HE", "PSR J0000+00,,1,2,Psc,50,1,,,,,,");

        // Single also requires that the second pulsar leave no system behind.
        var crab = data.Systems().Single().Root;

        // The age is the frequency over twice its rate of decline: 29.95 / (2 * 3.775e-10) is
        // about 3.97e10 seconds or 1,260 years, here in billions of years.
        Assert.Equal((3.79e12, 1.26e-6), (crab.MagneticField, crab.Age));
    }

    [Theory]
    [InlineData("G8/K0III-IVe", "G 8 / K 0 III - IV e")]
    [InlineData("M2+V", "M 2 V")]
    [InlineData("F5IV-V+DQZ", "F 5 IV - V; DQ")]
    [InlineData("K0VFe+0.4", "K 0 V")]
    [InlineData("kA2hA7mF0", "A 7 m")]
    [InlineData("sdB+dM", "B VI; M")]
    [InlineData("M3SIII", "MS 3 III")]
    [InlineData("C-N5", "C 5")]
    [InlineData("B9.5 IIIbnn", "B 9.5 III nn")]
    [InlineData("Catac. var", "")]
    public void Spectral_types_are_taken_apart(string text, string parts)
    {
        // Joins the parts that are present in reading order, peculiarities last. Absent parts are
        // null and leave no gap, and text without a spectrum gives an empty string.
        static string Spaced(Spectrum s) => string.Join(' ', new[]
        {
            s.Class, s.Subclass, s.RangeSeparator, s.EndClass, s.EndSubclass, s.Yerkes, s.YerkesSeparator, s.EndYerkes,
        }.OfType<string>().Concat(s.Peculiarities));

        Assert.Equal(parts, string.Join("; ", Spectrum.ParseAll(text).Select(Spaced)));
    }

    [Fact]
    public void Galactic_axes_point_to_the_centre_and_the_pole()
    {
        // The argument is the distance, so a star in an axis's direction has all 100 on that axis.
        // The tolerance of 0.001 allows it to be about a quarter of a degree off.
        Assert.Equal(100, new SkyPosition(266.405, -28.936).Galactic(100).X, 0.001);
        Assert.Equal(100, new SkyPosition(318.004, 48.33).Galactic(100).Y, 0.001);
        Assert.Equal(100, new SkyPosition(192.859, 27.128).Galactic(100).Z, 0.001);
    }

    /// <summary>
    /// Zero degrees cannot carry a minus sign, so the minutes do: 0.345 * 60 = 20.7, which is 20
    /// minutes and 42 seconds.
    /// </summary>
    [Fact]
    public void A_declination_just_south_of_the_equator_keeps_its_sign() => Assert.Equal((0, -20, 42), SkyPosition.Sexagesimal(-0.345));

    /// <summary>
    /// Passes Systems as a delegate, so the reading happens inside Throws. The message must open
    /// with the full path and line, while the reason may be any fragment of the rest.
    /// </summary>
    static void AssertFault(DataFolder data, string file, int line, string reason)
    {
        var message = Assert.Throws<SourceException>(data.Systems).Message;
        Assert.StartsWith($"{data.PathOf(file)}:{line}: ", message);
        Assert.Contains(reason, message);
    }
}
