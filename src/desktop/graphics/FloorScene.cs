/*
 * Draws two sets of the same box into a render target: a floor grid in one instanced call, and a
 * looser layer above it with a call for each box. The constructor compiles the shaders and works
 * out the transforms once, so Draw only submits them. It needs Raylib's graphics context to exist
 * first, as do the field initialisers. A timed picture is Draw followed by Finish, since the
 * device may still be working when Draw returns.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Matrix = System.Numerics.Matrix4x4;
using Vector = System.Numerics.Vector3;

namespace Ferrowind.Desktop.Graphics;

/// <summary>
/// What a picture costs at the least: 1,500 instanced and 300 single boxes under one light, drawn by Raylib alone. Benchmarks
/// hold the game's pictures against it on the same machine.
/// </summary>
public sealed unsafe partial class FloorScene : IDisposable
{
    private const int Columns = 50;
    private const int Rows = 30;
    private const int SingleBoxes = 300;

    /// <summary>
    /// Both materials share this fragment stage. A face turned away from the light keeps 0.35 of
    /// its colour, and one that looks straight at it gets 0.35 + 0.65 = 1.
    /// </summary>
    private const string Lit = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            float light = max(dot(normalize(fragNormal), normalize(vec3(0.4, 1.0, -0.3))), 0.0);
            finalColor = vec4(colDiffuse.rgb * (0.35 + 0.65 * light), 1.0);
        }
        """;

    /// <summary>
    /// Here mvp holds no box's own placement, so the shader applies instanceTransform itself.
    /// </summary>
    private const string Instanced = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main() {
            fragNormal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Raylib has already multiplied the box's transform into mvp for a single mesh, so matModel
    /// serves only to turn the normal.
    /// </summary>
    private const string Single = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        void main() {
            fragNormal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private readonly Raylib_cs.Mesh _box = Raylib.GenMeshCube(0.6f, 0.6f, 0.6f);
    private readonly Raylib_cs.Material _instanced = Raylib.LoadMaterialDefault();
    private readonly Raylib_cs.Material _single = Raylib.LoadMaterialDefault();
    private readonly Matrix[] _grid = new Matrix[Columns * Rows];
    private readonly Matrix[] _singles = new Matrix[SingleBoxes];
    private readonly Camera3D _camera = new(new Vector(0f, 22f, -20f), new Vector(0f, 0f, 8f), Vector.UnitY, 60f, CameraProjection.Perspective);

    public FloorScene()
    {
        var instanced = Raylib.LoadShaderFromMemory(Instanced, Lit);
        instanced.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(instanced, "mvp");
        // Raylib's instanced draw takes the per-instance matrix from the model slot, so the slot
        // holds an attribute's location here and a uniform's in the other shader.
        instanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(instanced, "instanceTransform");
        _instanced.Shader = instanced;

        var single = Raylib.LoadShaderFromMemory(Single, Lit);
        single.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(single, "mvp");
        single.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(single, "matModel");
        _single.Shader = single;
        _single.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(230, 150, 60, 255);

        // Box 0 lands at x = -25 * 0.8 = -20, z = 0, and box 51 at x = -19.2, z = 0.8. A height of
        // 0.3 is half a box, so the grid stands on y = 0.
        for (var i = 0; i < _grid.Length; i++)
            _grid[i] = Raymath.MatrixTranslate((i % Columns - Columns / 2) * 0.8f, 0.3f, i / Columns * 0.8f);
        // Ten rows of 30 float with their undersides at 0.9, clear of the grid's tops at 0.6.
        for (var i = 0; i < _singles.Length; i++)
            _singles[i] = Raymath.MatrixTranslate((i % 30 - 15) * 1.2f, 1.2f, i / 30 * 1.6f);
    }

    public void Draw(RenderTarget target)
    {
        Raylib.BeginTextureMode(target.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(150, 200, 235, 255));
        Raylib.BeginMode3D(_camera);
        // The array is pinned because Raylib reads it through a raw pointer during the call.
        fixed (Matrix* grid = _grid)
            Raylib.DrawMeshInstanced(_box, _instanced, grid, _grid.Length);
        foreach (var transform in _singles)
            Raylib.DrawMesh(_box, _single, transform);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    /// <summary>Waits until the graphics device has drawn everything asked of it, so that a clock around a picture is honest.</summary>
    public static void Finish()
    {
        // Raylib's own batch has to reach the driver first, or glFinish would not wait for it.
        Rlgl.DrawRenderBatchActive();
        GlFinish();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_instanced.Shader);
        Raylib.UnloadShader(_single.Shader);
        Raylib.UnloadMesh(_box);
    }

    /// <summary>
    /// The library is looked up by this name at the first call, not when the program starts.
    /// </summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
