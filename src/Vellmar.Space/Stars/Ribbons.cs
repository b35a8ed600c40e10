/*
 * Samples each strand at segments + 1 points and adds two vertices at each, alike but for a side
 * of -1 or 1, so that all strands end up in one mesh.
 */
using System.Numerics;

namespace Vellmar.Space;

/// <summary>A curve from 0 to 1, with a random number that sets it apart from its fellows.</summary>
readonly record struct Strand(Func<double, Vec3> PointAt, float HalfWidth, float Chance);

/// <summary>Makes the meshes that Ribbon.glsl draws.</summary>
static class Ribbons
{
    public static Mesh Along(IEnumerable<Strand> strands, int segments)
    {
        List<RibbonVertex> vertices = [];
        List<int> indices = [];
        foreach (var (pointAt, halfWidth, chance) in strands)
        {
            // This must come before the strand's vertices are added, while the count is still the
            // index of its first one.
            indices.AddRange(Mesh.GridIndices(1, segments).Select(index => index + vertices.Count));
            for (var i = 0; i <= segments; i++)
            {
                var along = i / (float)segments;
                // The tangent is a central difference, so pointAt is also called slightly outside
                // its range, at -0.001 and 1.001.
                var (point, tangent) = ((Vector3)pointAt(along), (Vector3)(pointAt(along + 1e-3) - pointAt(along - 1e-3)).Normalised);
                vertices.Add(new(point, tangent, new(along, -1, chance, halfWidth)));
                vertices.Add(new(point, tangent, new(along, 1, chance, halfWidth)));
            }
        }
        return new Mesh<RibbonVertex>([.. vertices], [.. indices]);
    }

    readonly record struct RibbonVertex(Vector3 Position, Vector3 Tangent, Vector4 Strand);
}
