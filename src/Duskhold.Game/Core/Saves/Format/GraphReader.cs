/*
 * Turns decoded records into objects, led by the type expected at each place. Read settles plain
 * values itself and sends records to ReadArray or ReadRecord, which call it again for their
 * elements and members. They share a table of built objects, so that a record met twice gives one
 * object, and a single allowance of array elements. Neither is reset, so each stream needs a new
 * reader.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>
/// Builds objects from a decoded stream. The type that the game expects at each place decides what is built; the
/// stream's own type names are only compared with it.
/// </summary>
sealed class GraphReader(int streamLength)
{
    const int MaxDepth = 64;

    /// <summary>A run of nulls takes five bytes however long it is, so arrays may somewhat outnumber the data.</summary>
    const int SpareElements = 1 << 14;

    readonly Dictionary<SerializationRecordId, object> built = [];
    /// <summary>
    /// One allowance for the whole stream: 1,000 bytes of data permit 17,384 elements over all its
    /// arrays together.
    /// </summary>
    long elementsLeft = streamLength + SpareElements;

    public object? Read(Type type, object? raw, int depth = 0)
    {
        if (raw is PrimitiveTypeRecord boxed)
            raw = boxed.Value;
        // Null fits a reference type, and anything else must be of exactly the expected type. A
        // null where an int belongs falls through and is refused below.
        if (raw is null ? !type.IsValueType : raw.GetType() == type)
            return raw;
        if (raw is not SerializationRecord record || depth > MaxDepth)
            throw Misplaced(type);
        if (built.TryGetValue(record.Id, out var shared))
            return shared.GetType() == type ? shared : throw Misplaced(type);
        return record switch
        {
            ArrayRecord array when type.IsSZArray => ReadArray(type, array, depth),
            ClassRecord members when members.TypeNameMatches(type) => ReadRecord(type, members, depth),
            _ => throw Misplaced(type),
        };
    }

    Array ReadArray(Type type, ArrayRecord record, int depth)
    {
        // The claimed length is charged before GetArray allocates anything for it.
        if (record.Rank != 1 || (elementsLeft -= record.Lengths[0]) < 0)
            throw new SerializationException("An array claims more elements than the data can hold.");
        var items = record.GetArray(type);
        var element = type.GetElementType()!;
        var array = items.GetType() == type ? items : Array.CreateInstance(element, items.Length);
        built[record.Id] = array;
        // Skipped when GetArray already gave the wanted array; otherwise the items are raw and
        // each is read in turn.
        for (var i = 0; array != items && i < items.Length; i++)
            array.SetValue(Read(element, items.GetValue(i), depth + 1), i);
        return array;
    }

    object ReadRecord(Type type, ClassRecord record, int depth)
    {
        var shape = RecordShape.Of(type);
        var instance = shape.Create();
        // Entered before the members are read, so that a member referring back to its owner finds
        // it instead of building it again without end.
        if (!type.IsValueType)
            built[record.Id] = instance;
        var data = new object?[shape.Members.Length];
        for (var i = 0; i < data.Length; i++)
        {
            var (name, memberType, optional) = shape.Members[i];
            // A member passed over here leaves null in its slot, which the shape's SetObjectData
            // has to accept.
            if (!StreamNames.IsComparer(memberType) && (!optional || record.HasMember(name)))
                data[i] = Read(memberType, record.GetRawValue(name), depth + 1);
        }
        return shape.SetObjectData(instance, data);
    }

    static SerializationException Misplaced(Type type) => new($"The data holds something else where a {type} belongs.");
}
