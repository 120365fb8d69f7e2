using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace ZDRGame.Engine;

/// <summary>Compiles code ahead of its first use, which would otherwise hold up a load or the frame of a first crash. A published build needs none of it.</summary>
public static class Precompiler
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>On any thread: it runs none of the code. What is generic cannot be compiled before its arguments are known.</summary>
    public static void Compile(Assembly assembly)
    {
        // A published build carries its code compiled, and touching all of it would only keep it in memory.
        if (IsCompiledAhead(assembly))
            return;

        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null && !IsUnusedRecordMember(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsCompiledAhead(Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location))
            return false;

        using var reader = new PEReader(File.OpenRead(assembly.Location));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    private static bool IsUnusedRecordMember(MethodBase method) =>
        method.Name is nameof(ToString) or nameof(Equals) or nameof(GetHashCode) or "PrintMembers" or "op_Equality" or "op_Inequality";
}
