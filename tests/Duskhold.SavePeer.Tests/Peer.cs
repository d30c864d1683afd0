/*
 * Writes and reads object graphs with .NET's own BinaryFormatter, so that the game's serializer
 * can be compared with something other than itself. Both directions take their formatter from one
 * method, which keeps the treatment of Vector3 and Quaternion the same on the way out and the way
 * in.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Duskhold.SavePeer.Tests;

/// <summary>An independent reader and writer of the save format.</summary>
static class Peer
{
    public static byte[] Write(object value)
    {
        using var stream = new MemoryStream();
        Formatter().Serialize(stream, value);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => Formatter().Deserialize(new MemoryStream(bytes));

    static BinaryFormatter Formatter()
    {
        var surrogates = new SurrogateSelector();
        var everywhere = new StreamingContext(StreamingContextStates.All);
        surrogates.AddSurrogate(typeof(Vector3), everywhere, new LowerCaseFields());
        surrogates.AddSurrogate(typeof(Quaternion), everywhere, new LowerCaseFields());
        return new BinaryFormatter { SurrogateSelector = surrogates };
    }

    /// <summary>
    /// Records a public field X under the name x. Both methods must lower the names alike, or
    /// reading looks up an entry that was never written and throws.
    /// </summary>
    sealed class LowerCaseFields : ISerializationSurrogate
    {
        public void GetObjectData(object value, SerializationInfo record, StreamingContext context)
        {
            foreach (var field in value.GetType().GetFields())
                record.AddValue(field.Name.ToLowerInvariant(), (float)field.GetValue(value)!);
        }

        public object SetObjectData(
            object value,
            SerializationInfo record,
            StreamingContext context,
            ISurrogateSelector? selector
        )
        {
            // A struct arrives here boxed: SetValue fills that very box, and returning it hands
            // back the filled value.
            foreach (var field in value.GetType().GetFields())
                field.SetValue(value, record.GetSingle(field.Name.ToLowerInvariant()));
            return value;
        }
    }
}
