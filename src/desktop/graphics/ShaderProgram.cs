/*
 * Builds a shader program from a vertex and a fragment file and sets its uniforms. The constructor
 * puts a common header before both sources, whose includes Source expands. Use must come before
 * Set, because OpenGL writes uniforms to the program in use. The Set overloads look up their
 * location through LocationOf, which asks the driver once per name.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>A pair of shaders from "assets/shaders". Uniforms are set by name while it is in use.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // GLSL wants #version before all else, so the files themselves must not carry one.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));

        // Declarations that both stages share read VERTEX to tell what the vertices hand on from what the pixels receive.
        _shader = Raylib.LoadShaderFromMemory(header + "#define VERTEX\n" + Source($"{name}.vert"), header + Source($"{name}.frag"));

        // Raylib may answer a failed build with its default shader instead of 0, so both count as
        // a refusal.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader \"{name}\".");
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps a translation in the last row and raylib in the last column, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void SetRgb(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// Included text is expanded in turn, with names counted from "shaders/" and not from the
    /// including file. Files must not include each other in a circle, or this would not end.
    /// </summary>
    private static string Source(string file) =>
        Include.Replace(AssetFolder.ReadText($"shaders/{file}"), match => Source(match.Groups[1].Value));

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(LocationOf(name), value, (int)type, 1);

    private int LocationOf(string name)
    {
        // A name that the shader lacks is remembered as -1, which OpenGL ignores when it is set.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);

        return location;
    }
}
