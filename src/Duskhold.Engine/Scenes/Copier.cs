/*
 * Carries field values from the components of an original tree to their copies. Every node and
 * component must be given to Pair before CopyFields runs, because references are remapped through
 * the twins and one without a twin keeps pointing at the original. CopyFields picks fields by
 * declared type, passes each value through the recursive Copy, and then, except during an import,
 * wires the copies' child fields. Field lists are cached by type for all copiers, while the pairs
 * belong to one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>
/// Fills the components of a copied tree. Values, strings and assets are shared; nodes and components are remapped;
/// collections and <see cref="AuthoredAttribute"/> objects are copied. Any other field keeps its initialiser.
/// </summary>
sealed class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    readonly Dictionary<Destructible, Destructible> twins = [];
    readonly List<(Component Original, Component Copy)> components = [];

    public void Pair(Destructible original, Destructible copy)
    {
        twins[original] = copy;
        if (original is Component component)
            components.Add((component, (Component)copy));
    }

    public void CopyFields()
    {
        // Copying comes before wiring, since it would overwrite wired values with the original's,
        // and Wire keeps what is already filled.
        foreach (var (original, copy) in components)
            CopyFields(original, copy);

        // Done now rather than at creation, so that a component on an inactive node can already be filled in.
        if (!Content.IsImporting)
            foreach (var (_, copy) in components)
                ChildWiring.Wire(copy);
    }

    static FieldInfo[] FindFields(Type type) =>
        [
            .. Component
                .FieldsOf(type)
                .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && MayBeCopied(field.FieldType)),
        ];

    /// <summary>
    /// Judges the declared type, down through element and argument types: List&lt;int[]&gt; passes,
    /// Queue&lt;int&gt; does not. Fields of type object or of an interface pass here, and Copy
    /// decides by the actual value.
    /// </summary>
    static bool MayBeCopied(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type == typeof(object)
        || type.IsAssignableTo(typeof(Destructible))
        || type.IsAssignableTo(typeof(IAsset))
        || type.IsDefined(typeof(AuthoredAttribute))
        || (type.IsArray && MayBeCopied(type.GetElementType()!))
        || (IsCollection(type) && type.GenericTypeArguments.All(MayBeCopied));

    static bool IsCollection(Type type) =>
        type.IsInterface
        || type.IsGenericType
            && type.GetGenericTypeDefinition() is var shape
            && (shape == typeof(List<>) || shape == typeof(Dictionary<,>));

    void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), FindFields))
            field.SetValue(copy, Copy(field.GetValue(original)));
    }

    /// <summary>
    /// The runtime type decides, and the first matching arm wins. What no arm recognises is shared
    /// as it is.
    /// </summary>
    object? Copy(object? value) =>
        value switch
        {
            null or string or IAsset => value,
            Destructible original => twins.GetValueOrDefault(original, original),
            Array array => CopyItems(array, (Array)array.Clone()),
            IList list when IsCollection(list.GetType()) => CopyItems(
                list,
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            IDictionary map when IsCollection(map.GetType()) => CopyEntries(map),
            _ when value.GetType().IsDefined(typeof(AuthoredAttribute)) => CopyAuthored(value),
            _ => value,
        };

    IList CopyItems(IList original, IList copy)
    {
        // Clone has already copied primitive items, and an array of several dimensions cannot be
        // indexed through IList, so its items stay shared.
        if (original is Array array && (array.Rank > 1 || array.GetType().GetElementType()!.IsPrimitive))
            return copy;
        // The copy already has the original's length and items, so each slot is replaced, not
        // added.
        for (int i = 0; i < original.Count; i++)
            copy[i] = Copy(original[i]);
        return copy;
    }

    IDictionary CopyEntries(IDictionary original)
    {
        // Keys are copied like values, so an entry keyed by a node of the tree is found under that
        // node's twin.
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    object CopyAuthored(object original)
    {
        var type = original.GetType();
        // Without a public parameterless constructor the object is made with no initialiser run,
        // so fields that CopyFields passes over hold their type's default.
        object copy = type.GetConstructor(Type.EmptyTypes) is null
            ? System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type)!;
        // A struct is boxed here, and SetValue writes into that box.
        CopyFields(original, copy);
        return copy;
    }
}
