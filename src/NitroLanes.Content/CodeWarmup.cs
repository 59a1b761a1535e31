using System.Reflection;
using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// Compiles the game's own code on a worker while the start-up screens show. The first run's loading frame
/// otherwise spends most of its time compiling the hundreds of methods a run calls for the first time (the scene's
/// builders, every behaviour's callbacks); compiled code is the process's, whichever thread compiled it. Generic
/// definitions are left out (each use compiles its own), and a method that cannot be prepared ahead is simply
/// compiled when first called, as without this.
/// </summary>
public static class CodeWarmup
{
    /// <summary>Prepares every method of the runtime's, the game's and the content's own types; returns how many.</summary>
    public static int Run()
    {
        var prepared = 0;
        prepared += Prepare(typeof(Runtime).Assembly);
        prepared += Prepare(typeof(Game.GameManager).Assembly);
        prepared += Prepare(typeof(CodeWarmup).Assembly);
        return prepared;
    }

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int Prepare(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = Array.FindAll(e.Types, t => t is not null)!;
        }
        var prepared = 0;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared)) prepared += Prepare(method);
            foreach (var constructor in type.GetConstructors(Declared))
            {
                // A type initialiser runs on first use, never here.
                if (!constructor.IsStatic) prepared += Prepare(constructor);
            }
        }
        return prepared;
    }

    private static int Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return 0;
        }
    }
}
