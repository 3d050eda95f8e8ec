/*
 * Has the runtime compile methods before they are first called. With four processors or more,
 * Start launches two background threads, which share out the assemblies of the loop, the desktop
 * program and the scenes, and returns without waiting for them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brenmark.Scenes;

namespace Brenmark.Desktop;

/// <summary>Compiles the game's methods on a spare processor, which the launch would otherwise do one by one.</summary>
internal static class Precompiler
{
    private const int FewestProcessors = 4;

    /// <summary>
    /// Inherited methods are left to the type that declares them, so none is prepared twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        if (Environment.ProcessorCount >= FewestProcessors)
        {
            Start(typeof(Loop).Assembly, typeof(Precompiler).Assembly);
            Start(typeof(GameScenes).Assembly);
        }
    }

    private static void Start(params Assembly[] assemblies) =>
        new Thread(() => Array.ForEach(assemblies, Compile)) { Name = "Precompiler", IsBackground = true }.Start();

    // Most of a launch is spent in staging.
    private static void Compile(Assembly assembly)
    {
        // True sorts before false, so the staging types come first. Open generics and methods
        // without a body cannot be compiled as they stand and are left out.
        var methods = assembly.GetTypes()
            .OrderByDescending(type => type.Namespace?.Contains(".Stage"))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
