using System.Collections.Concurrent;
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>A named, typed member of a saved record.</summary>
readonly record struct RecordMember(string Name, Type Type, bool Optional = false);

/// <summary>How one type is taken apart into the members of a saved record, and put together from them again.</summary>
abstract class RecordShape(params RecordMember[] members)
{
    static readonly ConcurrentDictionary<Type, RecordShape> known = new();

    public RecordMember[] Members { get; } = members;

    /// <summary>The shape of one of the game's saved records or of their containers. No other type is ever built.</summary>
    public static RecordShape Of(Type type) => known.GetOrAdd(type, Describe);

    /// <summary>An empty instance, which exists before its members are read so that they may refer to it.</summary>
    public abstract object Create();

    /// <summary>The values of <see cref="Members"/>, in their order.</summary>
    public abstract object?[] GetObjectData(object value);

    /// <summary>Fills an instance from the values of <see cref="Members"/>, and returns the finished value.</summary>
    public abstract object SetObjectData(object instance, object?[] data);

    static RecordShape Describe(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type == typeof(Vector3))
            return new Vector3SerializationSurrogate();
        if (type == typeof(Quaternion))
            return new QuaternionSerializationSurrogate();
        if (type.IsEnum)
            return new EnumShape(type);
        if (definition == typeof(List<>))
            return Closed(typeof(ListShape<>), type);
        if (definition == typeof(Dictionary<,>))
            return Closed(typeof(DictionaryShape<,>), type);
        if (definition == typeof(KeyValuePair<,>) || definition == typeof(DefaultComparer<>) || IsGameRecord(type))
            return new FieldShape(type);
        throw new SerializationException($"{type} is not one of the game's saved records.");
    }

    static bool IsGameRecord(Type type) =>
        type.Assembly == typeof(RecordShape).Assembly && type.IsDefined(typeof(SerializableAttribute), inherit: false);

    static RecordShape Closed(Type shape, Type container) =>
        (RecordShape)Activator.CreateInstance(shape.MakeGenericType(container.GenericTypeArguments))!;
}
