/*
 * Turns each stroke into four corners that differ only in the end, side and strength they carry,
 * in a mesh built at the first draw and released with the component.
 */
using System.Numerics;

namespace Vellmar.Space;

/// <summary>A straight stroke whose strength runs from one end to the other.</summary>
public readonly record struct Stroke(Vec3 From, Vec3 To, float FromStrength = 1, float ToStrength = 1);

/// <summary>Draws strokes as smooth, glowing lines of one width on the screen.</summary>
public sealed class Wireframe(IEnumerable<Stroke> strokes, Colour colour, float pixels = 1) : Renderer
{
    readonly Material material = new(Shader.Named("Wireframe")) { ["_Colour"] = colour, ["_Width"] = pixels };
    /// <summary>
    /// Null until the first draw, which reads the strokes once; a later change to their sequence
    /// does not show.
    /// </summary>
    Mesh? mesh;

    public override int Queue => RenderQueue.Transparent - 10;

    protected override void OnDestroy() => mesh?.Release();

    protected override void Draw(View view) => view.Draw(mesh ??= Build(), material, Object);

    Mesh<Corner> Build()
    {
        // The third vector holds the end (0 or 1), the side (-1 or 1) and that end's strength, so
        // strengths 1 and 0 give (0, -1, 1), (1, -1, 0), (0, 1, 1), (1, 1, 0).
        var corners = strokes.SelectMany(stroke => (Corner[])
        [
            new((Vector3)stroke.From, (Vector3)stroke.To, new(0, -1, stroke.FromStrength)),
            new((Vector3)stroke.From, (Vector3)stroke.To, new(1, -1, stroke.ToStrength)),
            new((Vector3)stroke.From, (Vector3)stroke.To, new(0, 1, stroke.FromStrength)),
            new((Vector3)stroke.From, (Vector3)stroke.To, new(1, 1, stroke.ToStrength)),
        ]).ToArray();
        // Counts quads, not corners: 3 strokes give 12 corners and 3 quads.
        return new(corners, Mesh.QuadIndices(corners.Length / 4));
    }

    readonly record struct Corner(Vector3 From, Vector3 To, Vector3 EndSideStrength);
}
