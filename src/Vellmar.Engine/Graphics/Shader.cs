using System.Numerics;
using Silk.NET.OpenGL;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

/// <summary>
/// A GLSL program from one embedded file, NAME.glsl, which holds both stages under "#ifdef VERTEX" and "#ifdef FRAGMENT".
/// Every stage begins with Common.glsl. It is compiled when first drawn.
/// </summary>
public sealed unsafe class Shader
{
    static readonly Dictionary<string, Shader> Known = [];

    readonly string[] defines;
    uint program;

    Shader(string name, string[] defines) => (Name, this.defines) = (name, defines);

    public string Name { get; }

    internal Uniform[] Uniforms { get; private set; } = [];

    /// <summary>The program of that file, or its variant with some names defined.</summary>
    public static Shader Named(string name, params string[] defines)
    {
        var key = string.Join(' ', [name, .. defines]);
        lock (Known) return Known.TryGetValue(key, out var shader) ? shader : Known[key] = new(name, defines);
    }

    internal static void ForgetAll()
    {
        foreach (var shader in Known.Values) shader.program = 0;
    }

    internal void Bind()
    {
        if (program == 0) Link();
        Gl.UseProgram(program);
    }

    void Link()
    {
        var linked = Gl.CreateProgram();
        uint[] stages = [AddStage(linked, GLEnum.VertexShader, "VERTEX"), AddStage(linked, GLEnum.FragmentShader, "FRAGMENT")];
        Gl.LinkProgram(linked);
        if (Gl.GetProgram(linked, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"glLinkProgram failed for {Name}: {Gl.GetProgramInfoLog(linked)}");

        // A stage that is only marked for deletion lives on, with all its compiled code, for as long as it is attached.
        foreach (var stage in stages) Gl.DetachShader(linked, stage);
        program = linked;
        Gl.UseProgram(program);
        Uniforms = [.. ReadUniforms()];
    }

    uint AddStage(uint linked, GLEnum kind, string stageName)
    {
        var source = new ShaderSource(Name, [stageName, .. defines]);
        var stage = Gl.CreateShader(kind);
        Gl.ShaderSource(stage, source.Text);
        Gl.CompileShader(stage);
        if (Gl.GetShader(stage, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"glCompileShader failed for {source}: {Gl.GetShaderInfoLog(stage)}");
        Gl.AttachShader(linked, stage);
        Gl.DeleteShader(stage);
        return stage;
    }

    List<Uniform> ReadUniforms()
    {
        List<Uniform> uniforms = [];
        var samplers = 0;
        for (uint i = 0, count = (uint)Gl.GetProgram(program, GLEnum.ActiveUniforms); i < count; i++)
        {
            var name = Gl.GetActiveUniform(program, i, out _, out var type);
            var location = Gl.GetUniformLocation(program, name);
            var initial = Vector4.Zero;
            var isSampler = type is UniformType.Sampler2D or UniformType.SamplerCube or UniformType.Sampler3D;
            if (isSampler) Gl.Uniform1(location, samplers);
            else if (type is not (UniformType.FloatMat3 or UniformType.FloatMat4)) Gl.GetUniform(program, location, (float*)&initial);
            var builtIn = name is ['u', >= 'A' and <= 'Z', ..] ? Enum.Parse<BuiltIn>(name[1..]) : BuiltIn.None;
            uniforms.Add(new(name, location, type, builtIn, initial, isSampler ? samplers++ : -1));
        }
        return uniforms;
    }

    internal sealed record Uniform(string Name, int Location, UniformType Type, BuiltIn BuiltIn, Vector4 Initial, int TextureUnit);
}

/// <summary>The uniforms that the engine fills in; Common.glsl declares each with a "u" in front and says what it means.</summary>
enum BuiltIn
{
    None, Model, ViewProjection, Rotation, CameraRotation, Unit, CameraLocal, Viewport, Focal, Time, Face,
    KeyDirection, KeyLight, FillDirection, FillLight,
}
