/*
 * Takes field records, enumerations, vectors and rotations apart into value arrays and rebuilds
 * them. Position i in an array belongs to Members[i] in both directions. Create comes first, then
 * SetObjectData, whose result must replace the instance: only FieldShape fills the one it is
 * given, the others return a new value.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskhold.Game.Core;

/// <summary>A record that carries each of its fields under the field's name.</summary>
sealed class FieldShape(Type type, FieldInfo[] fields)
    : RecordShape([.. fields.Select(field => new RecordMember(field.Name, field.FieldType))])
{
    /// <summary>
    /// Private fields count too, but GetFields leaves out those that a base class declares private.
    /// </summary>
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly ConstructorInfo? constructor = type.GetConstructor(Own, []);

    /// <summary>
    /// Skipped fields keep what Create gave them.
    /// </summary>
    public FieldShape(Type type)
        : this(type, [.. type.GetFields(Own).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))]) { }

    /// <summary>
    /// Without a parameterless constructor the instance starts zeroed, and no field initializer
    /// runs.
    /// </summary>
    public override object Create() => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    public override object?[] GetObjectData(object value) => Array.ConvertAll(fields, field => field.GetValue(value));

    public override object SetObjectData(object instance, object?[] data)
    {
        // A struct arrives boxed, and SetValue changes that box in place.
        for (var i = 0; i < fields.Length; i++)
            fields[i].SetValue(instance, data[i]);
        return instance;
    }
}

sealed class EnumShape(Type type) : RecordShape(new RecordMember("value__", type.GetEnumUnderlyingType()))
{
    public override object Create() => Enum.ToObject(type, 0);

    /// <summary>
    /// Yields the underlying number: a byte-based value of 3 becomes a boxed byte 3.
    /// </summary>
    public override object?[] GetObjectData(object value) => [Convert.ChangeType(value, Members[0].Type)];

    public override object SetObjectData(object instance, object?[] data) => Enum.ToObject(type, data[0]!);
}

sealed class Vector3SerializationSurrogate()
    : RecordShape(new("x", typeof(float)), new("y", typeof(float)), new("z", typeof(float)))
{
    public override object Create() => Vector3.Zero;

    public override object?[] GetObjectData(object value)
    {
        var vector = (Vector3)value;
        return [vector.X, vector.Y, vector.Z];
    }

    public override object SetObjectData(object instance, object?[] data) =>
        new Vector3((float)data[0]!, (float)data[1]!, (float)data[2]!);
}

sealed class QuaternionSerializationSurrogate()
    : RecordShape(new("x", typeof(float)), new("y", typeof(float)), new("z", typeof(float)), new("w", typeof(float)))
{
    public override object Create() => Quaternion.Identity;

    public override object?[] GetObjectData(object value)
    {
        var rotation = (Quaternion)value;
        return [rotation.X, rotation.Y, rotation.Z, rotation.W];
    }

    /// <summary>
    /// Each cast unboxes exactly, so every element must be a float.
    /// </summary>
    public override object SetObjectData(object instance, object?[] data) =>
        new Quaternion((float)data[0]!, (float)data[1]!, (float)data[2]!, (float)data[3]!);
}
