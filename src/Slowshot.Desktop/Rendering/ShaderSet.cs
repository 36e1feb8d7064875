using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop.Rendering;

/// <summary>The compiled programs, one per shader kind, with the light uniforms of the lit one.</summary>
internal sealed class ShaderSet : IDisposable
{
    private readonly int lightDirectionLocation;
    private readonly int lightColorLocation;
    private readonly int ambientLocation;

    public ShaderSet()
    {
        Lit = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.LitFragment);
        Unlit = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.UnlitFragment);
        VertexColor = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.VertexColorFragment);
        Gray = Raylib.LoadShaderFromMemory(null, ShaderSources.GrayFragment);
        lightDirectionLocation = Raylib.GetShaderLocation(Lit, "lightDirection");
        lightColorLocation = Raylib.GetShaderLocation(Lit, "lightColor");
        ambientLocation = Raylib.GetShaderLocation(Lit, "ambientColor");
    }

    public Shader Lit { get; }

    public Shader Unlit { get; }

    public Shader VertexColor { get; }

    /// <summary>For 2D batches: Raylib's default vertex stage with a greyscale fragment stage.</summary>
    public Shader Gray { get; }

    public Shader For(ShaderKind kind) => kind switch
    {
        ShaderKind.Lit => Lit,
        ShaderKind.VertexColor => VertexColor,
        _ => Unlit,
    };

    /// <summary>Sets the lit program's light, given in the mirrored world.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Lit, lightDirectionLocation, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Lit, lightColorLocation, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Lit, ambientLocation, ambient, ShaderUniformDataType.Vec3);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Lit);
        Raylib.UnloadShader(Unlit);
        Raylib.UnloadShader(VertexColor);
        Raylib.UnloadShader(Gray);
    }
}
