using Raylib_cs;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// The sprite material: texture x colour, then mixed toward white by a per-vertex flash amount.
/// The flash rides in the vertex normal's x (the batch carries normals but 2D drawing ignores
/// them), so sprites with different flash amounts still share one draw call. GLSL 330 matches the
/// OpenGL 3.3 core profile the bundled raylib is built for.
/// </summary>
public sealed class SpriteShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragFlash;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragFlash = vertexNormal.x;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragFlash;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(mix(color.rgb, vec3(1.0), clamp(fragFlash, 0.0, 1.0)), color.a);
        }
        """;

    public SpriteShader(Logger log)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsCustom = Raylib.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsCustom)
        {
            log.Warning("The sprite shader did not compile; sprites draw without their flash.");
        }
    }

    public Shader Shader { get; private set; }

    /// <summary>False when compilation failed and raylib's default shader stands in.</summary>
    public bool IsCustom { get; }

    public void Dispose()
    {
        if (IsCustom)
        {
            Raylib.UnloadShader(Shader);
        }

        Shader = default;
    }
}
