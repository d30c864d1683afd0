using System.Reflection;

namespace Duskhold.Engine.Runs;

/// <summary>Finds the classes of a kind, so that adding one needs no list to be kept in step.</summary>
public static class Discovery
{
    /// <summary>The concrete types that are a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<Type> TypesOf<T>(IEnumerable<Assembly> assemblies) =>
        assemblies
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>One new object of each such type.</summary>
    public static IEnumerable<T> Create<T>(params IEnumerable<Assembly> assemblies) =>
        TypesOf<T>(assemblies).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
