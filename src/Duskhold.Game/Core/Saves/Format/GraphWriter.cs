/*
 * Writes a header, the library names, and then the objects one after another from a queue.
 * WriteObject picks the form for a string, an array or a record, and WriteValue handles what lies
 * inside one: nulls, primitives, structs and strings go in place, while other objects become
 * references and join the queue through IdOf. The stream has no lengths to resynchronise by, so
 * the order of the writes is the format itself. The numbers and type descriptions given out are
 * kept in fields, so a writer serves one graph.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>Writes one object graph as an [MS-NRBF] stream. Objects are written once and referred to by number.</summary>
sealed class GraphWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int FirstLibraryId = 2;
    const int NoHeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;

    /// <summary>
    /// Compares by identity: two equal lists stay two objects, and one list held in two places
    /// stays shared.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The number of the record that first described each type, which later records of that type
    /// point to.
    /// </summary>
    readonly Dictionary<Type, int> describedBy = [];
    readonly Queue<object> pending = new();
    /// <summary>
    /// Libraries take the numbers from 2 upwards, and objects follow. With three libraries they
    /// hold 2 to 4, and the next object gets 5.
    /// </summary>
    int lastId = FirstLibraryId + StreamNames.Libraries.Count - 1;

    /// <summary>
    /// These values go into the stream as they stand, so they must not be renumbered to close the
    /// gaps.
    /// </summary>
    enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    enum ArrayKind : byte
    {
        Single = 0,
        Jagged = 1,
    }

    public void Write(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        for (var i = 0; i < StreamNames.Libraries.Count; i++)
        {
            Begin(SerializationRecordType.BinaryLibrary, FirstLibraryId + i);
            output.Write(StreamNames.Libraries[i]);
        }
        // The header has already named this number as the root's, so the root must not get one
        // from IdOf.
        ids[root] = RootId;
        pending.Enqueue(root);
        while (pending.TryDequeue(out var value))
            WriteObject(value, ids[value]);
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteObject(object value, int id)
    {
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, id);
            output.Write(text);
        }
        else if (value is Array array)
            WriteArray(array, id);
        else
            WriteRecord(value, id);
    }

    /// <summary>
    /// Demands the exact declared type, because GraphReader accepts nothing else in that place;
    /// even a derived class is refused. Strings get a fresh number each time and are not entered in
    /// the table, so a repeated string is written again in full.
    /// </summary>
    void WriteValue(Type declared, object? value)
    {
        if (value is null)
            output.Write((byte)SerializationRecordType.ObjectNull);
        else if (value.GetType() != declared)
            throw new SerializationException($"A {value.GetType()} cannot be saved in the place of a {declared}.");
        else if (declared.IsPrimitive)
            Primitives.Write(output, value);
        else if (declared.IsValueType)
            WriteRecord(value, -++lastId); // Nothing refers to a value, which the format marks by a negative number.
        else if (value is string)
            WriteObject(value, ++lastId);
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    /// <summary>
    /// Numbers an object when it is first met and queues it once, so a reference may come before
    /// its object in the stream. A cycle ends here, since an object already numbered is not queued
    /// again.
    /// </summary>
    int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            ids[value] = id = ++lastId;
            pending.Enqueue(value);
        }
        return id;
    }

    void WriteRecord(object value, int id)
    {
        var type = value.GetType();
        var shape = RecordShape.Of(type);
        // Only the first record of a type carries its description. If the first struct of a type
        // gets -5, the next one writes its own number, then -5, then its values.
        if (describedBy.TryAdd(type, id))
            Describe(type, shape.Members, id);
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy[type]);
        }
        var data = shape.GetObjectData(value);
        // Values carry no names, so GetObjectData must return them in the order of the shape's
        // Members.
        for (var i = 0; i < data.Length; i++)
            WriteValue(shape.Members[i].Type, data[i]);
    }

    /// <summary>
    /// The format groups names, then kinds, then details, so the three loops over the members
    /// cannot be merged into one.
    /// </summary>
    void Describe(Type type, RecordMember[] members, int id)
    {
        var inSystem = KindOf(type) == MemberKind.SystemClass;
        Begin(
            inSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        output.Write(StreamNames.Of(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (!inSystem)
            output.Write(FirstLibraryId + StreamNames.LibraryOf(type));
    }

    void WriteArray(Array array, int id)
    {
        if (array.Rank != 1)
            throw new SerializationException("Only arrays of one dimension are saved.");
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else if (element == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            // An array of arrays, such as int[][], is marked jagged; its inner arrays are then
            // written as references like other objects.
            output.Write((byte)(element.IsArray ? ArrayKind.Jagged : ArrayKind.Single));
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        // Completes the array's header in all three cases: a code for primitives, nothing for
        // strings, and names for the rest.
        WriteTypeDetail(element);
        foreach (var item in array)
            WriteValue(element, item);
    }

    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        // An int[] gives the code of int through its element type; a plain int has no element type
        // and stands for itself.
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(Primitives.Code(type.GetElementType() ?? type));
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(StreamNames.Of(type));
        if (kind is MemberKind.Class)
            output.Write(FirstLibraryId + StreamNames.LibraryOf(type));
    }

    /// <summary>
    /// The first arm that fits wins. An int[] is a PrimitiveArray, but the element of int[][] is
    /// itself an array, so that type goes on to be sorted by its library.
    /// </summary>
    static MemberKind KindOf(Type type) =>
        type switch
        {
            { IsPrimitive: true } => MemberKind.Primitive,
            _ when type == typeof(string) => MemberKind.String,
            _ when type == typeof(string[]) => MemberKind.StringArray,
            _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
            _ when StreamNames.LibraryOf(type) == StreamNames.SystemLibrary => MemberKind.SystemClass,
            _ => MemberKind.Class,
        };

    /// <summary>
    /// Starts a record with its kind and a number, which is the record's own except in a
    /// MemberReference, where it is the target's, and in the header, where it is the root's.
    /// </summary>
    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
