using Silk.NET.OpenGL;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

/// <summary>
/// A texture drawn once by a shader that includes Bake.glsl, a few rows at a time. It stores what the shader writes, so
/// colours go through encode() on the way in and decode() on the way out.
/// </summary>
public unsafe class BakedTexture(string name, int width, int height, Material recipe) : Texture(name)
{
    const int PixelsPerSlice = 64 * 1024;

    int rowsDone;

    /// <summary>Half floats in place of bytes, for heights and other values whose steps would show.</summary>
    public bool IsFine { get; init; }

    /// <summary>Only red is kept, which makes a height map a quarter of the size.</summary>
    public bool IsRedOnly { get; init; }

    public int Width => width;
    public int Height => height;

    private protected virtual int Faces => 1;

    /// <summary>The red of every pixel, row by row, for a map that the processor must know too. It needs graphics.</summary>
    public float[] ReadRed()
    {
        TakeStateBack();
        Complete();
        var values = new float[width * height];
        Gl.BindTexture(Target, Handle);
        Gl.PixelStore(GLEnum.PackRowLength, 0);
        fixed (float* first = values) Gl.GetTexImage(Target, 0, GLEnum.Red, GLEnum.Float, first);
        return values;
    }

    public override void Prepare()
    {
        foreach (var property in recipe.Values) property.Texture?.Prepare();
        base.Prepare();
    }

    private protected virtual GLEnum FaceTarget(int face) => Target;

    private protected override void Allocate()
    {
        rowsDone = 0;
        var format = (int)(IsRedOnly ? (IsFine ? GLEnum.R16f : GLEnum.R8) : (IsFine ? GLEnum.Rgba16f : GLEnum.Rgba8));
        for (var face = 0; face < Faces; face++)
            Gl.TexImage2D(FaceTarget(face), 0, format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    private protected override bool Fill(bool mayWait)
    {
        var (face, firstRow) = Math.DivRem(rowsDone, height);
        var rows = Math.Clamp(mayWait ? height : PixelsPerSlice / width, 1, height - firstRow);
        using (RenderTarget.Borrow(FaceTarget(face), Handle, width, height))
            new View { Face = face, Rows = (firstRow, rows) }.Fill(recipe);
        rowsDone += rows;
        return rowsDone == height * Faces;
    }
}

/// <summary>Six baked faces, which a shader looks up by direction.</summary>
public sealed class CubeMap(string name, int size, Material recipe) : BakedTexture(name, size, size, recipe)
{
    internal static CubeMap WhiteCube { get; } = new("White", 1, new(Shader.Named("White")));

    private protected override GLEnum Target => GLEnum.TextureCubeMap;
    private protected override int Faces => 6;

    private protected override GLEnum FaceTarget(int face) => GLEnum.TextureCubeMapPositiveX + face;
}
