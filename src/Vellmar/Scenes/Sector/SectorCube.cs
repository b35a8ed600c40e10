using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The frame of the sector view: the cube, a floor to judge depth by, and the ways to its six neighbours.</summary>
static class SectorCube
{
    const double Parsec = FloatingSpawnerSector.MetresPerParsec;
    const int Half = FloatingSpawnerSector.Side / 2;

    /// <summary>The parsecs in one unit of a label's offset from its arrow.</summary>
    const double HolderUnit = 0.05;

    static readonly Colour Frame = Colour.Html("#6FB6FF");

    /// <summary>The catalogue's axes, with where each points in the view.</summary>
    static readonly (string Name, Vec3 Direction, Colour Colour)[] Axes =
        [("X", Vec3.Right, Colour.Html("#FF8A80")), ("Y", Vec3.Forward, Colour.Html("#6BF08E")), ("Z", Vec3.Up, Colour.Html("#7FA8FF"))];

    /// <summary>The direction markers, which stand well outside the cube. Places are in metres.</summary>
    static readonly (string Name, Vec3 Place, Vec3 Angles)[] Pyramids =
    [
        ("+X", new(5.846553e12, 3.134140e11, 2.239166e12), new(0, 0, 180)),
        ("-X", new(-5.846553e12, -3.134140e11, -1.838045e12), new(180, 0, 0)),
        ("+Y", new(2.433254e11, 5.984432e12, -1.417311e12), new(0, 0, -90)),
        ("-Y", new(-2.433254e11, -5.984432e12, 1.818431e12), new(0, 0, 90)),
        ("+Z", new(-2.049608e12, 1.605727e12, 5.831811e12), new(0, -90, 0)),
        ("-Z", new(2.115863e12, -1.657633e12, -5.612724e12), new(0, 90, 0)),
    ];

    public static SceneObject Build(FloatingSpawnerSector sector, IReadOnlyList<Vec3> places, Element labels)
    {
        var cube = new SceneObject("Sector") { Lines("Cube", Edges().Concat(Floor()).Concat(places.Select(Plumb)), Frame) };
        foreach (var (axis, _) in Axes.Index())
        {
            cube.Add(Arrow(sector, axis, +1, labels));
            cube.Add(Arrow(sector, axis, -1, labels));
        }
        RecreateScene2Pyramids(cube);
        return cube;
    }

    static void RecreateScene2Pyramids(SceneObject cube)
    {
        foreach (var (name, place, angles) in Pyramids)
        {
            var pyramid = cube.Add(Lines(name, Pyramid(-Vec3.Right, 0.14), Frame.WithAlpha(0.1f)));
            (pyramid.LocalPosition, pyramid.LocalEulerAngles) = (place, angles);
        }
    }

    static SceneObject Lines(string name, IEnumerable<Stroke> strokes, Colour colour, float width = 1)
    {
        var lines = new SceneObject(name) { LocalScale = Vec3.All(Parsec) };
        lines.Add(new Wireframe(strokes, colour, width));
        return lines;
    }

    static Vec3 Turned(Vec3 v, int times) => times == 0 ? v : Turned(new(v.Z, v.X, v.Y), times - 1);

    /// <summary>Each edge is bright at the corners and faint in between.</summary>
    static IEnumerable<Stroke> Edges() =>
        from axis in Enumerable.Range(0, 3)
        from corner in Enumerable.Range(0, 8)
        let end = new Vec3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1) * Half
        select new Stroke(Turned(end, axis), Turned(end with { X = 0 }, axis), 0.4f, 0.05f);

    /// <summary>A line for every parsec, in the plane through the centre.</summary>
    static IEnumerable<Stroke> Floor() => Enumerable.Range(-Half, 2 * Half + 1).SelectMany(line => (Stroke[])
        [new(new(line, 0, -Half), new(line, 0, Half), 0.022f, 0.022f), new(new(-Half, 0, line), new(Half, 0, line), 0.022f, 0.022f)]);

    static Stroke Plumb(Vec3 place) => new(place / Parsec, (place / Parsec) with { Y = 0 }, 0.045f, 0.006f);

    static IEnumerable<Stroke> Pyramid(Vec3 direction, double size)
    {
        var turn = Rotation.Between(Vec3.Forward, direction);
        for (var side = 0; side < 4; side++)
        {
            yield return new(Corner(side), Corner(side + 1));
            yield return new(Corner(side), direction * size * 1.4);
        }

        Vec3 Corner(int index) => turn * (Rotation.Euler(0, 0, 90 * index) * new Vec3(size, 0, -size));
    }

    static SceneObject Arrow(FloatingSpawnerSector sector, int axis, int steps, Element labels)
    {
        var (axisName, axisDirection, colour) = Axes[axis];
        var (name, direction) = ($"{(steps > 0 ? '+' : '-')}{axisName}", axisDirection * steps);
        var arrow = Lines($"{name} arrow", Pyramid(direction, 0.24), colour.WithAlpha(0.8f), 1.2f);
        arrow.LocalPosition = direction * (Half + (direction.Y == 0 ? 3 : 1)) * Parsec;
        arrow.Add(new Selectable(0.6) { YieldsAt = IsOnStar }).Selected += () => sector.Step(axis, steps);

        // The y arrows point at the viewer and away, so their labels stand aside.
        var holder = arrow.Add(new SceneObject("Label holder"));
        if (axisName == "Y") holder.LocalPosition = new Vec3(-10, 0, 0) * HolderUnit;

        var button = Signpost($"{name} {FloatingSpawnerSector.Coordinates(FloatingSpawnerSector.Neighbour(axis, steps), ", ")}", colour).Named(name);
        button.Clicked += () => sector.Step(axis, steps);
        button.LetsThrough = IsOnStar;
        button.Add(new SignpostFollower { CurrentTarget = holder.Add(new FloatingTarget { Enabled = false }) });
        arrow.Add(new Hooks { Started = () => Enlist(button, labels), Hidden = () => button.Active = false, Destroyed = button.Destroy });
        return arrow;
    }

    /// <summary>
    /// Whether a tap at this pixel would pick a star. The ways to the neighbours float over the stars, and a tap on a star always
    /// takes the star.
    /// </summary>
    static bool IsOnStar(System.Numerics.Vector2 pixel) => Camera.Main is { } camera && Picker.Nearest(camera, pixel) is ({ IsHelper: false }, true);

    static Button Signpost(string text, Colour colour) => new Button { Look = Look.Plain with { Fill = Theme.Glass } }
        .Holding(Caption(text).Colour(colour).Lines(1)).Padding(Theme.Gap, Theme.Tight / 2).Opacity(0).Floating(0.5f, -0.6f);

    static void Enlist(Button button, Element labels)
    {
        var obstacles = labels.InParents<LabelCrowd>()!.Obstacles;
        obstacles.RemoveAll(obstacle => obstacle.IsDestroyed);
        obstacles.Add(labels.Add(button));
    }
}

/// <summary>
/// Keeps a way to a neighbouring sector by its arrow, below it, above it, beside it or at a corner: on a side where it hides no star, and
/// on the side it has while that stays so.
/// </summary>
sealed class SignpostFollower : PinFollower
{
    /// <summary>The points of the caption's box that rest on the arrow, below it first.</summary>
    static readonly System.Numerics.Vector2[] Sides =
    [
        new(0.5f, -0.6f), new(0.5f, 1.6f), new(-0.15f, 0.5f), new(1.15f, 0.5f),
        new(-0.1f, -0.6f), new(1.1f, -0.6f), new(-0.1f, 1.6f), new(1.1f, 1.6f),
    ];

    /// <summary>Pixels around a star that the caption leaves free.</summary>
    const float StarRoom = 3;

    int side;

    protected override bool Place()
    {
        Element.ScreenPosition = Seen.Point;
        var size = new System.Numerics.Vector2(Element.Frame.Width, Element.Frame.Height) * CanvasScaler.Scale;
        if (Camera.Main is not { } camera || size == default) return true;
        var stars = FloatingTarget.All.Where(target => !target.IsHelper).Select(target => camera.WorldToScreen(target.Object.Position))
            .Where(seen => seen.Z > 0).Select(seen => new System.Numerics.Vector2(seen.OnScreen.X, seen.OnScreen.Y)).ToList();
        var cards = PinCard.CardsShown.ToList();
        for (var turn = 0; turn < Sides.Length; turn++)
        {
            var next = turn == 0 ? side : turn - (turn <= side ? 1 : 0);
            var box = SkiaSharp.SKRect.Create(Seen.Point.X - Sides[next].X * size.X, Seen.Point.Y - Sides[next].Y * size.Y, size.X, size.Y);
            box.Inflate(StarRoom, StarRoom);
            if (stars.Any(star => box.Contains(star.X, star.Y)) || cards.Exists(box.IntersectsWith)) continue;
            side = next;
            break;
        }
        Element.Pivot = Sides[side];
        // Where no side is free of the card of a pick, the way gives way to the card, as the names do.
        var shown = SkiaSharp.SKRect.Create(Seen.Point.X - Sides[side].X * size.X, Seen.Point.Y - Sides[side].Y * size.Y, size.X, size.Y);
        return !cards.Exists(shown.IntersectsWith);
    }
}

