using System.Numerics;

namespace Vellmar;

/// <summary>What a part of a ship is made of.</summary>
/// <param name="Glow">How much light it gives off by itself.</param>
readonly record struct Finish(Colour Colour, float Gloss = 0.3f, float Glow = 0);

/// <summary>A cut across a tube: its middle, and half its width and height.</summary>
readonly record struct Rib(float X, float Y, float Z, float Width, float Height);

/// <summary>Builds a ship's mesh from tubes and plates. The nose points along z, and what is off the middle is mirrored.</summary>
sealed class Hull
{
    readonly List<HullVertex> vertices = [];

    /// <summary>A closed tube through the ribs. With more than eight sides it is shaded round, else in facets.</summary>
    public Hull Tube(Finish finish, int sides, params Rib[] ribs)
    {
        Rib[] closed = [ribs[0] with { Width = 0, Height = 0 }, .. ribs, ribs[^1] with { Width = 0, Height = 0 }];
        for (var rib = 0; rib < closed.Length - 1; rib++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vector3[] corners = [Point(rib, side), Point(rib, side + 1), Point(rib + 1, side + 1), Point(rib + 1, side)];
                var (near, far) = (Normal(rib, side), Normal(rib, side + 1));
                Face(finish, corners, sides > 8 ? [near, far, far, near] : null, mirrored: ribs[0].X != 0);
            }
        }
        return this;

        Vector3 Point(int rib, float side)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            var cut = closed[rib];
            return new(cut.X + sin * cut.Width, cut.Y + cos * cut.Height, cut.Z);
        }

        Vector3 Normal(int rib, int side) => Vector3.Cross(
            Point(rib, side + 0.1f) + Point(rib + 1, side + 0.1f) - Point(rib, side) - Point(rib + 1, side),
            Point(rib + 1, side) - Point(rib, side));
    }

    /// <summary>A wing or a fin: a convex outline, sharp at its edge and thickest in its middle.</summary>
    public Hull Plate(Finish finish, float thickness, params (float X, float Y, float Z)[] outline)
    {
        var edge = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, point.Z));
        var middle = edge.Aggregate(Vector3.Add) / edge.Length;
        var bulge = Vector3.Normalize(Vector3.Cross(edge[1] - edge[0], edge[2] - edge[1])) * thickness;
        foreach (var side in (float[])[-1, 1])
        {
            var face = Array.ConvertAll(edge, point => Vector3.Lerp(point, middle, 0.22f) + side * bulge);
            Face(finish, face, null, mirrored: true);
            for (int i = 0, last = edge.Length - 1; i < edge.Length; last = i++)
                Face(finish, [edge[last], edge[i], face[i], face[last]], null, mirrored: true);
        }
        return this;
    }

    public Mesh ToMesh() => new Mesh<HullVertex>([.. vertices]) { Bounds = vertices.Max(vertex => vertex.Position.Length()) };

    // The shader turns every normal towards the viewer, so the order of the corners does not matter.
    void Face(Finish finish, Vector3[] corners, Vector3[]? normals, bool mirrored)
    {
        var flat = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        foreach (var flip in mirrored ? (Vector3[])[Vector3.One, new(-1, 1, 1)] : [Vector3.One])
        {
            foreach (var i in Enumerable.Range(1, corners.Length - 2).SelectMany(fan => (int[])[0, fan, fan + 1]))
            {
                var normal = Vector3.Normalize((normals?[i] ?? flat) + new Vector3(1e-12f));
                vertices.Add(new(corners[i] * flip, normal * flip, finish.Colour.ToLinear().AsVector3(), new(finish.Gloss, finish.Glow)));
            }
        }
    }

    readonly record struct HullVertex(Vector3 Position, Vector3 Normal, Vector3 Colour, Vector2 GlossAndGlow);
}
