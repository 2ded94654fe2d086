using System.Buffers.Binary;
using System.Text;

namespace Larkspur.Data;

/// <summary>The two field types of the binary level files: little-endian integers, and UTF-8 strings led by their byte count.</summary>
public static class BinaryUtils
{
    public static int ReadInt(byte[] byteArray, ref int index) => BinaryPrimitives.ReadInt32LittleEndian(Take(byteArray, ref index, 4));

    public static string ReadString(byte[] byteArray, ref int index)
    {
        var count = ReadInt(byteArray, ref index);
        return Encoding.UTF8.GetString(Take(byteArray, ref index, count));
    }

    public static void WriteInt(ref byte[] byteArray, ref int index, int num)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, num);
        WriteBytes(ref byteArray, ref index, bytes);
    }

    public static void WriteString(ref byte[] byteArray, ref int index, string str)
    {
        var bytes = Encoding.UTF8.GetBytes(str);
        WriteInt(ref byteArray, ref index, bytes.Length);
        WriteBytes(ref byteArray, ref index, bytes);
    }

    public static void WriteBytes(ref byte[] byteArray, ref int index, ReadOnlySpan<byte> data)
    {
        AdjustByteArray(ref byteArray, index + data.Length + 1);
        data.CopyTo(byteArray.AsSpan(index));
        index += data.Length;
    }

    public static void AdjustByteArray(ref byte[] byteArray, int needSize)
    {
        if (byteArray.Length < needSize)
            Array.Resize(ref byteArray, (int)BitOperations.RoundUpToPowerOf2((uint)needSize));
    }

    static ReadOnlySpan<byte> Take(byte[] byteArray, ref int index, int count)
    {
        if (count < 0 || count > byteArray.Length - index)
            throw new FormatException($"{count} bytes are wanted at {index} of {byteArray.Length}");
        index += count;
        return byteArray.AsSpan(index - count, count);
    }
}
