/*
 * Maps each supported plain type to a one-byte number and writes boxed values of those types as
 * bare bytes. Write emits no type number, so a reader must know the type beforehand. A new type
 * needs an entry in both switches.
 */
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>The plain values that a stream holds without a record around them.</summary>
static class Primitives
{
    /// <summary>The format's number for a primitive type.</summary>
    public static byte Code(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => 1,
            TypeCode.Byte => 2,
            TypeCode.Double => 6,
            TypeCode.Int16 => 7,
            TypeCode.Int32 => 8,
            TypeCode.Int64 => 9,
            TypeCode.Single => 11,
            _ => throw new SerializationException($"{type} is not saved."),
        };

    /// <summary>
    /// The matched case picks the BinaryWriter overload and so the width: a short takes two bytes,
    /// a long eight.
    /// </summary>
    public static void Write(BinaryWriter output, object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case byte number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case short number:
                output.Write(number);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            default:
                // Unboxing is exact, so anything but a float throws here.
                output.Write((float)value);
                break;
        }
    }
}
