using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

public enum Topology { Triangles, TriangleStrip, Points }

/// <summary>The vertex of solid meshes: attributes 0, 1 and 2.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

/// <summary>Vertices, and indices into them if need be. A triangle's front is the side from which it runs clockwise.</summary>
public abstract class Mesh : GpuResource
{
    /// <summary>The radius around the origin that holds everything drawn.</summary>
    public double Bounds { get; set; } = double.PositiveInfinity;

    /// <summary>The square from -1 to 1 in x and y, facing a camera that looks along z.</summary>
    public static Mesh Quad { get; } = Grid(1, 1, (u, v) => new(new(u * 2 - 1, 1 - v * 2, 0), -Vector3.UnitZ, new(u, v)));

    /// <summary>A sphere of radius 1 whose texture coordinates suit a map with north up.</summary>
    public static Mesh Sphere(int segments) => Grid(segments, segments / 2, (u, v) =>
    {
        var (ring, height) = MathF.SinCos(v * MathF.PI);
        var point = new Vector3(-ring * MathF.Cos(u * MathF.Tau), height, -ring * MathF.Sin(u * MathF.Tau));
        return new(point, point, new(u, v));
    });

    /// <summary>A sheet of quads, shaped by a function of u and v from 0 to 1. From its front, u runs right and v down.</summary>
    public static Mesh<Vertex> Grid(int columns, int rows, Func<float, float, Vertex> shape)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = shape(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
        return new(vertices, GridIndices(columns, rows)) { Bounds = vertices.Max(vertex => vertex.Position.Length()) };
    }

    /// <summary>The triangles of a sheet whose vertices stand row by row.</summary>
    public static int[] GridIndices(int columns, int rows) => Triangles(columns * rows, quad =>
    {
        var corner = quad + quad / columns;
        return (corner, corner + columns + 1);
    });

    /// <summary>The triangles of separate quads of four vertices each: top left, top right, bottom left, bottom right.</summary>
    public static int[] QuadIndices(int quads) => Triangles(quads, quad => (quad * 4, quad * 4 + 2));

    /// <summary>Draws the first so many vertices, or indices when it has them; all of them without a count.</summary>
    internal abstract void Submit(int? count = null);

    static int[] Triangles(int quads, Func<int, (int Top, int Bottom)> leftCorners)
    {
        var indices = new int[quads * 6];
        for (var quad = 0; quad < quads; quad++)
        {
            var (top, bottom) = leftCorners(quad);
            ((ReadOnlySpan<int>)[top, top + 1, bottom, bottom, top + 1, bottom + 1]).CopyTo(indices.AsSpan(quad * 6));
        }
        return indices;
    }
}

/// <summary>A mesh whose vertex is a struct of floats and vectors. Its fields, in order, are attributes 0, 1, 2 and so on.</summary>
public sealed unsafe class Mesh<TVertex>(TVertex[] vertices, int[]? indices = null, Topology topology = Topology.Triangles) : Mesh
    where TVertex : unmanaged
{
    static readonly int[] AttributeSizes =
    [
        .. typeof(TVertex).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => Marshal.SizeOf(field.FieldType) / sizeof(float)),
    ];

    uint array, vertexBuffer, indexBuffer;

    /// <summary>They may be reshaped until the first draw.</summary>
    public TVertex[] Vertices => vertices;

    internal override void Submit(int? count = null)
    {
        if (vertices.Length == 0 || count <= 0) return;
        if (Use()) Create();
        Gl.BindVertexArray(array);
        var primitive = topology switch
        {
            Topology.Points => GLEnum.Points,
            Topology.TriangleStrip => GLEnum.TriangleStrip,
            _ => GLEnum.Triangles,
        };
        if (indices is null) Gl.DrawArrays(primitive, 0, (uint)Math.Min(count ?? int.MaxValue, vertices.Length));
        else Gl.DrawElements(primitive, (uint)Math.Min(count ?? int.MaxValue, indices.Length), GLEnum.UnsignedInt, null);
    }

    private protected override void Delete()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    void Create()
    {
        (array, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        if (indices is not null) Gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        Gl.BufferData<TVertex>(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        for (int attribute = 0, offset = 0; attribute < AttributeSizes.Length; offset += AttributeSizes[attribute++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)attribute);
            Gl.VertexAttribPointer((uint)attribute, AttributeSizes[attribute], GLEnum.Float, false, (uint)sizeof(TVertex), (void*)offset);
        }
    }
}
