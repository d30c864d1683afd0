/*
 * Turns a parsed value into an object of the type asked for, by trying one way of reading after
 * another until one fits. Lists, dictionaries and the members that Fill sets through Set go back
 * through Read, so the resolver is asked again at each of those depths. A key without a matching
 * member is an error that gives the file and line. What reflection learns of a type is kept in
 * static tables shared by all binders; an instance holds only its resolver.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskhold.Engine.Assets;

/// <summary>
/// Reads YAML into objects, strictly. A map fills public fields and properties by name, in any case. Vectors are
/// "x y z" or a list, rotations are angles, colours are "#rrggbb", and assets and templates are named by their paths.
/// A type may read itself with a static <c>Read(Yaml)</c>.
/// </summary>
/// <param name="resolve">Asked first for each value; null leaves it to the binder.</param>
public sealed class Binder(Func<Yaml, Type, object?>? resolve = null)
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> MembersByType = new();
    static readonly ConcurrentDictionary<Type, MethodInfo?> ReadersByType = new();

    /// <summary>
    /// Read looks here before it tries the general rules. A lone number fills a vector, "2" giving
    /// (2, 2, 2), but for a rotation it is the yaw: "90" is matched before Floats could spread it
    /// over three angles.
    /// </summary>
    static readonly Dictionary<Type, Func<Yaml, object>> Plain = new()
    {
        [typeof(Yaml)] = value => value,
        [typeof(string)] = value => value.Text,
        [typeof(bool)] = value => value.Bool,
        [typeof(int)] = value => value.Int,
        [typeof(long)] = value => value.Number<long>("a whole number"),
        [typeof(float)] = value => value.Float,
        [typeof(double)] = value => value.Number<double>("a number"),
        [typeof(Vector2)] = value => new Vector2(Floats(value, 2)),
        [typeof(Vector3)] = value => new Vector3(Floats(value, 3)),
        [typeof(Vector4)] = value => new Vector4(Floats(value, 4)),
        [typeof(Quaternion)] = value =>
            value.Words() is [var yaw] ? Quaternion.Yaw(yaw.Float) : Quaternion.Euler(new Vector3(Floats(value, 3))),
        [typeof(Color)] = value =>
            Color.TryParse(value.Text, out var color) ? color : throw value.Expected("a colour like \"#rrggbb\""),
    };

    /// <summary>What an array, a list or a list interface holds; null for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item
        : null;

    /// <summary>Makes an array or a list of a type from its items.</summary>
    public static object Collect(Type type, IReadOnlyList<object?> items)
    {
        var itemType = ItemTypeOf(type)!;
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        // The array is wrapped as the one constructor argument. Passed bare, an array of a
        // reference type would be taken for the argument list itself.
        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array])!;
    }

    public object? Read(Yaml value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (resolve?.Invoke(value, type) is { } resolved)
            return resolved;
        if (Plain.TryGetValue(type, out var read))
            return read(value);
        if (type.IsEnum)
            return ReadEnum(value, type);
        if (ItemTypeOf(type) is { } itemType)
            return ReadList(value, type, itemType);
        if (type.GenericTypeArguments is [var keyType, var valueType] && type.IsAssignableTo(typeof(IEnumerable)))
            return ReadDictionary(value, keyType, valueType);
        // A path that finds nothing falls through, since the type may still have a reader; a class
        // without one ends in the error below.
        if (
            value.IsText
            && (type == typeof(Node) || type.IsAssignableTo(typeof(IAsset)))
            && LoadAsset(value, type) is { } asset
        )
            return asset;
        // Without DoNotWrapExceptions, a ContentException from the reader would arrive inside a
        // TargetInvocationException.
        if (ReadersByType.GetOrAdd(type, FindReader) is { } reader)
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value], null);
        // An empty value passes, so a key with nothing after it gives an object with its defaults.
        // Text for a struct passes too, and Fill then refuses it as not a map.
        if (value is { IsText: true, IsEmpty: false } && !type.IsValueType)
            throw value.Error($"there is no {type.Name} at {value}");

        // Held as object, a struct stays in one box, so the members set by reflection are still
        // there when it is returned.
        object made = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(value, made);
        return made;
    }

    /// <summary>Sets the members that a map names, and leaves the others as they are.</summary>
    public void Fill(Yaml map, object target)
    {
        foreach (var (key, value) in map.Entries)
            Set(target, key, value);
    }

    public void Set(object target, string name, Yaml value)
    {
        var members = MembersByType.GetOrAdd(target.GetType(), FindMembers);
        if (!members.TryGetValue(name, out var member))
            throw value.Error($"unknown key '{name}'; {target.GetType().Name} has {string.Join(", ", members.Keys)}");
        member.Set(target, Read(value, member.Type));
    }

    static object? LoadAsset(Yaml path, Type type) => Content.Load(path.Text, type);

    static MethodInfo? FindReader(Type type) =>
        type.GetMethod("Read", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Yaml)]);

    static Dictionary<string, Member> FindMembers(Type type)
    {
        // Fields go in first and TryAdd keeps the first, so a public field "speed" hides a
        // property "Speed".
        var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            members.TryAdd(field.Name, new Member(field.FieldType, field.SetValue));
        foreach (
            var property in type.GetProperties()
                .Where(property => property.SetMethod is { IsPublic: true, IsStatic: false })
        )
            members.TryAdd(property.Name, new Member(property.PropertyType, property.SetValue));
        return members;
    }

    /// <summary>So many numbers; a single one stands for all of them.</summary>
    static float[] Floats(Yaml value, int count) =>
        value.Words() switch
        {
            [var all] => [.. Enumerable.Repeat(all.Float, count)],
            var each when each.Count == count => [.. each.Select(number => number.Float)],
            _ => throw value.Expected($"{count} numbers"),
        };

    static object ReadEnum(Yaml value, Type type) =>
        Enum.TryParse(type, value.Text, ignoreCase: true, out object? member)
            ? member
            : throw value.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    object ReadList(Yaml value, Type type, Type itemType)
    {
        // Numbers and booleans may share one text, so "1 2 3" gives three ints. Other items need a
        // real list, as splitting would break texts that hold spaces.
        var items = itemType.IsPrimitive ? value.Words() : value.Items;
        return Collect(type, [.. items.Select(item => Read(item, itemType))]);
    }

    IDictionary ReadDictionary(Yaml map, Type keyType, Type valueType)
    {
        var entries = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        // The key is wrapped as a value with the place of its entry, so that Read can turn it into
        // the key type. Keys that differ as text may be equal once read: "1" and "01" are one int
        // key, and the later entry wins.
        foreach (var (key, value) in map.Entries)
            entries[Read(new Yaml(value.File, value.Line, key), keyType)!] = Read(value, valueType);
        return entries;
    }

    sealed record Member(Type Type, Action<object, object?> Set);
}
