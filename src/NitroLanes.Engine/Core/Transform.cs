/*
 * Keeps each scene object's local placement and its links in a parent/child tree, and works out
 * world position, rotation and scale from them. Local setters and SetParent store local values and
 * call MarkDirty, which flags the whole subtree. World getters go through Refresh, which rebuilds
 * stale caches from the topmost ancestor down. World setters convert the value into the parent's
 * space and then use the local setters. Code that writes a local field directly must call
 * MarkDirty afterwards, or cached world values stay old.
 */
namespace NitroLanes.Engine;

/// <summary>
/// Placement of a scene object: local position, rotation and scale under an optional parent. World values are
/// derived on demand and cached until this transform or an ancestor changes. Left-handed: +x right, +y up, +z forward.
/// </summary>
public sealed class Transform : Component
{
    /// <summary>
    /// List order is sibling order; a child's _parent and its entry here must change together.
    /// </summary>
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private bool _dirty = true;
    /// <summary>
    /// Written only by Refresh; read it only after a Refresh, since it may be stale while _dirty is
    /// set.
    /// </summary>
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// Kept apart from the matrix because scale is mixed into the matrix's axes, so rotation can't
    /// be read straight from it.
    /// </summary>
    private Quaternion _worldRotation = Quaternion.Identity;

    /// <summary>Bumped on every change of this transform or an ancestor; lets observers (renderers, physics) skip work.</summary>
    public int Version { get; private set; }

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public Transform Root { get { var t = this; while (t._parent is not null) t = t._parent; return t; } }

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    public Quaternion LocalRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    public Vector3 LocalEulerAngles
    {
        get => Euler.ToEulerDegrees(_localRotation);
        set => LocalRotation = Euler.FromEulerDegrees(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _localToWorld.Translation; }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        set
        {
            var q = Quaternion.Normalize(value);
            // World rotation is parent * local, so the parent's inverse goes on the left. With a
            // parent turned 90 degrees about Y, asking for 120 about Y stores 30.
            LocalRotation = _parent is null ? q : Quaternion.Inverse(_parent.Rotation) * q;
        }
    }

    public Vector3 EulerAngles
    {
        get => Euler.ToEulerDegrees(Rotation);
        set => Rotation = Euler.FromEulerDegrees(value);
    }

    /// <summary>
    /// The world scale along the object's own axes. Under a rotated child a parent's scale falls on other axes, so
    /// it is read from the world matrix: each local axis's image measured along the world-rotated axis (signed).
    /// </summary>
    public Vector3 LossyScale
    {
        get
        {
            if (_parent is null) return _localScale;
            Refresh();
            var m = _localToWorld;
            var r = _worldRotation;
            // Matrix rows are the images of the local axes. With a parent scaled (2, 1, 1) and an
            // unscaled child turned 90 degrees about Y, the child's z axis lies along the
            // stretched x, giving (1, 1, 2).
            return new Vector3(
                Vector3.Dot(new Vector3(m.M11, m.M12, m.M13), Vector3.Transform(Vector3.UnitX, r)),
                Vector3.Dot(new Vector3(m.M21, m.M22, m.M23), Vector3.Transform(Vector3.UnitY, r)),
                Vector3.Dot(new Vector3(m.M31, m.M32, m.M33), Vector3.Transform(Vector3.UnitZ, r)));
        }
    }
    public Matrix4x4 LocalToWorldMatrix { get { Refresh(); return _localToWorld; } }

    public Vector3 Forward { get => Vector3.Transform(Vector3.UnitZ, Rotation); set => Rotation = Euler.LookRotation(value, Vector3.UnitY); }
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    public void SetParent(Transform? parent) => SetParent(parent, true);

    /// <summary>Reparents; with <paramref name="worldPositionStays"/> the world placement is kept, else the local one.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays)
    {
        if (parent == _parent) return;
        // Walks up from the new parent before anything changes, so a refused call leaves the tree
        // intact. A cycle would make Refresh and MarkDirty recurse without end.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under itself.");
        // Read before relinking, because these values are derived through the old parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
        {
            if (parent is null)
            {
                _localPosition = worldPos;
                _localRotation = worldRot;
                _localScale = worldScale;
            }
            else
            {
                // The fields are set directly so that the single MarkDirty below covers all three
                // and the relinking.
                _localPosition = parent.InverseTransformPoint(worldPos);
                _localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
                var ps = parent.LossyScale;
                // Per-axis division: world scale 6 under a parent scale of 2 becomes 3.
                _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            }
        }
        MarkDirty();
        // Comes last, so activation is worked out with the new parent already linked.
        Runtime.RefreshActivation(GameObject);
    }

    /// <summary>
    /// A parent flattened to zero on an axis can't be divided out; the world value is kept instead
    /// of infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? a : a / b;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        // Clamped after the removal, so the index is the final place: in A, B, C, moving A to 1
        // gives B, A, C, and 5 is cut to 2, the end.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var segment = path.AsSpan(start, end - start);
            Transform? next = null;
            // Only direct children are searched, and the first match wins without backtracking.
            // "Body/Wheel" finds Body here, then Wheel among Body's children; "Wheel" alone would
            // return null.
            foreach (var child in current._children)
                if (segment.SequenceEqual(child.GameObject.Name)) { next = child; break; }
            if (next is null) return null;
            current = next;
            start = end + 1;
            if (end == path.Length) break;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t._parent) if (t == other) return true;
        return false;
    }

    public void Translate(Vector3 delta) => Position += delta;
    public void Translate(float x, float y, float z) => Position += new Vector3(x, y, z);
    /// <summary>
    /// The delta is turned by the rotation but not scaled.
    /// </summary>
    public void TranslateLocal(Vector3 delta) => Position += Vector3.Transform(delta, Rotation);

    /// <summary>Rotates by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Euler.FromEulerDegrees(eulerDegrees);
    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));
    /// <summary>Rotates by Euler degrees about the world axes.</summary>
    public void RotateWorld(Vector3 eulerDegrees) => Rotation = Euler.FromEulerDegrees(eulerDegrees) * Rotation;

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);
    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // Within about a millionth of a unit there is no usable direction, so the rotation is left
        // alone.
        if (dir.LengthSquared() > 1e-12f) Rotation = Euler.LookRotation(dir, up);
    }
    public void LookAt(Transform target) => LookAt(target.Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // A zero scale on an axis makes the matrix non-invertible; the fallback then gives only
        // the world-space offset.
        return Matrix4x4.Invert(LocalToWorldMatrix, out var inverse)
            ? Vector3.Transform(world, inverse)
            : world - Position;
    }

    private void MarkDirty()
    {
        Version++;
        _dirty = true;
        var children = _children;
        // Descendants already dirty are visited too, since their Version must also rise; the cost
        // grows with the subtree.
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    private void Refresh()
    {
        // The parent goes first because its cached fields are read directly below.
        if (_parent is not null) _parent.Refresh();
        if (!_dirty) return;
        // Row-vector order: scale, then rotation, then translation, with the parent's matrix
        // applied last.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent._localToWorld;
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
        }
        _dirty = false;
    }

    internal void CopyPlacementFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkDirty();
    }

    internal void DetachForRemoval()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    internal List<Transform> ChildList => _children;
}
