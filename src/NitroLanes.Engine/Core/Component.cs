using System.Diagnostics.CodeAnalysis;

namespace NitroLanes.Engine;

/// <summary>A piece of a scene object: a transform, a behaviour, a collider, a renderer.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed => _destroyed || (_gameObject?.IsDestroyed ?? true);

    internal bool _destroyed;
    internal int _creationOrder;

    internal void Attach(GameObject owner) => _gameObject = owner;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>A reference counts as live when it exists and has not been destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] Component? component) => component is not null && !component.IsDestroyed;

    /// <summary>Called on a fresh copy made by Instantiate after its authored fields were copied and remapped.</summary>
    internal virtual void OnCopied(Component source) { }

    /// <summary>Called once right after the component joined an object, for engine parts that keep registries.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called once when the component leaves the world, for engine parts that keep registries.</summary>
    internal virtual void OnRemoved() { }

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name ?? "(detached)"}";
}
