/*
 * Builds a value of a requested type and prints objects field by field, so that two can be
 * compared as text. Make raises a shared counter and either derives a plain value from it or hands
 * over to Fill or Record, which call Make again for the parts. Spell walks an object through the
 * same choice of fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskhold.SavePeer.Tests;

/// <summary>Makes values in which no two members are alike, and spells values out so that they can be compared.</summary>
sealed class Samples
{
    const int Elements = 3;

    int next;

    /// <summary>
    /// IConvertible is tried before IEnumerable because a string is both, and would otherwise be
    /// spelled out character by character.
    /// </summary>
    public static string Spell(object? value) =>
        value switch
        {
            null => "null",
            IConvertible plain => $"{plain.GetType().Name} {plain}",
            IEnumerable items => $"{value.GetType()}[{string.Join(", ", items.Cast<object?>().Select(Spell))}]",
            _ =>
                $"{value.GetType()}({string.Join(", ", FieldsOf(value.GetType()).Select(field => Spell(field.GetValue(value))))})",
        };

    public object Make(Type type)
    {
        next++;
        if (type == typeof(string))
            return $"текст 字 {next}";
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(next % Enum.GetValues(type).Length)!;
        if (type.IsPrimitive)
            return type == typeof(bool) ? next % 2 == 0
                : type == typeof(long) ? (long)next << 33
                // A byte holds no more than its own range: members side by side still differ.
                : type == typeof(byte) || type == typeof(sbyte) ? Convert.ChangeType(next % 100, type)
                : Convert.ChangeType(next + 0.25, type);
        // A fresh instance asked for int[] spends 1 on the array itself and fills it with 2, 3 and
        // 4.
        return type.IsArray ? Fill(Array.CreateInstanceFromArrayType(type, Elements))
            : type.IsAssignableTo(typeof(ICollection)) ? Fill((ICollection)Activator.CreateInstance(type)!)
            : Record(type);
    }

    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsNotSerialized);

    ICollection Fill(ICollection container)
    {
        var arguments = container.GetType().GenericTypeArguments;
        for (var i = 0; i < Elements; i++)
        {
            // Arrays come first: they are IList too, but their Add throws.
            if (container is Array array)
                array.SetValue(Make(array.GetType().GetElementType()!), i);
            else if (container is IDictionary dictionary)
                dictionary[Make(arguments[0])] = Make(arguments[1]);
            else
                ((IList)container).Add(Make(arguments[0]));
        }
        return container;
    }

    object Record(Type type)
    {
        // No constructor runs, so a field that FieldsOf leaves out stays at its default.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, Make(field.FieldType));
        return record;
    }
}
