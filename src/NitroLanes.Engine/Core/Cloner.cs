/*
 * Copies an object hierarchy in two stages, because references can only be redirected once every
 * copy exists. CopyObjects first builds the new objects and components and records each original
 * with its copy in a map; CopyFields then carries the authored fields over, with Remap looking
 * references up in that map. Clone runs both inside a build scope of Runtime, so Awake and
 * OnEnable wait until the copy is wired, placed and its activity computed. CloneComponentOwner
 * uses the same map to find the copy of one component.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace NitroLanes.Engine;

/// <summary>
/// Deep copies of object hierarchies. Every object and component below the original is copied; the authored
/// state (public fields and [SerializeField] fields) is copied, and references that point into the copied
/// hierarchy are pointed at the copies, while references to anything outside it are kept.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation) =>
        Clone(original, parent, position, rotation, out _);

    private static GameObject Clone(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation,
        out Dictionary<object, object> map)
    {
        // Keys compare by reference, so a component type that overrides Equals cannot make two
        // originals share one entry.
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Runtime.BeginBuild();
        try
        {
            var root = CopyObjects(original, map);
            root.Name = original.Name + "(Clone)";
            // Needs the finished map: a field on the root may refer to a component on its last
            // child.
            foreach (var (from, to) in map)
                if (from is Component source && to is Component copy) CopyFields(source, copy, map);
            // A separate pass, so OnCopied sees the fields of all copies filled in, not just its
            // own.
            foreach (var (from, to) in map)
                if (from is Component source && to is Component copy) copy.OnCopied(source);

            // Parenting comes before placement, so a given position or rotation is applied last;
            // null keeps what was copied from the original.
            if (parent is not null) root.Transform.SetParent(parent, false);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
            // New objects start with _activeInHierarchy true, so a copy whose ActiveSelf is false
            // needs this pass before the scope ends and callbacks are decided.
            Runtime.RefreshActivationQuietly(root);
            return root;
        }
        finally
        {
            // Only the outermost scope wakes the copies; within an outer build they wait for that
            // one. The finally keeps the depth balanced when copying throws.
            Runtime.EndBuild();
        }
    }

    public static T CloneComponentOwner<T>(T original, Transform? parent) where T : Component
    {
        var root = Clone(original.GameObject, parent, null, null, out var map);
        // By identity, not by position: destroyed components are not copied, so positions can shift.
        if (map.TryGetValue(original, out var copy)) return (T)copy;
        // Reached when the original was already destroyed and so skipped; the first live T on the
        // copied root is returned instead.
        return root.GetComponent<T>()
            ?? throw new ArgumentException($"{original.GetType().Name} on '{original.GameObject.Name}' was destroyed and has no copy.", nameof(original));
    }

    private static GameObject CopyObjects(GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer, IsStatic = source.IsStatic };
        // Sets the flag without callbacks or recomputation, which Clone does once for the whole
        // hierarchy.
        copy.SetActiveQuietly(source.ActiveSelf);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Transform.CopyPlacementFrom(source.Transform);

        foreach (var c in source.Components)
        {
            // The GameObject constructor already made the Transform, mapped above. Destroyed
            // components stay listed until the end of the frame, so they are filtered here.
            if (c is Transform || c._destroyed) continue;
            // The parameterless constructor runs, so fields that are not authored start at their
            // initial values rather than the original's current ones.
            var clone = (Component)Activator.CreateInstance(c.GetType())!;
            map[c] = clone;
            copy.AddComponentInstance(clone);
        }
        for (var i = 0; i < source.Transform.ChildCount; i++)
        {
            var child = source.Transform.GetChild(i).GameObject;
            if (child.IsDestroyed) continue;
            var childCopy = CopyObjects(child, map);
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }

    private static void CopyFields(Component source, Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, Remap(field.GetValue(source), map));
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        // Arrays and lists are rebuilt so original and copy don't share them: a list holding a
        // child and an outside object becomes a new list holding the child's copy and the same
        // outside object. Values reaching the default case, such as strings or plain class
        // instances, are passed on as they are.
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case ICloneRemappable remappable:
                return remappable.CloneRemapped(v => map.TryGetValue(v, out var m) ? m : v);
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
                return copy;
            }
            // Matches List<T> exactly; a class derived from it falls through to the default case
            // and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>The authored fields of a component type, its own and its bases' up to the engine's root classes.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks level by level because reflection does not return a base class's private fields
        // from the derived type. Stopping at Component keeps its owner, destroyed flag and
        // creation order out of the copy.
        for (var c = t; c is not null && c != typeof(Component); c = c.BaseType)
        {
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute))) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute))) fields.Add(f);
            }
        }
        return fields.ToArray();
    });
}
