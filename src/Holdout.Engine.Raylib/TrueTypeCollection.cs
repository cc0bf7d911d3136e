using System.Buffers.Binary;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Pulls one face out of a .ttc font collection as a standalone font file. Raylib only
/// reads single-face files, and most CJK fonts on Linux ship as collections.
/// </summary>
public static class TrueTypeCollection
{
    private const uint TtcTag = 0x74746366; // 'ttcf'

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == TtcTag;

    /// <summary>Number of faces in a collection (1 for a plain font file).</summary>
    public static int FaceCount(ReadOnlySpan<byte> data)
    {
        if (!IsCollection(data)) return 1;
        return (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data[8..]), int.MaxValue);
    }

    /// <summary>
    /// The bytes of face <paramref name="index"/> as a single font file. A plain font file
    /// is answered as it is for index 0. Throws <see cref="InvalidDataException"/> on a
    /// damaged file.
    /// </summary>
    public static byte[] ExtractFace(byte[] data, int index)
    {
        if (!IsCollection(data))
        {
            if (index != 0) throw new ArgumentOutOfRangeException(nameof(index), "a plain font file has one face");
            return data;
        }
        int faces = FaceCount(data);
        if (index < 0 || index >= faces) throw new ArgumentOutOfRangeException(nameof(index), $"the collection has {faces} faces");
        if (12 + 4L * faces > data.Length) throw new InvalidDataException("font collection header is cut short");

        int dir = checked((int)ReadU32(data, 12 + 4 * index));
        if (dir < 0 || dir + 12 > data.Length) throw new InvalidDataException("face directory lies outside the file");
        int numTables = ReadU16(data, dir + 4);
        int dirSize = 12 + 16 * numTables;
        if (dir + dirSize > data.Length) throw new InvalidDataException("table directory is cut short");

        var offsets = new long[numTables];
        var lengths = new long[numTables];
        long total = dirSize;
        for (int t = 0; t < numTables; t++)
        {
            int rec = dir + 12 + 16 * t;
            offsets[t] = ReadU32(data, rec + 8);
            lengths[t] = ReadU32(data, rec + 12);
            if (offsets[t] + lengths[t] > data.Length) throw new InvalidDataException("a font table lies outside the file");
            total += (lengths[t] + 3) & ~3L;
        }
        if (total > int.MaxValue) throw new InvalidDataException("face too large");

        var output = new byte[total];
        Array.Copy(data, dir, output, 0, dirSize);
        int at = dirSize;
        for (int t = 0; t < numTables; t++)
        {
            // Tables may be shared between faces; each output copy gets its own offset.
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12 + 16 * t + 8), (uint)at);
            Array.Copy(data, offsets[t], output, at, lengths[t]);
            at += (int)((lengths[t] + 3) & ~3L);
        }
        return output;
    }

    private static uint ReadU32(byte[] d, int at)
    {
        if (at < 0 || at + 4 > d.Length) throw new InvalidDataException("font file is cut short");
        return BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at));
    }

    private static int ReadU16(byte[] d, int at)
    {
        if (at < 0 || at + 2 > d.Length) throw new InvalidDataException("font file is cut short");
        return BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));
    }
}
