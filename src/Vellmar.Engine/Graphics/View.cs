/*
 * Turns a mesh, a material and a placement into one OpenGL draw. Draw completes the textures,
 * stores the placement in fields, sets the GL switches, binds the shader, fills its uniforms and
 * submits the mesh. Built-in uniforms are worked out from those fields, so their values belong to
 * the draw in progress. Eye, FocalLength, Size and Shift describe the picture and must be set
 * before anything is drawn or tested against it. Positions reach the shader relative to the eye
 * and divided by unit, which keeps the floats small at great distances.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

/// <summary>What a renderer draws with: the eye of the picture being made, and the calls that draw into it.</summary>
public sealed unsafe class View
{
    Vec3 position, scale;
    Rotation rotation;
    double unit;
    (Beam Key, Beam Fill)? lights;

    public Vec3 Eye { get; internal set; }
    public Rotation EyeRotation { get; internal set; } = Rotation.Identity;

    /// <summary>The pixels of the finished picture that one unit covers at a distance of one unit.</summary>
    public double FocalLength { get; internal set; } = 1;

    /// <summary>
    /// The finished picture's width and height, in the pixels that FocalLength counts. Both are
    /// divisors, so neither may be 0.
    /// </summary>
    internal Vector2 Size { get; set; } = Vector2.One;
    /// <summary>
    /// How far the centre of the projection is moved, in the same pixels; a positive y moves it
    /// down.
    /// </summary>
    internal Vector2 Shift { get; set; }
    internal SceneObject? Stage { get; set; }
    internal int Face { get; init; }
    /// <summary>
    /// The strip of the target that draws are clipped to, or null for no clipping.
    /// </summary>
    internal (int First, int Count)? Rows { get; init; }

    /// <summary>A draw whose only purpose is to have the shader compiled.</summary>
    internal bool IsRehearsal { get; init; }

    /// <summary>The radius in pixels of a sphere.</summary>
    public double PixelRadius(Vec3 centre, double radius) => FocalLength * radius / Math.Max(Vec3.Distance(centre, Eye), 1e-9);

    /// <summary>The radius in pixels of a sphere that is measured in an object's own units.</summary>
    public double PixelRadius(SceneObject at, double radius) => PixelRadius(at.Position, radius * at.Scale.Largest);

    /// <summary>Whether any of a sphere can be in the picture.</summary>
    public bool Sees(Vec3 centre, double radius)
    {
        var seen = EyeRotation.Inverse * (centre - Eye);
        // The shift widens the reach on both sides, so the test can say yes to a sphere just
        // outside one edge but does not lose a visible one.
        var reach = Size / 2 + Vector2.Abs(Shift);
        return Within(seen.X, reach.X / FocalLength) && Within(seen.Y, reach.Y / FocalLength);

        // The picture's edge lies at slope * z, and the root turns the radius, measured square to
        // that edge, into a sideways distance. With slope 1, z 10 and radius 1, the centre may be
        // up to 11.41 to the side.
        bool Within(double side, double slope) => Math.Abs(side) - slope * seen.Z <= radius * Math.Sqrt(1 + slope * slope);
    }

    public void Draw(Mesh mesh, Material material, SceneObject at) => Draw(mesh, material, at.Position, at.Rotation, at.Scale);

    /// <param name="count">Draws only the first so many vertices, or indices when the mesh has them.</param>
    public void Draw(Mesh mesh, Material material, Vec3 position, Rotation rotation, Vec3 scale, int? count = null)
    {
        // Baking draws too, so it has to be over before this draw's state is set.
        foreach (var property in material.Values) property.Texture?.Complete();
        Texture.White.Complete();
        // TextureFor falls back on the white textures for unset samplers, so they must be ready
        // too. A draw with the "White" shader does not ask for the cube.
        if (material.Shader.Name != "White") CubeMap.WhiteCube.Complete();

        (this.position, this.rotation, this.scale, lights) = (position, rotation, scale, null);
        // An object 1e9 away with scale 1e6 gets unit 1e9, so its matrix holds a shift of length 1
        // and a scale of 0.001. The floor prevents a division by zero.
        unit = Math.Max(Math.Max(Vec3.Distance(position, Eye), scale.Largest), 1e-9);
        SetState(material);
        material.Shader.Bind();
        // GL keeps a program's uniforms between draws, so each is set again, if only to its
        // initial value; otherwise the last material's values would show.
        foreach (var uniform in material.Shader.Uniforms)
        {
            if (uniform.TextureUnit >= 0) TextureFor(uniform, material).Bind(uniform.TextureUnit);
            else if (uniform.BuiltIn != BuiltIn.None) SetBuiltIn(uniform);
            else Set(uniform, material[uniform.Name] is { IsSet: true } value ? value.ForShader : uniform.Initial);
        }
        mesh.Submit(count);
    }

    /// <summary>Runs a shader that includes FullScreen.glsl or Bake.glsl over the whole picture.</summary>
    public void Fill(Material material) => Draw(Mesh.Quad, material, Eye, Rotation.Identity, Vec3.One);

    static void Switch(GLEnum feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    static void Set(Shader.Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float: Gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: Gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: Gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: Gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
            // Integer uniforms land here, and the cast drops any fraction.
            default: Gl.Uniform1(uniform.Location, (int)value.X); break;
        }
    }

    static void Set(Shader.Uniform uniform, Vec3 value) => Set(uniform, new Vector4((Vector3)value, 0));

    static void Set(Shader.Uniform uniform, double value) => Set(uniform, new Vector4((float)value));

    static void Set(Shader.Uniform uniform, Rotation value)
    {
        // Each turned axis is one column, the order GL reads when told not to transpose.
        var columns = stackalloc[] { (Vector3)(value * Vec3.Right), (Vector3)(value * Vec3.Up), (Vector3)(value * Vec3.Forward) };
        Gl.UniformMatrix3(uniform.Location, 1, false, (float*)columns);
    }

    /// <summary>
    /// Numerics stores rows for row vectors. GL reads them as columns, which suits a shader that
    /// multiplies matrix by vector.
    /// </summary>
    static void Set(Shader.Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);

    static Matrix4x4 MatrixOf(Rotation r) => Matrix4x4.CreateFromQuaternion(new((float)r.X, (float)r.Y, (float)r.Z, (float)r.W));

    static Texture TextureFor(Shader.Uniform uniform, Material material) =>
        material[uniform.Name].Texture ?? (uniform.Type == UniformType.SamplerCube ? CubeMap.WhiteCube : Texture.White);

    /// <summary>
    /// GL's switches outlast a draw, so each is set on or off here and nothing carries over from
    /// the previous material.
    /// </summary>
    void SetState(Material material)
    {
        // Baked values replace what is in the target, alpha included, so they must not blend.
        var isBaking = Rows is not null && !IsRehearsal;
        Switch(GLEnum.Blend, material.Blend == Blend.Over && !isBaking);
        Switch(GLEnum.CullFace, material.Cull != Cull.None);
        Gl.CullFace(material.Cull == Cull.Front ? GLEnum.Front : GLEnum.Back);
        // GL writes no depth while the test is off, so a material that only writes turns it on
        // with a comparison that always passes.
        Switch(GLEnum.DepthTest, material.TestsDepth || material.WritesDepth);
        Gl.DepthFunc(material.TestsDepth ? GLEnum.Lequal : GLEnum.Always);
        Gl.DepthMask(material.WritesDepth);
        Switch(GLEnum.ScissorTest, Rows is not null);
        // Rows (64, 16) lets only rows 64 to 79 change.
        if (Rows is var (first, count)) Gl.Scissor(0, first, (uint)RenderTarget.Current.Width, (uint)count);
    }

    void SetBuiltIn(Shader.Uniform uniform)
    {
        var (_, width, height) = RenderTarget.Current;
        switch (uniform.BuiltIn)
        {
            case BuiltIn.Model: Set(uniform, ModelMatrix()); break;
            case BuiltIn.ViewProjection: Set(uniform, ViewProjectionMatrix()); break;
            case BuiltIn.Rotation: Set(uniform, rotation); break;
            case BuiltIn.CameraRotation: Set(uniform, EyeRotation); break;
            case BuiltIn.Unit: Set(uniform, unit); break;
            // Undoes the placement in reverse: shift, then rotation, then scale.
            case BuiltIn.CameraLocal: Set(uniform, rotation.Inverse * (Eye - position) / scale); break;
            case BuiltIn.Viewport: Set(uniform, new Vector4(width, height, 2 * Shift.X / Size.X, -2 * Shift.Y / Size.Y)); break;
            // Converts to the current target's pixels: one half as high as Size.Y halves the focal
            // length.
            case BuiltIn.Focal: Set(uniform, FocalLength * height / Size.Y); break;
            // Floats grow coarser as they grow, so the time starts again from 0 each hour.
            case BuiltIn.Time: Set(uniform, Clock.Time % 3600); break;
            case BuiltIn.Face: Set(uniform, Face); break;
            case BuiltIn.KeyDirection: Set(uniform, Lights.Key.Direction); break;
            case BuiltIn.KeyLight: Set(uniform, Lights.Key.Amount); break;
            case BuiltIn.FillDirection: Set(uniform, Lights.Fill.Direction); break;
            case BuiltIn.FillLight: Set(uniform, Lights.Fill.Amount); break;
        }
    }

    (Beam Key, Beam Fill) Lights => lights ??= Light.At(position, Stage);

    Matrix4x4 ModelMatrix()
    {
        var model = Matrix4x4.CreateScale((Vector3)(scale / unit)) * MatrixOf(rotation);
        // Subtract before narrowing to float: near 1e9 floats are 64 apart, and a gap of 1 would
        // vanish.
        model.Translation = (Vector3)((position - Eye) / unit);
        return model;
    }

    // It leaves z at 0: project() in Common.glsl works the depth out from w.
    Matrix4x4 ViewProjectionMatrix() => MatrixOf(EyeRotation.Inverse) * new Matrix4x4
    {
        // With focal length and width both 1000, a point at x / z = 0.5 lands on 1, the right
        // edge. M34 puts z into w, so the shift terms, which are multiplied by z, become constant
        // offsets after the division.
        M11 = (float)(2 * FocalLength / Size.X),
        M22 = (float)(2 * FocalLength / Size.Y),
        M31 = 2 * Shift.X / Size.X,
        M32 = -2 * Shift.Y / Size.Y,
        M34 = 1,
    };
}
