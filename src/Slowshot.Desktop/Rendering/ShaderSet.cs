using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// The compiled programs, one per shader kind and, for lit and unlit, one more for untextured
/// materials; with the light uniforms of the lit ones.
/// </summary>
internal sealed class ShaderSet : IDisposable
{
    private readonly LightUniforms litLight;
    private readonly LightUniforms litPlainLight;

    private readonly record struct LightUniforms(int Direction, int Color, int Ambient)
    {
        public static LightUniforms Of(Shader shader) => new(
            Raylib.GetShaderLocation(shader, "lightDirection"),
            Raylib.GetShaderLocation(shader, "lightColor"),
            Raylib.GetShaderLocation(shader, "ambientColor"));

        public void Set(Shader shader, Vector3 direction, Vector3 color, Vector3 ambient)
        {
            Raylib.SetShaderValue(shader, Direction, direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, Color, color, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, Ambient, ambient, ShaderUniformDataType.Vec3);
        }
    }

    public ShaderSet()
    {
        Lit = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.LitFragment);
        LitPlain = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.LitPlainFragment);
        Unlit = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.UnlitFragment);
        UnlitPlain = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.UnlitPlainFragment);
        VertexColor = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.VertexColorFragment);
        Gray = Raylib.LoadShaderFromMemory(null, ShaderSources.GrayFragment);
        litLight = LightUniforms.Of(Lit);
        litPlainLight = LightUniforms.Of(LitPlain);
    }

    public Shader Lit { get; }

    public Shader LitPlain { get; }

    public Shader Unlit { get; }

    public Shader UnlitPlain { get; }

    public Shader VertexColor { get; }

    /// <summary>For 2D batches: Raylib's default vertex stage with a greyscale fragment stage.</summary>
    public Shader Gray { get; }

    /// <summary>The program for a material of <paramref name="kind"/>; <paramref name="textured"/> when it has a texture of its own.</summary>
    public Shader For(ShaderKind kind, bool textured) => kind switch
    {
        ShaderKind.Lit => textured ? Lit : LitPlain,
        ShaderKind.VertexColor => VertexColor,
        _ => textured ? Unlit : UnlitPlain,
    };

    /// <summary>Sets the lit program's light, given in the mirrored world.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        var normalised = Vector3.Normalize(direction);
        litLight.Set(Lit, normalised, color, ambient);
        litPlainLight.Set(LitPlain, normalised, color, ambient);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Lit);
        Raylib.UnloadShader(LitPlain);
        Raylib.UnloadShader(Unlit);
        Raylib.UnloadShader(UnlitPlain);
        Raylib.UnloadShader(VertexColor);
        Raylib.UnloadShader(Gray);
    }
}
