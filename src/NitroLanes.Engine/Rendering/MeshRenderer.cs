namespace NitroLanes.Engine;

/// <summary>Draws a mesh at its object's transform. Meshes are shared: copies of the object draw the same mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds _bounds;
    private bool _boundsValid;
    private int _boundsTransformVersion;
    private Mesh? _boundsMesh;
    private int _boundsMeshVersion;

    [field: SerializeField] public Mesh? Mesh { get; set; }

    /// <summary>
    /// A lighter stand-in drawn from <see cref="LodDistance"/> on (the graphics level scales it): the same outline
    /// with the details a far view cannot resolve left out. The bounds, and everything measured from them, stay
    /// the full mesh's.
    /// </summary>
    [field: SerializeField] public Mesh? LodMesh { get; set; }

    /// <summary>How far from the eye the renderer's nearest point lies when <see cref="LodMesh"/> takes over; 0: never.</summary>
    [field: SerializeField] public float LodDistance { get; set; }

    /// <summary>The mesh's local box carried through the transform; recomputed only when either changed.</summary>
    public override Bounds Bounds
    {
        get
        {
            var t = Transform;
            var mesh = Mesh;
            if (_boundsValid && _boundsTransformVersion == t.Version && ReferenceEquals(_boundsMesh, mesh)
                && (mesh is null || _boundsMeshVersion == mesh.Version))
                return _bounds;
            _bounds = mesh is null
                ? new Bounds(t.Position, Vector3.Zero)
                : Bounds.AroundTransformed(mesh.Bounds.Center, mesh.Bounds.Extents, t.LocalToWorldMatrix);
            _boundsValid = true;
            _boundsTransformVersion = t.Version;
            _boundsMesh = mesh;
            _boundsMeshVersion = mesh?.Version ?? 0;
            return _bounds;
        }
    }
}
