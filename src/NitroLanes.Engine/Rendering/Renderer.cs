namespace NitroLanes.Engine;

/// <summary>
/// Something the host draws for an object: its materials (slot i colours sub-mesh i), a per-instance tint,
/// shadow flags, a draw order and a world-space bounding box for culling and measuring.
/// </summary>
public abstract class Renderer : Behaviour
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    [SerializeField] private Material?[] _materials = [];
    // Which slots hold this renderer's own copy; a copy made by Instantiate starts owning none.
    private bool[] _owned = [];

    /// <summary>Multiplies the material colour for this renderer only (a per-draw colour, no material copy).</summary>
    [field: SerializeField] public Color Tint { get; set; } = Color.White;
    [field: SerializeField] public bool CastShadows { get; set; } = true;
    [field: SerializeField] public bool ReceiveShadows { get; set; } = true;
    /// <summary>Draw order, lower first; negative means "from the material" (see <see cref="EffectiveRenderQueue"/>).</summary>
    [field: SerializeField] public int RenderQueue { get; set; } = -1;

    /// <summary>The box around the drawn geometry in world space.</summary>
    public abstract Bounds Bounds { get; }

    public int EffectiveRenderQueue => RenderQueue >= 0 ? RenderQueue : GetSharedMaterial(0)?.Transparent == true ? TransparentQueue : OpaqueQueue;

    public int MaterialCount => _materials.Length;

    /// <summary>The material in slot <paramref name="index"/> as drawn (shared or this renderer's copy), or null.</summary>
    public Material? GetSharedMaterial(int index) => (uint)index < (uint)_materials.Length ? _materials[index] : null;

    /// <summary>The first material, shared with every renderer that holds it: changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => GetSharedMaterial(0);
        set
        {
            if (_materials.Length == 0) _materials = new Material?[1];
            _materials[0] = value;
            SetOwned(0, false);
        }
    }

    /// <summary>A copy of the material list; assigning replaces it (nothing owned any more).</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = (Material?[])value.Clone();
            _owned = new bool[_materials.Length];
        }
    }

    /// <summary>
    /// This renderer's own copy of the first material, made from the shared one on first use and kept in its
    /// place; changing it changes only this renderer. Assigning puts the given material in the slot as shared.
    /// </summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own copies of every slot (made on first use); a new array each call.</summary>
    public Material[] Materials
    {
        get
        {
            var result = new Material[_materials.Length];
            for (var i = 0; i < result.Length; i++) result[i] = OwnMaterial(i);
            return result;
        }
        set => SharedMaterials = value;
    }

    private Material OwnMaterial(int index)
    {
        if (_materials.Length <= index) Array.Resize(ref _materials, index + 1);
        if (IsOwned(index) && _materials[index] is { } own) return own;
        var copy = _materials[index]?.Clone() ?? new Material("Default");
        if (_materials[index] is not null) copy.Name = _materials[index]!.Name + " (Instance)";
        _materials[index] = copy;
        SetOwned(index, true);
        return copy;
    }

    private bool IsOwned(int index) => (uint)index < (uint)_owned.Length && _owned[index];

    private void SetOwned(int index, bool owned)
    {
        if (_owned.Length < _materials.Length) Array.Resize(ref _owned, _materials.Length);
        _owned[index] = owned;
    }

    internal override void OnAttached() => RenderWorld.Add(this);
    internal override void OnRemoved() => RenderWorld.Remove(this);
}
