using System.Reflection;
using System.Runtime.CompilerServices;
using Zuzared.Engine.Injection;

namespace Zeltor.Desktop;

/// <summary>
/// Compiles the game's code on a worker while the player is still in the menu. Otherwise the first frame of a match
/// compiles the hundreds of methods that the bots, items and effects run for the first time, and stutters. Before that,
/// it works out how the container fills each class, which the launch and the menu's screens would otherwise wait for.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static Task RunAsync(IReadOnlyList<Assembly> assemblies, CancellationToken cancellation) =>
        Task.Run(() => Prepare(assemblies, cancellation), cancellation);

    private static void Prepare(IReadOnlyList<Assembly> assemblies, CancellationToken cancellation)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                cancellation.ThrowIfCancellationRequested();
                if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
                {
                    Study(type);
                }
            }
        }

        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                cancellation.ThrowIfCancellationRequested();
                if (type is null || type.ContainsGenericParameters || type.IsInterface)
                {
                    continue;
                }

                foreach (var method in type.GetMethods(Declared))
                {
                    Prepare(method);
                }

                foreach (var constructor in type.GetConstructors(Declared))
                {
                    Prepare(constructor);
                }
            }
        }
    }

    private static void Study(Type type)
    {
        try
        {
            Container.Study(type);
        }
        catch (Exception exception) when (exception is TypeLoadException or FileNotFoundException
            or NotSupportedException or ArgumentException)
        {
            // A class that cannot be studied now fails, or works, at its first injection as it would have anyway.
        }
    }

    // Generic methods, and those whose code lives elsewhere, are compiled when they are first called.
    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters
            || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            || method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall))
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is BadImageFormatException or TypeLoadException
            or MissingMethodException or FileNotFoundException or ArgumentException or InvalidProgramException
            or NotSupportedException)
        {
            // A method that cannot be compiled now fails, or works, at its first call as it would have anyway.
        }
    }

    private static IEnumerable<Type?> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types;
        }
    }
}
