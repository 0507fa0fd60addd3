using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pointwright.TestSupport;

/// <summary>Checks of the code's shape that the compiler's analysers cannot make.</summary>
public static class ClassShape
{
    /// <summary>
    /// The classes of <paramref name="assembly"/> that could be sealed and are not: concrete,
    /// not static, and not the base of another class in the assembly. (The analyser that seals
    /// classes stays silent in assemblies that show their internals to others, as ours do.)
    /// </summary>
    public static IReadOnlyList<string> UnsealedLeaves(Assembly assembly)
    {
        var types = assembly.GetTypes();
        var bases = types.Select(static t => t.BaseType).OfType<Type>()
            .Select(static t => t.IsGenericType ? t.GetGenericTypeDefinition() : t)
            .ToHashSet();
        return types
            .Where(t => t.IsClass && !t.IsSealed && !t.IsAbstract && !bases.Contains(t))
            .Where(static t => !t.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            .Select(static t => t.FullName ?? t.Name)
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Thread statics not named t_camelCase: the naming rules cannot see the attribute, so this looks.</summary>
    public static IReadOnlyList<string> ThreadStaticsMisnamed(Assembly assembly) =>
        assembly.GetTypes()
            .SelectMany(static t => t.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .Where(static f => f.IsDefined(typeof(ThreadStaticAttribute), inherit: false))
            .Where(static f => !f.Name.StartsWith("t_", StringComparison.Ordinal) || f.Name.Length < 3 || !char.IsLower(f.Name[2]))
            .Select(static f => f.DeclaringType?.Name + "." + f.Name)
            .ToList();
}
