/*
 * Build makes one part for each recipe of a known type, then one star for each member, all under a
 * single object. BuildPart picks the kind of star field by the recipe's TYPE, and Place gives it
 * the common values, rotation and scale. A CustomStar is a single star and goes round Place. Seeds
 * and surfaces are drawn at random, so two builds of the same object need not look alike.
 */
namespace Vellmar;

/// <summary>Turns an object's recipes and member stars into a model.</summary>
public static class GalacticModel
{
    const int SeedLimit = 9_999_999;

    /// <summary>The multiplier of a named member star that has no radius.</summary>
    const double NamedStarSize = 2;

    static readonly SurfaceKind[] Surfaces = [SurfaceKind.Variable, SurfaceKind.Other, SurfaceKind.Inverse];

    public static SceneObject Build(GalacticObject galactic)
    {
        var model = new SceneObject("Model");
        // A recipe of unknown type gives null and is skipped. The position is set here because
        // neither Place nor CustomStar sets it.
        foreach (var recipe in galactic.COMPONENT)
            if (BuildPart(recipe) is { } part) model.Add(part).LocalPosition = recipe.POSITION;
        // Members are added in the order of CI, on which Create3DGalacticStructure relies when it
        // pairs names with targets.
        foreach (var member in galactic.CI) model.Add(BuildMember(member));
        return model;
    }

    /// <summary>The radius of its widest star field.</summary>
    public static double ReachOf(GalacticObject galactic) => galactic.COMPONENT.Select(recipe => recipe.RADIUS).Append(1).Max();

    /// <summary>
    /// BGStars passes Vec3.Zero where the others pass their SCALE, so a scale in such a recipe has
    /// no effect.
    /// </summary>
    static SceneObject? BuildPart(GalacticStructureComponent recipe) => recipe.TYPE switch
    {
        "Elliptical" => Place(Elliptical(new(), recipe), recipe, recipe.SCALE),
        "BGStars" => Place(Elliptical(GalaxyTemplates.BGStarsTemplate(), recipe), recipe, Vec3.Zero),
        "Spiral" => Place(Spiral(recipe), recipe, recipe.SCALE),
        "Box" => Place(new BoxStarfield { HalfSize = recipe.EXTENTS, Offset = recipe.OFFSET }, recipe, recipe.SCALE),
        "Dome" => Place(new DomeStarfield { Radius = recipe.RADIUS, Bias = recipe.BIAS }, recipe, recipe.SCALE),
        "CustomStar" => CustomStar(recipe),
        _ => null,
    };

    static SceneObject Place(Starfield field, GalacticStructureComponent recipe, Vec3 scale)
    {
        SetComponentValues(field, recipe);
        var part = new SceneObject(recipe.TYPE) { field };
        (part.LocalEulerAngles, part.LocalScale) = (recipe.ROTATION, scale.IsUnset ? Vec3.One : scale);
        return part;
    }

    static Starfield Elliptical(EllipticalStarfield field, GalacticStructureComponent recipe)
    {
        (field.Radius, field.ClampSize) = (recipe.RADIUS, recipe.CLAMPSIZE);
        // A background field comes from a template whose values a 0 must not wipe out. With OFFSET
        // 0 and SYMMETRY 0.5 it keeps both of its own; with OFFSET 3 and SYMMETRY 0 only the
        // offset changes. An Elliptical recipe takes both numbers as they are.
        var takesZero = recipe.TYPE != "BGStars";
        if (takesZero || recipe.OFFSET != 0) field.Offset = recipe.OFFSET;
        if (takesZero || recipe is { OFFSET: not 0, SYMMETRY: not 0 }) field.Symmetry = recipe.SYMMETRY;
        return field;
    }

    static SpiralStarfield Spiral(GalacticStructureComponent recipe) => new()
    {
        Radius = recipe.RADIUS,
        ThicknessInner = recipe.THICKNESSINNER,
        ThicknessOuter = recipe.THICKNESSOUTER,
        ThicknessPower = recipe.THICKNESSPOWER,
        Twist = recipe.TWIST,
    };

    /// <summary>Sets what all kinds have. Only the elliptical kind takes a 0 to mean that it keeps its own value.</summary>
    static void SetComponentValues(Starfield field, GalacticStructureComponent recipe)
    {
        // This goes by the class of the field, so unlike the test in Elliptical it holds for
        // Elliptical and BGStars recipes alike.
        var takesZero = field is not EllipticalStarfield;
        if (takesZero || recipe.BRIGHTNESS != 0) field.Brightness = recipe.BRIGHTNESS;
        if (takesZero || recipe.ATLAS_GRID_COLROW != 0) field.AtlasGrid = recipe.ATLAS_GRID_COLROW;
        // The minimum decides for both radii: on an elliptical field, a minimum of 0 leaves the
        // maximum alone too.
        if (takesZero || recipe.STARRADIUS_MIN != 0)
            (field.StarRadiusMin, field.StarRadiusMax) = (recipe.STARRADIUS_MIN, recipe.STARRADIUS_MAX);
        (field.StarCount, field.StarColours) = (recipe.STARCOUNT, recipe.STARCOLORS ?? field.StarColours);
        field.Seed = RandomSource.Range(0, SeedLimit);
        // Clouds on a BGStars recipe fails the guard and falls through to the last case, so the
        // template's texture stays, as it does for an unknown name.
        field.MainTexture = recipe.TEXTYPE switch
        {
            "Clouds" when recipe.TYPE != "BGStars" => StarTexture.Clouds,
            "Billboard7" => StarTexture.Dust,
            "Filament" => StarTexture.Filaments,
            "Slim" => StarTexture.Streaks,
            _ => field.MainTexture,
        };
    }

    /// <summary>
    /// Only colour, size and, in Build, position come from the recipe; its ROTATION and SCALE are
    /// not read.
    /// </summary>
    static SceneObject CustomStar(GalacticStructureComponent recipe)
    {
        var star = GalaxyTemplates.StarTemplate(CommonGlobals.GetColor(recipe.SPTYPE), RandomSource.Pick(Surfaces));
        if (recipe.STARSIZE != 0) star.LocalScale = Vec3.All(recipe.STARSIZE);
        return star;
    }

    static SceneObject BuildMember(ChildrenInfo member)
    {
        var star = GalaxyTemplates.CustomSectorMapStarTemplate();
        (star.Name, star.LocalPosition) = (member.NAME, member.POSITION * GalacticKinds.MemberScale);
        // COLOR is stored without its #. One that cannot be parsed leaves the template's colour.
        if (Colour.TryParse($"#{member.COLOR}", out var colour)) star.InChildren<SpriteRenderer>()!.Colour = colour;
        // A nameless star ends here, without a target, so it can be neither picked nor labelled,
        // and it keeps the template's multiplier.
        if (member.NAME == "") return star;
        star.Add(new FloatingTarget { WarpName = member.NAME, WarpDistance = 1 });
        star.Get<FloatingScaler>().Multiplier = member.RADIUS > 0 ? member.RADIUS : NamedStarSize;
        return star;
    }
}
