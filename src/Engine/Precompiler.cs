using System.Reflection;
using System.Runtime.CompilerServices;

namespace ZDRGame.Engine;

/// <summary>Compiles code ahead of its first use, for what first runs in the middle of play and would hold that frame up.</summary>
public static class Precompiler
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes in the types nested in these. Generic code cannot be compiled before its arguments are known, and is left out.</summary>
    public static void InBackground(params Type[] types) => Task.Run(() => Array.ForEach(types, Compile));

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        Array.ForEach(type.GetNestedTypes(Own), Compile);
    }
}
