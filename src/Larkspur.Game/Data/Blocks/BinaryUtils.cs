/*
 * Reads and writes integers and strings at a position that the caller holds and passes by ref.
 * Each read goes through Take, which checks the bounds and moves the position on. Each write goes
 * through WriteBytes, which first makes room and may put a new array in the caller's variable.
 * After writing, the position is the length of the data, while the array itself is usually longer.
 */
using System.Buffers.Binary;
using System.Text;

namespace Larkspur.Data;

/// <summary>The two field types of the binary level files: little-endian integers, and UTF-8 strings led by their byte count.</summary>
public static class BinaryUtils
{
    public static int ReadInt(byte[] byteArray, ref int index) => Bytes2Int(byteArray, Take(byteArray, ref index, sizeof(int)));

    /// <summary>
    /// The count is in bytes, not characters: "é" is stored as a count of 2 and two bytes.
    /// </summary>
    public static string ReadString(byte[] byteArray, ref int index)
    {
        var count = ReadInt(byteArray, ref index);
        return Bytes2String(byteArray, Take(byteArray, ref index, count), count);
    }

    public static void WriteInt(ref byte[] byteArray, ref int index, int num) => WriteBytes(ref byteArray, ref index, Int2Bytes(num));

    public static void WriteString(ref byte[] byteArray, ref int index, string str)
    {
        var bytes = String2Bytes(str);
        WriteInt(ref byteArray, ref index, bytes.Length);
        WriteBytes(ref byteArray, ref index, bytes);
    }

    public static void WriteBytes(ref byte[] byteArray, ref int index, ReadOnlySpan<byte> data)
    {
        // Asks for one byte more than the data needs, so the first integer written to an empty
        // array needs 5 bytes and makes an array of 8.
        AdjustByteArray(ref byteArray, index + data.Length + 1);
        data.CopyTo(byteArray.AsSpan(index));
        index += data.Length;
    }

    /// <summary>
    /// Growing to a power of two keeps a run of small writes from copying the array each time.
    /// Other references to the old array do not see the new one.
    /// </summary>
    public static void AdjustByteArray(ref byte[] byteArray, int needSize)
    {
        if (byteArray.Length < needSize)
            Array.Resize(ref byteArray, (int)BitOperations.RoundUpToPowerOf2((uint)needSize));
    }

    public static byte[] Int2Bytes(int num)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, num);
        return bytes;
    }

    public static int Bytes2Int(byte[] byteArray, int index) => BinaryPrimitives.ReadInt32LittleEndian(byteArray.AsSpan(index));

    public static byte[] String2Bytes(string str) => Encoding.UTF8.GetBytes(str);

    public static string Bytes2String(byte[] byteArray, int index, int count) => Encoding.UTF8.GetString(byteArray, index, count);

    /// <summary>Moves past so many bytes, and gives where they begin.</summary>
    static int Take(byte[] byteArray, ref int index, int count)
    {
        // Comparing with the remaining length avoids adding a huge count to the index, which could
        // overflow and pass the test. The position has not moved when this throws.
        if (count < 0 || count > byteArray.Length - index)
            throw new FormatException($"{count} bytes are wanted at {index} of {byteArray.Length}");
        index += count;
        return index - count;
    }
}
