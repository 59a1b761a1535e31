namespace NitroLanes.Engine;

/// <summary>
/// How a surface is shaded: a main colour (multiplied with the mesh's vertex colours), named float properties
/// (for example "_Cutoff" of a dissolve), an optional texture with its offset, emission and transparency.
/// A material is shared by every renderer that holds it; <see cref="Renderer.Material"/> hands out a per-renderer copy.
/// </summary>
public sealed class Material
{
    private static int _nextId;

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private Color _color = Color.White;
    private Vector2 _mainTextureOffset;
    private Vector2 _mainTextureScale = Vector2.One;
    private Texture2D? _mainTexture;
    private Color _emissionColor = Color.Black;
    private bool _emission;
    private bool _transparent;

    public Material(string name = "Material") : this(name, Color.White) { }

    public Material(string name, Color color)
    {
        Name = name;
        _color = color;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A copy of <paramref name="source"/> with its own identity and property table.</summary>
    public Material(Material source) : this(source.Name, source._color)
    {
        foreach (var (key, value) in source._floats) _floats[key] = value;
        _mainTextureOffset = source._mainTextureOffset;
        _mainTextureScale = source._mainTextureScale;
        _mainTexture = source._mainTexture;
        _emissionColor = source._emissionColor;
        _emission = source._emission;
        _transparent = source._transparent;
    }

    public string Name { get; set; }
    public int Id { get; }
    /// <summary>Bumped on every change, so a host can skip re-reading unchanged materials.</summary>
    public int Version { get; private set; }

    public Color Color { get => _color; set { _color = value; Version++; } }
    public Texture2D? MainTexture { get => _mainTexture; set { _mainTexture = value; Version++; } }
    /// <summary>Shift of the texture coordinates (scrolling water).</summary>
    public Vector2 MainTextureOffset { get => _mainTextureOffset; set { _mainTextureOffset = value; Version++; } }
    /// <summary>Tiling of the texture coordinates.</summary>
    public Vector2 MainTextureScale { get => _mainTextureScale; set { _mainTextureScale = value; Version++; } }
    /// <summary>Self-lit colour added after lighting when <see cref="Emission"/> is on (glowing pickups, NOS parts).</summary>
    public Color EmissionColor { get => _emissionColor; set { _emissionColor = value; Version++; } }
    public bool Emission { get => _emission; set { _emission = value; Version++; } }
    /// <summary>Blended with what is behind it using the colour's alpha, drawn after opaque surfaces.</summary>
    public bool Transparent { get => _transparent; set { _transparent = value; Version++; } }

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    /// <summary>The named float, or 0 when the material has none.</summary>
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>True for the built-in properties ("_Color", "_MainTex", "_EmissionColor") and any float that was set.</summary>
    public bool HasProperty(string name) => name is "_Color" or "_MainTex" or "_EmissionColor" || _floats.ContainsKey(name);

    /// <summary>
    /// The named float when the material has it. A host draws a material that has "_Cutoff" as a dissolve: a
    /// fragment whose noise value (0..1) lies below the cut-off is dropped, so 1 hides the surface and 0 shows it whole.
    /// </summary>
    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    public Material Clone() => new(this);

    public override string ToString() => Name;
}
