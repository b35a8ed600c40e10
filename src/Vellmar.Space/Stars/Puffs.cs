/*
 * Builds one mesh for each count and keeps it for later calls. The count also seeds the random
 * numbers, so equal counts give equal puffs.
 */
using System.Collections.Concurrent;
using System.Numerics;

namespace Vellmar.Space;

/// <summary>Meshes of loose squares for shaders that move particles. All that a square knows is four random numbers.</summary>
static class Puffs
{
    static readonly ConcurrentDictionary<int, Mesh> Made = [];

    public static Mesh Of(int count) => Made.GetOrAdd(count, Make);

    static Mesh Make(int count)
    {
        var random = new Random(count);
        var vertices = new PuffVertex[count * 4];
        for (var puff = 0; puff < count; puff++)
        {
            var chance = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
            // The corners run (-1, 1), (1, 1), (-1, -1), (1, -1), and all four carry the same
            // chance, which marks them as one puff.
            for (var corner = 0; corner < 4; corner++)
                vertices[puff * 4 + corner] = new(new(corner % 2 * 2 - 1, 1 - corner / 2 * 2, 0), chance);
        }
        return new Mesh<PuffVertex>(vertices, Mesh.QuadIndices(count));
    }

    readonly record struct PuffVertex(Vector3 Corner, Vector4 Chance);
}
