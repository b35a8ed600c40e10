using System.Numerics;

namespace Vellmar.Space;

/// <summary>A square of a cube's face, blown up onto the planet. It splits into four as the eye comes near.</summary>
sealed class TerrainPatch
{
    const int Cells = 12;

    /// <summary>A border round the cells gives the edge its normals, and then hangs down to hide the gaps between patches.</summary>
    const int Side = Cells + 3;

    static readonly int[] Triangles = Mesh.GridIndices(Side - 1, Side - 1);

    readonly Landscape land;
    readonly Rotation face;
    readonly (double X, double Y) middle;
    readonly double halfWidth;
    TerrainPatch[]? quarters;

    TerrainPatch(Landscape land, Rotation face, (double X, double Y) middle, double halfWidth)
    {
        (this.land, this.face, this.middle, this.halfWidth) = (land, face, middle, halfWidth);
        Centre = PointAt(0, 0);
        Vec3[] corners = [PointAt(-1, -1), PointAt(-1, 1), PointAt(1, -1), PointAt(1, 1)];
        Reach = corners.Max(corner => Vec3.Distance(corner, Centre)) * 1.15;
    }

    /// <summary>The sphere that holds it, in the planet's own units.</summary>
    public Vec3 Centre { get; }

    public double Reach { get; }

    /// <summary>In radii of <see cref="Landscape.BaseRadius"/>; there once the patch has been chosen.</summary>
    public Mesh? Mesh { get; private set; }

    bool IsAllSea { get; set; }

    public static TerrainPatch[] Cube(Landscape land) =>
    [
        .. new Vec3[] { new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0) }
            .Select(angles => new TerrainPatch(land, Rotation.Euler(angles), (0, 0), 1)),
    ];

    /// <summary>Adds the patches that show this square finely enough to an eye, and builds those that are new.</summary>
    public void Choose(Vec3 eye, TerrainDetail detail, List<TerrainPatch> chosen)
    {
        var distance = Vec3.Distance(eye, Centre);
        if (distance - Reach > HorizonFrom(eye.Length) + HorizonFrom(land.Radius + Math.Max(land.Displacement, 0) + land.Amplitude)) return;

        Mesh ??= Build();
        var edge = halfWidth * Math.PI / 2 * land.Radius / Cells;
        if (distance > Reach * detail.Nearness || edge < (IsAllSea ? detail.SeaEdge : detail.LandEdge))
        {
            if (distance > 2 * Reach * detail.Nearness) quarters = null;
            chosen.Add(this);
            return;
        }
        quarters ??= [Quarter(-1, -1), Quarter(1, -1), Quarter(-1, 1), Quarter(1, 1)];
        foreach (var quarter in quarters) quarter.Choose(eye, detail, chosen);
    }

    double HorizonFrom(double radius) => Math.Sqrt(Math.Max(radius * radius - land.BaseRadius * land.BaseRadius, 0));

    TerrainPatch Quarter(int x, int y) => new(land, face, (middle.X + x * halfWidth / 2, middle.Y + y * halfWidth / 2), halfWidth / 2);

    // The tangent evens out the cells, which would otherwise crowd at the cube's corners.
    Vec3 PointAt(double x, double y)
    {
        var onCube = new Vec3(Math.Tan((middle.X + x * halfWidth) * Math.PI / 4), -Math.Tan((middle.Y + y * halfWidth) * Math.PI / 4), -1);
        var direction = face * onCube.Normalised;
        return direction * land.RadiusTowards(direction);
    }

    Mesh<Vertex> Build()
    {
        var points = new Vec3[Side * Side];
        for (var i = 0; i < points.Length; i++) points[i] = PointAt((i % Side - 1) * 2.0 / Cells - 1, (i / Side - 1) * 2.0 / Cells - 1);
        IsAllSea = points.All(point => point.Length < land.SeaRadius + 1e-6);

        var vertices = new Vertex[points.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var inner = Math.Clamp(i / Side, 1, Side - 2) * Side + Math.Clamp(i % Side, 1, Side - 2);
            var normal = Vec3.Cross(points[inner + 1] - points[inner - 1], points[inner + Side] - points[inner - Side]).Normalised;
            var point = points[inner] / land.BaseRadius * (inner == i ? 1 : 1 - 0.12 * halfWidth);
            vertices[i] = new((Vector3)point, (Vector3)normal, default);
        }
        return new(vertices, Triangles);
    }
}

/// <summary>A patch splits while the eye is within so many of its radii, until its triangles' edges are this short.</summary>
readonly record struct TerrainDetail(double Nearness, double LandEdge, double SeaEdge);
