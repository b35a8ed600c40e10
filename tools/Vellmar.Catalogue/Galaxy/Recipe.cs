/*
 * Reads the star fields and single stars of a model from outline lines and adapts them to the
 * object they are drawn for. Read gives one recipe, or two for a mirrored line. Varied then turns
 * and tints a recipe taken from a style, and InUnits converts its lengths from model radii. Both
 * return a changed copy, and InUnits must be applied once, since nothing records that the lengths
 * are converted.
 */
namespace Vellmar.Catalogue;

/// <summary>One star field of a model, as read from a line "shape stuff | key value". Lengths are in model radii at first.</summary>
sealed record Recipe
{
    static readonly Dictionary<string, string> Shapes = new()
    {
        ["ball"] = "Elliptical",
        ["sky"] = "BGStars",
        ["dome"] = "Dome",
        ["spiral"] = "Spiral",
        ["box"] = "Box",
        ["line"] = "Box",
    };

    /// <summary>The texture of each stuff, and its smallest puff over its largest.</summary>
    static readonly Dictionary<string, (string? Texture, double SizeRange)> Stuffs = new()
    {
        ["stars"] = (null, 0.2),
        ["gas"] = ("Clouds", 0.5),
        ["dust"] = ("Billboard7", 0.55),
        ["threads"] = ("Filament", 0.45),
        ["rays"] = ("Slim", 0.4),
    };

    public string Type = "";
    public string? Texture, Spectrum;
    /// <summary>
    /// Null means that the line did not give the value; multiplying it later leaves it null.
    /// </summary>
    public double? Brightness, Radius, Symmetry, Offset, Bias, Twist, Thickness, StarRadiusMin, StarRadiusMax, StarSize;
    public int? Count;
    public Vec3 Position;
    public Rotation Rotation = Rotation.Identity;
    public Vec3? Scale, Extents;
    public Colour[] Colours = [];

    public static IEnumerable<Recipe> Read(Outline line)
    {
        var keys = new Keys(line);
        // A star's name is its spectrum. It skips ReadField, so the keys of a field, such as "n"
        // or "in", remain unread and are refused below.
        var recipe = line.Keyword == "star"
            ? new Recipe { Type = "CustomStar", Spectrum = line.Name, StarSize = keys.Required("size") }
            : ReadField(line, keys);
        // Added rather than set, because a "line" already has its midpoint as position and "at"
        // shifts it from there.
        recipe.Position += keys.Vector("at") ?? Vec3.Zero;
        var isMirrored = keys.Text("mirrored") is not null;
        keys.RefuseOthers();
        // The twin stands on the opposite side of the centre: one at (1, 2, 0) gets its twin at
        // (-1, -2, 0), turned half round.
        return isMirrored
            ? [recipe, recipe with { Position = -recipe.Position, Rotation = recipe.Rotation * Rotation.Around(Vec3.Right, 180) }]
            : [recipe];
    }

    /// <summary>
    /// Position and rotation get the same turn, so the parts of a model keep their arrangement.
    /// Fields without a texture change their count, 100 at a richness of 1.5 becoming 150, and keep
    /// their colours; textured ones keep their count and shift in hue.
    /// </summary>
    public Recipe Varied(Rotation turn, float hueShift, double richness, double roundness) => this with
    {
        Position = turn * Position,
        Rotation = turn * Rotation,
        Scale = Type == "Elliptical" ? (Scale ?? Vec3.One) * new Vec3(roundness, 1, 1) : Scale,
        Count = Texture is null ? (int?)(Count * richness) : Count,
        Colours = Texture is null ? Colours : [.. Colours.Select(colour => Shifted(colour, hueShift))],
    };

    /// <summary>
    /// Scale, Offset, Bias, Twist, Thickness and Symmetry are not converted. A new field that holds
    /// a length has to be added here.
    /// </summary>
    public Recipe InUnits(double unit) => this with
    {
        Radius = Radius * unit,
        StarRadiusMin = StarRadiusMin * unit,
        StarRadiusMax = StarRadiusMax * unit,
        StarSize = StarSize * unit,
        Position = Position * unit,
        Extents = Extents * unit,
    };

    static Recipe ReadField(Outline line, Keys keys)
    {
        if (!Stuffs.TryGetValue(line.Name, out var stuff)) throw line.Fault($"expected one of {string.Join(", ", Stuffs.Keys)}");
        // Read first because it also sets the smallest puff when "least" is missing: dust of size
        // 0.4 goes down to 0.4 * 0.55 = 0.22.
        var size = keys.Required("size");
        var recipe = new Recipe
        {
            Type = Shapes.GetValueOrDefault(line.Keyword) ?? throw line.Fault($"there is no shape \"{line.Keyword}\""),
            Texture = stuff.Texture,
            Count = (int)keys.Required("n"),
            Brightness = keys.Number("glow") ?? 1,
            StarRadiusMin = keys.Number("least") ?? size * stuff.SizeRange,
            StarRadiusMax = size,
            Symmetry = keys.Number("round") ?? (line.Keyword is "ball" or "sky" ? 1 : null),
            Radius = keys.Number("r"),
            Offset = keys.Number("out"),
            Bias = keys.Number("bias"),
            Twist = keys.Number("twist"),
            Thickness = keys.Number("thick"),
            Scale = keys.Vector("scale"),
            Extents = keys.Vector("half"),
            Rotation = Rotation.Around(Vec3.Forward, keys.Number("roll") ?? 0) * Rotation.Around(Vec3.Right, keys.Number("tilt") ?? 0),
            Colours = [.. keys.Text("in")?.Split(' ').Select(text => ReadColour(line, text)) ?? throw line.Fault("\"in\" is missing")],
        };
        // Other shapes do not ask for "from", "to" or "width", so these keys stay unread there and
        // Read refuses them.
        if (line.Keyword != "line") return recipe;
        var (from, to, width) = (keys.Vector("from") ?? Vec3.Zero, keys.Vector("to") ?? Vec3.Zero, keys.Required("width"));
        // The box is long in its own upward direction and is then turned towards the end point,
        // replacing any roll, tilt or "half". From (0, 0, 0) to (0, 2, 0) with width 0.1, the
        // centre is (0, 1, 0) and the half extents are (0.05, 1, 0.05).
        return recipe with
        {
            Position = (from + to) / 2,
            Rotation = Rotation.Between(Vec3.Up, to - from),
            Extents = new Vec3(width, Vec3.Distance(from, to), width) / 2,
        };
    }

    static Colour ReadColour(Outline line, string text) =>
        Colour.TryParse($"#{text}", out var colour) ? colour : throw line.Fault($"\"{text}\" is no colour");

    static Colour Shifted(Colour colour, float hueShift)
    {
        var (hue, saturation, value) = colour.ToHsv();
        // Adding 1 keeps the sum positive, as % would keep a minus sign: hue 0.01 shifted by -0.03
        // wraps to 0.98.
        return Colour.FromHsv((hue + hueShift + 1) % 1, saturation, value);
    }
}
