/*
 * Holds the GLSL sources that ShaderSet compiles. MeshVertex is the vertex stage for the lit,
 * unlit and vertex-colour fragments, while GrayFragment is loaded without one and runs behind
 * Raylib's default. Stages link by name, so an `in` of a fragment must match an `out` of its
 * vertex stage in name and type. Raylib fills `mvp`, `matNormal`, `colDiffuse` and `texture0` by
 * those names, and ShaderSet looks up the three light uniforms by theirs, so a rename here must be
 * made there too.
 */
namespace Slowshot.Desktop.Rendering;

/// <summary>The few GLSL 330 programs the game needs: lit, unlit, vertex colour and greyscale UI.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Normals are extended with w = 0 so that a translation in the matrix cannot shift them, while
    /// positions take w = 1 so that it does.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// `lightDirection` points the way the light travels, hence the minus: a normal of (0, 1, 0)
    /// under light going (0, -1, 0) gives a diffuse of 1. Surfaces facing away give a negative dot
    /// product, clamped to 0, which leaves the ambient part. The normal is normalised again because
    /// interpolation shortens it; the direction is not, so it must arrive at unit length, as
    /// SetLight ensures.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(albedo.rgb * (ambientColor + lightColor * diffuse), albedo.a);
        }
        """;

    /// <summary>The lit program for untextured materials: no texture fetch per pixel, which a software rasterizer pays for.</summary>
    public const string LitPlainFragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(colDiffuse.rgb * (ambientColor + lightColor * diffuse), colDiffuse.a);
        }
        """;

    /// <summary>
    /// Gives each pixel the material colour alone, so it needs no input from the vertex stage.
    /// </summary>
    public const string UnlitPlainFragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = colDiffuse;
        }
        """;

    /// <summary>
    /// Multiplies texel and material colour, alpha included, and applies no light.
    /// </summary>
    public const string UnlitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse;
        }
        """;

    /// <summary>
    /// Tints the interpolated vertex colour with the material colour. It samples no texture, and
    /// ShaderSet.For picks it whether or not the material has one.
    /// </summary>
    public const string VertexColorFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor * colDiffuse;
        }
        """;

    /// <summary>Used with Raylib's default vertex stage for 2D batches: luminance of the tinted texel.</summary>
    public const string GrayFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float luminance = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(luminance), texel.a);
        }
        """;
}
