using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// The compiled world shader in its four variants (whole or dissolving, without or with point lights) and their
/// uniform locations. When the driver rejects any, the library's default shader is used instead (unlit, no fog)
/// and is never unloaded by us. Frame-wide values go to every variant; per-draw values are sent only on change.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const int DissolveBit = 1, PointsBit = 2;
    private readonly LitProgram[] _programs = Array.Empty<LitProgram>();
    private readonly Shader _fallback;
    private int _points;
    private bool _disposed;

    /// <summary>False when the fallback (default) shader is in use.</summary>
    public bool IsLit { get; }

    /// <summary>
    /// Draws with the library's default shader while set, lit or not: a benchmark alternates the two frame by frame
    /// to measure what the lighting costs under the same load.
    /// </summary>
    public bool Plain { get; set; }

    /// <summary>The shader for an ordinary draw.</summary>
    public Shader Shader => Plain || !IsLit ? _fallback : _programs[0].Shader;

    public LitShader()
    {
        _fallback = DefaultShader();
        // Compiled behind the splash, all four at once: a variant first needed mid-run would be a hitch.
        var programs = new LitProgram?[4];
        for (var i = 0; i < programs.Length; i++)
        {
            var vertex = (i & PointsBit) != 0 ? LitShaderSource.PointLitVertex : LitShaderSource.Vertex;
            var fragment = (i & DissolveBit) != 0 ? LitShaderSource.DissolveFragment : LitShaderSource.Fragment;
            programs[i] = LitProgram.TryLoad(vertex, fragment);
        }
        if (Array.IndexOf(programs, null) >= 0)
        {
            Log.Warning("The lit world shader did not compile; drawing the world unlit.");
            foreach (var program in programs) program?.Dispose();
            return;
        }
        _programs = programs!;
        IsLit = true;
    }

    private static unsafe Shader DefaultShader() =>
        new() { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };

    /// <summary>The light and fog shared by every camera this frame.</summary>
    public void SetLighting(in SceneLighting l)
    {
        foreach (var program in _programs) program.SetLighting(l);
    }

    private Vector2 _edgeFade;

    /// <summary>This camera's fade into the fog at the far edge of the draw distance.</summary>
    public void SetEdgeFade(float start, float end) => _edgeFade = new Vector2(start, end);

    /// <summary>Whether the next surfaces take the edge fade (a backdrop does not: it is what the world fades into).</summary>
    public bool FadeAtEdge { get; set; } = true;

    public void SetEye(Vector3 eye)
    {
        foreach (var program in _programs) program.SetEye(eye);
    }

    /// <summary>Point lights for this camera: position and range, colour × intensity. At most four are used.</summary>
    public void SetPointLights(ReadOnlySpan<Vector4> positionRange, ReadOnlySpan<Vector3> color)
    {
        _points = Math.Min(positionRange.Length, color.Length) > 0 ? PointsBit : 0;
        if (_points == 0 || !IsLit) return;
        _programs[PointsBit].SetPointLights(positionRange, color);
        _programs[PointsBit | DissolveBit].SetPointLights(positionRange, color);
    }

    /// <summary>
    /// The per-material values: self-lit colour, dissolve cut-off (0 = whole), texture tiling and shift; returns
    /// the shader variant that draws such a surface.
    /// </summary>
    public Shader SetSurface(Vector3 emission, float cutoff, Vector2 uvScale, Vector2 uvOffset)
    {
        if (!IsLit || Plain) return _fallback;
        var program = _programs[(cutoff > 0f ? DissolveBit : 0) | _points];
        program.SetSurface(emission, cutoff, uvScale, uvOffset);
        program.SetEdgeFade(FadeAtEdge ? _edgeFade : Vector2.Zero);
        return program.Shader;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var program in _programs) program.Dispose();
    }
}
