/*
 * Turns each row of the constellation table, after its header, into a line-drawn icon. Direction
 * makes a unit vector of each star, Project flattens and scales the figure, and Draw strokes its
 * lines and dots its stars. The projection is lazy, so it runs at the first drawing and is kept
 * for later ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>The stick figures of the constellations, as they are seen in the sky with north up.</summary>
static class ConstellationIcons
{
    const int NameColumn = 1;
    /// <summary>
    /// The longer side of every figure after scaling, which leaves coordinates within 43 of the
    /// centre.
    /// </summary>
    const float Extent = 86;

    static readonly Colour Lines = Colour.Html("#6FC3FFB0");

    /// <summary>The last column of the table holds the figure: lines apart by "|", and their "ra dec" points apart by ";".</summary>
    public static Sprite[] Load() =>
    [
        .. from row in File.ReadLines(Resources.PathOf("constellations.csv")).Skip(1)
           let cells = row.Split(',')
           let figure = new Lazy<Vector2[][]>(() => Project(cells[^1]))
           select IconPen.Drawing(cells[NameColumn], canvas => Draw(canvas, figure.Value)),
    ];

    static void Draw(SKCanvas canvas, Vector2[][] figure)
    {
        // Two stars become one path such as "M1.0 2.0L3.0 4.0".
        var strokes = figure.Select(line => "M" + string.Join('L', line.Select(star => $"{star.X:F1} {star.Y:F1}")));
        canvas.Line(string.Concat(strokes), 1.1f, Lines);
        // A star where lines meet is written once per line; equal texts give equal points, so it
        // gets one dot.
        foreach (var star in figure.SelectMany(line => line).Distinct()) canvas.Dot(star.X, star.Y, 1.9f, Colour.White);
    }

    static Vector2[][] Project(string figure)
    {
        var lines = figure.Split('|').Select(line => line.Split(';').Select(Direction).ToArray()).ToArray();
        var centre = Vector3.Normalize(lines.SelectMany(line => line).Aggregate(Vector3.Add));
        // The sky is seen from inside, so x grows to the west and y, downwards, to the south. The
        // centre must not be a celestial pole, where this product is zero.
        var west = Vector3.Normalize(Vector3.Cross(centre, Vector3.UnitZ));
        var south = Vector3.Cross(centre, west);
        // Stereographic projection: a star 90 degrees from the centre lands at distance 1.
        Vector2 OnSky(Vector3 star) => new Vector2(Vector3.Dot(star, west), Vector3.Dot(star, south)) / (1 + Vector3.Dot(star, centre));

        var stars = lines.SelectMany(line => line).Select(OnSky).ToList();
        var (least, most) = (stars.Aggregate(Vector2.Min), stars.Aggregate(Vector2.Max));
        var scale = Extent / Math.Max(most.X - least.X, most.Y - least.Y);
        return [.. lines.Select(line => line.Select(star => (OnSky(star) - (least + most) / 2) * scale).ToArray())];
    }

    static Vector3 Direction(string point)
    {
        // Both angles are in degrees: "90 0" gives the direction (0, 1, 0).
        var angles = point.Trim().Split(' ').Select(degrees => MathF.SinCos(float.DegreesToRadians(float.Parse(degrees)))).ToArray();
        var (ascension, declination) = (angles[0], angles[1]);
        return new(declination.Cos * ascension.Cos, declination.Cos * ascension.Sin, declination.Sin);
    }
}
