/*
 * Holds a scene object's components and activity flags and is the entry point for finding, copying
 * and destroying objects. Construction and AddComponent register with Runtime, which decides when
 * callbacks run; the static methods forward to Runtime or Cloner. Activity is split between the
 * object's own flag and a cached result that Runtime recomputes down the hierarchy. Destruction is
 * split too: objects are marked at once but stay in the lists until the end-of-frame pass, so the
 * component searches here skip components already marked.
 */
using System.Diagnostics.CodeAnalysis;

namespace NitroLanes.Engine;

/// <summary>A scene object: a name, a tag, a layer, an active flag, a transform and its components.</summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    /// <summary>
    /// Cached by Runtime.Propagate as the parent's activity and _activeSelf together: under an
    /// inactive parent it is false even while _activeSelf is true.
    /// </summary>
    internal bool _activeInHierarchy = true;
    /// <summary>
    /// Set on the whole subtree as soon as Destroy is called, well before OnDestroy runs.
    /// </summary>
    internal bool _destroyed;
    /// <summary>
    /// Read only on root objects during a scene load, which is why DontDestroyOnLoad sets it on the
    /// root.
    /// </summary>
    internal bool _survivesLoad;
    internal bool _torn; // its components have had their end-of-frame removal
    /// <summary>
    /// Drawn from the same counter as the components' order, so the two can be compared.
    /// </summary>
    internal int _creationOrder;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    /// <summary>Layer 0..31; drawing distances, culling masks and contact filtering go by it.</summary>
    public int Layer { get; set; }
    /// <summary>Static geometry: never moves once placed (road scenery); the host may bake it.</summary>
    public bool IsStatic { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// The cached flag is cleared only when the object is torn down, so the destroyed check makes
    /// it inactive for the rest of the frame.
    /// </summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !_destroyed;
    public bool IsDestroyed => _destroyed;
    /// <summary>
    /// A view of the live list, not a snapshot: it changes as components come and go, and may hold
    /// destroyed ones until the end of the frame.
    /// </summary>
    public IReadOnlyList<Component> Components => _components;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        // Attached by hand rather than through AddComponentInstance, so it takes index 0 and does
        // not pass through Runtime.Register or get OnAttached.
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Runtime.Register(this);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        // Outside a build scope each behaviour wakes as it is added, so an Awake cannot yet find
        // types later in the array.
        foreach (var type in componentTypes) AddComponent(type);
    }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public static bool IsLive([NotNullWhen(true)] GameObject? obj) => obj is not null && !obj._destroyed;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    public Component AddComponent(Type type)
    {
        // Transform is refused because the constructor has already given the object its one
        // Transform.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponentInstance(Component component)
    {
        // Attach and listing must precede Register, which may run Awake at once; that Awake can
        // already use GameObject and GetComponent.
        component.Attach(this);
        _components.Add(component);
        Runtime.Register(component);
        return component;
    }

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    /// <summary>
    /// T may be an interface. The first match in the order of adding wins, and null means there is
    /// none.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        var list = _components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T match && !list[i]._destroyed) return match;
        return null;
    }

    /// <summary>
    /// Appends without clearing, which lets the recursive search below gather a whole hierarchy
    /// into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        var list = _components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T match && !list[i]._destroyed) results.Add(match);
    }

    /// <summary>
    /// Depth first, the object itself before its children. Without includeInactive, an inactive
    /// object cuts off its entire branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = t.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>
    /// Starts at this object, then climbs to the root; activity is not considered.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Activates or deactivates the object; enable and disable callbacks run at once.</summary>
    public void SetActive(bool value)
    {
        // Setting the same value again triggers no callbacks, and a destroyed object can no longer
        // be switched.
        if (_activeSelf == value || _destroyed) return;
        // Must be written before the refresh, which reads ActiveSelf. Under an inactive parent the
        // result stays false, so no callbacks follow until the parent is activated.
        _activeSelf = value;
        Runtime.RefreshActivation(this);
    }

    /// <summary>
    /// Leaves _activeInHierarchy stale; the caller has to refresh activation afterwards, as Cloner
    /// does.
    /// </summary>
    internal void SetActiveQuietly(bool value) => _activeSelf = value;

    // Finding and lifetime.
    public static GameObject? FindWithTag(string tag) => Runtime.FindWithTag(tag);
    public static GameObject? FindGameObjectWithTag(string tag) => Runtime.FindWithTag(tag);
    /// <summary>
    /// Inactive objects are left out, and no match gives an empty array.
    /// </summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.FindAllWithTag(tag);
    /// <summary>An active object by name, or by a path of names separated by '/' from a root.</summary>
    public static GameObject? Find(string name) => Runtime.FindByName(name);
    /// <summary>
    /// Searches objects in the order Runtime holds them; includeInactive admits inactive objects
    /// but not destroyed ones.
    /// </summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component => Runtime.FindObjectOfType<T>(includeInactive);
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component => Runtime.FindObjectsOfType<T>(includeInactive);

    public static GameObject Instantiate(GameObject original) => Cloner.Clone(original, null, null, null);
    public static GameObject Instantiate(GameObject original, Transform? parent) => Cloner.Clone(original, parent, null, null);
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) => Cloner.Clone(original, null, position, rotation);
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent) => Cloner.Clone(original, parent, position, rotation);
    /// <summary>
    /// Copies the component's whole object with its children, and returns the counterpart of the
    /// component passed in.
    /// </summary>
    public static T Instantiate<T>(T original) where T : Component => Cloner.CloneComponentOwner(original, null);
    public static T Instantiate<T>(T original, Transform? parent) where T : Component => Cloner.CloneComponentOwner(original, parent);

    /// <summary>Marks the object destroyed at once; it is removed at the end of the frame.</summary>
    public static void Destroy(GameObject? obj) { if (obj is not null) Runtime.Destroy(obj); }
    /// <summary>
    /// The delay counts on the scaled clock; zero or less destroys at once.
    /// </summary>
    public static void Destroy(GameObject? obj, float delay) { if (obj is not null) Runtime.DestroyLater(obj, delay); }
    /// <summary>
    /// Destroying a Transform destroys its whole object; another component is marked now and
    /// removed at the end of the frame.
    /// </summary>
    public static void Destroy(Component? component) { if (component is not null) Runtime.Destroy(component); }
    /// <summary>The object (a root, or the root of its hierarchy) survives scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.Transform.Root.GameObject._survivesLoad = true;

    public override string ToString() => Name;
}
