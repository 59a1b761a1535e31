/*
 * Wraps one shader program so that a renderer can set its inputs by meaning and not by uniform
 * name. TryLoad compiles it, and the constructor looks up the locations and sends starting values
 * that match the remembered ones. Lighting, eye and point lights are sent at every call, while
 * SetSurface and SetEdgeFade compare with the last value sent and skip repeats. That comparison
 * holds only while nothing else writes those uniforms on this program.
 */
using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>One compiled variant of the world shader and its uniform locations; sends per-draw values only on change.</summary>
internal sealed class LitProgram : IDisposable
{
    private readonly int _lightDirection, _lightColor, _ambientSky, _ambientEquator, _ambientGround, _viewPosition;
    private readonly int _fogMode, _fogColor, _fogParams, _pointCount, _pointPosRange, _pointColor;
    private readonly int _emission, _cutoff, _uvScale, _uvOffset, _edgeFade;
    /// <summary>
    /// No value has been sent for this uniform at construction, so the memory starts at a pair
    /// outside normal use. Starting at (0, 0) would make a first call with (0, 0) look like a
    /// repeat and go unsent.
    /// </summary>
    private Vector2 _lastEdgeFade = new(-1f, -1f);
    /// <summary>
    /// Reused for each upload so that setting lights allocates nothing; entries past the current
    /// count are stale.
    /// </summary>
    private readonly Vector4[] _pointPos = new Vector4[LitShaderSource.MaxPointLights];
    private readonly Vector3[] _pointCol = new Vector3[LitShaderSource.MaxPointLights];
    /// <summary>
    /// This, the cutoff and the UV offset start at zero, the same values the constructor sends.
    /// </summary>
    private Vector3 _lastEmission;
    private float _lastCutoff;
    private Vector2 _lastUvScale, _lastUvOffset;
    private bool _disposed;

    public Shader Shader { get; }

    /// <summary>The compiled program, or null when the driver rejects it.</summary>
    public static LitProgram? TryLoad(string vertex, string fragment)
    {
        var shader = Rl.LoadShaderFromMemory(vertex, fragment);
        // When compilation fails the library hands back its default shader, which is itself valid,
        // so the id has to be compared as well.
        if (Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new LitProgram(shader);
        return null;
    }

    private LitProgram(Shader shader)
    {
        Shader = shader;
        // Looked up once here because a search by name is too slow to repeat for each draw. The
        // names must match the uniforms in the shader text exactly; a misspelt one gives -1 and
        // its value is silently dropped.
        _lightDirection = Rl.GetShaderLocation(shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(shader, "lightColor");
        _ambientSky = Rl.GetShaderLocation(shader, "ambientSky");
        _ambientEquator = Rl.GetShaderLocation(shader, "ambientEquator");
        _ambientGround = Rl.GetShaderLocation(shader, "ambientGround");
        _viewPosition = Rl.GetShaderLocation(shader, "viewPosition");
        _fogMode = Rl.GetShaderLocation(shader, "fogMode");
        _fogColor = Rl.GetShaderLocation(shader, "fogColor");
        _fogParams = Rl.GetShaderLocation(shader, "fogParams");
        _pointCount = Rl.GetShaderLocation(shader, "pointCount");
        _pointPosRange = Rl.GetShaderLocation(shader, "pointPosRange");
        _pointColor = Rl.GetShaderLocation(shader, "pointColor");
        _emission = Rl.GetShaderLocation(shader, "emissionColor");
        _cutoff = Rl.GetShaderLocation(shader, "cutoff");
        _uvScale = Rl.GetShaderLocation(shader, "uvScale");
        _uvOffset = Rl.GetShaderLocation(shader, "uvOffset");
        _edgeFade = Rl.GetShaderLocation(shader, "edgeFade");
        // Start from known values; SetSurface then sends only changes. A location the variant lacks is -1, which
        // the library skips.
        Rl.SetShaderValue(shader, _uvScale, Vector2.One, ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(shader, _uvOffset, Vector2.Zero, ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(shader, _emission, Vector3.Zero, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, _cutoff, 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, _pointCount, 0, ShaderUniformDataType.Int);
        // The one remembered surface value whose start is not zero. Left at zero, a first surface
        // with scale (0, 0) would be taken for a repeat and keep the scale of 1.
        _lastUvScale = Vector2.One;
    }

    /// <summary>
    /// Uniform values stay in the program until overwritten, so this must be called again whenever
    /// the scene's light or fog changes, and for each variant in use.
    /// </summary>
    public void SetLighting(in SceneLighting l)
    {
        Rl.SetShaderValue(Shader, _lightDirection, l.SunDirection, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _lightColor, l.SunColor, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientSky, l.AmbientSky, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientEquator, l.AmbientEquator, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambientGround, l.AmbientGround, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _fogMode, l.FogMode, ShaderUniformDataType.Int);
        Rl.SetShaderValue(Shader, _fogColor, l.FogColor, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _fogParams, l.FogParams, ShaderUniformDataType.Vec3);
    }

    /// <summary>The ramp into the fog at the far edge (start, end); (0, 0) leaves it out.</summary>
    public void SetEdgeFade(Vector2 range)
    {
        // Exact comparison is enough: a tiny difference merely costs one more upload.
        if (range == _lastEdgeFade) return;
        _lastEdgeFade = range;
        Rl.SetShaderValue(Shader, _edgeFade, range, ShaderUniformDataType.Vec2);
    }

    public void SetEye(Vector3 eye) => Rl.SetShaderValue(Shader, _viewPosition, eye, ShaderUniformDataType.Vec3);

    public void SetPointLights(ReadOnlySpan<Vector4> positionRange, ReadOnlySpan<Vector3> color)
    {
        // The shortest of the two spans and the shader's limit decides. Four positions with three
        // colours give at most 3 lights, and lights beyond the limit are dropped from the end, so
        // the caller should put the most important first.
        var count = Math.Min(Math.Min(positionRange.Length, color.Length), LitShaderSource.MaxPointLights);
        for (var i = 0; i < count; i++)
        {
            _pointPos[i] = positionRange[i];
            _pointCol[i] = color[i];
        }
        // Sent before the early return, so that an empty list replaces the earlier count with 0.
        // The old positions and colours then stay in the program.
        Rl.SetShaderValue(Shader, _pointCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Rl.SetShaderValueV(Shader, _pointPosRange, _pointPos, ShaderUniformDataType.Vec4, count);
        Rl.SetShaderValueV(Shader, _pointColor, _pointCol, ShaderUniformDataType.Vec3, count);
    }

    /// <summary>
    /// Called per draw, with each value checked on its own: two surfaces that differ just in
    /// emission cost a single upload.
    /// </summary>
    public void SetSurface(Vector3 emission, float cutoff, Vector2 uvScale, Vector2 uvOffset)
    {
        if (emission != _lastEmission)
        {
            _lastEmission = emission;
            Rl.SetShaderValue(Shader, _emission, emission, ShaderUniformDataType.Vec3);
        }
        // A variant without a cutoff uniform has location -1 and skips this step entirely, leaving
        // the remembered value as it was.
        if (cutoff != _lastCutoff && _cutoff >= 0)
        {
            _lastCutoff = cutoff;
            Rl.SetShaderValue(Shader, _cutoff, cutoff, ShaderUniformDataType.Float);
        }
        if (uvScale != _lastUvScale)
        {
            _lastUvScale = uvScale;
            Rl.SetShaderValue(Shader, _uvScale, uvScale, ShaderUniformDataType.Vec2);
        }
        if (uvOffset != _lastUvOffset)
        {
            _lastUvOffset = uvOffset;
            Rl.SetShaderValue(Shader, _uvOffset, uvOffset, ShaderUniformDataType.Vec2);
        }
    }

    public void Dispose()
    {
        // A second unload would hand the driver an id that may by then belong to another program.
        if (_disposed) return;
        _disposed = true;
        Rl.UnloadShader(Shader);
    }
}
