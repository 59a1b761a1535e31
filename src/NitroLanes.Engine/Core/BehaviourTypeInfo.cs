/*
 * Answers which frame and contact callbacks a behaviour type overrides: For reflects over the type
 * on first request and caches the resulting flags, and Runtime stores that result on each
 * behaviour as it registers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace NitroLanes.Engine;

/// <summary>Which callbacks a behaviour type overrides, found once per type so the frame loop skips the rest.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    public readonly bool HasFixedUpdate;
    public readonly bool HasUpdate;
    public readonly bool HasLateUpdate;
    public readonly bool HasOnGUI;
    public readonly bool HasContacts;

    private BehaviourTypeInfo(Type type)
    {
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasOnGUI = Overrides(type, "OnGUI");
        // The five contact callbacks share one flag, so overriding any one of them sets it.
        HasContacts = Overrides(type, "OnTriggerEnter") || Overrides(type, "OnTriggerStay")
            || Overrides(type, "OnTriggerExit") || Overrides(type, "OnCollisionEnter")
            || Overrides(type, "OnCollisionExit");
    }

    public static BehaviourTypeInfo For(Type type) => Cache.GetOrAdd(type, t => new BehaviourTypeInfo(t));

    private static bool Overrides(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // GetBaseDefinition traces an override back to Behaviour's virtual method; a method
            // that merely has the same name, or hides it with new, has a different base definition
            // and does not count.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
