/*
 * Builds a galactic model from one recipe per case and checks the brightness, scale and symmetry
 * of the single star field that results.
 */
using Vellmar.Space;

namespace Vellmar.Tests;

public sealed class GalacticModelTests
{
    [Theory]
    [InlineData("Elliptical", "Clouds", 1, 2, 0)]
    [InlineData("BGStars", "Filament", 1, 1, 1)]
    [InlineData("Spiral", "Slim", 0, 2, null)]
    public void A_zero_keeps_the_default_only_in_the_elliptical_kinds_and_background_stars_take_no_scale(
        string type, string texture, double brightness, double scale, int? symmetry)
    {
        // The recipe sets no brightness, so only the type decides between 1 and 0. The "Torus"
        // component yields no field, or Assert.Single would fail.
        var recipe = new GalacticStructureComponent { TYPE = type, TEXTYPE = texture, SCALE = Vec3.All(2) };
        var field = Assert.Single(GalacticModel.Build(new() { COMPONENT = [new() { TYPE = "Torus" }, recipe] })).Get<Starfield>();

        Assert.Equal((brightness, scale, false), (field.Brightness, field.Object.LocalScale.X, field.MainTexture.IsStar));
        Assert.Equal(symmetry, (field as EllipticalStarfield)?.Symmetry);
    }
}
