using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloomkin.Tools;

/// <summary>
/// The published program is compiled ahead of time and this one is not, so it compiles the game before measuring it.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void CompileAllUsedBy(Assembly game)
    {
        var libraries = game.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("Gloomkin."));
        var methods =
            from assembly in libraries.Select(Assembly.Load).Append(game)
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            where method is { IsAbstract: false, ContainsGenericParameters: false }
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
