namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>The vertex shader of the passes that need nothing but where a vertex lands: the shadow map's depth and the lens rain.</summary>
internal static class PlainVertexShader
{
    public const string Source = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;
}
