using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>
/// Turns saved records into [MS-NRBF] streams and back. It knows the game's <c>[Serializable]</c> types, vectors,
/// rotations, enumerations, plain values, and lists, dictionaries and arrays of these.
/// </summary>
public sealed class SaveSerializer
{
    /// <summary>Room for the names of dictionaries of dictionaries of lists.</summary>
    const int MaxTypeNameParts = 40;

    readonly PayloadOptions options = new() { TypeNameParseOptions = new() { MaxNodes = MaxTypeNameParts } };

    /// <exception cref="SerializationException">The graph holds a type that is not saved.</exception>
    public byte[] Serialize(object root)
    {
        using var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer))
            new GraphWriter(output).Write(root);
        return buffer.ToArray();
    }

    /// <exception cref="SerializationException">The bytes are damaged, or hold something other than a T.</exception>
    public T Deserialize<T>(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false), options);
            return (T)new GraphReader(bytes.Length).Read(typeof(T), root)!;
        }
        catch (Exception failure) when (failure is not (SerializationException or OutOfMemoryException))
        {
            // Damage shows in many ways: a short stream, bad UTF-8, a missing member, a repeated key.
            throw new SerializationException(failure.Message, failure);
        }
    }
}
