namespace Duskhold.Game.Core;

/// <summary>The names by which a stream knows types and their libraries.</summary>
static class StreamNames
{
    /// <summary>The libraries that every stream declares, besides the system's, which needs no declaration.</summary>
    public static readonly IReadOnlyList<string> Libraries = ["Duskhold.Game", "System.Numerics.Vectors"];

    public const int SystemLibrary = -1;

    const string SystemLibraryName = "mscorlib";

    /// <summary>The position in <see cref="Libraries"/> of a type's library, or <see cref="SystemLibrary"/>.</summary>
    public static int LibraryOf(Type type)
    {
        if (type.IsArray)
            return LibraryOf(type.GetElementType()!);
        if (type == typeof(Vector3) || type == typeof(Quaternion))
            return 1;
        return type.Assembly == typeof(object).Assembly || IsComparer(type) ? SystemLibrary : 0;
    }

    public static string Of(Type type)
    {
        if (type.IsArray)
            return Of(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;
        var name = IsComparer(type)
            ? ComparerName(type.GenericTypeArguments[0])
            : type.GetGenericTypeDefinition().FullName;
        return $"{name}[{string.Join(',', type.GenericTypeArguments.Select(Qualified))}]";
    }

    public static bool IsComparer(Type type) => type.BaseType == typeof(DefaultComparer);

    static string ComparerName(Type key) =>
        key.IsPrimitive || key == typeof(string)
            ? "System.Collections.Generic.GenericEqualityComparer`1"
            : "System.Collections.Generic.ObjectEqualityComparer`1";

    static string Qualified(Type type) =>
        $"[{Of(type)}, {(LibraryOf(type) is >= 0 and var library ? Libraries[library] : SystemLibraryName)}]";
}
