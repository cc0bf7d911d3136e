/*
 * Checks that one face can be cut out of a TrueType collection as a font of its own.
 * MakeCollection builds a minimal two-face collection by hand, its tables holding readable text
 * instead of real glyph data; ExtractFace runs on it, and Table reads the result back by record
 * number. Record 0 is the shared table and record 1 the face's own, so the checks rely on
 * extraction keeping that order.
 */
using System.Buffers.Binary;
using System.Text;
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

public class TrueTypeCollectionTests
{
    // A two-face collection whose faces share one table and each own another.
    private static byte[] MakeCollection()
    {
        byte[] shared = Encoding.ASCII.GetBytes("SHARED-GLYPHS"); // 13 bytes: not 4-aligned
        byte[] nameA = Encoding.ASCII.GetBytes("face-A");
        byte[] nameB = Encoding.ASCII.GetBytes("face-B!!");
        var file = new List<byte>();
        // Font files are big-endian whatever the machine, so numbers go through these helpers.
        void U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); file.AddRange(b); }
        void U16(ushort v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16BigEndian(b, v); file.AddRange(b); }

        // Offsets count from the start of the whole file: a 20-byte header, directories at 20 and
        // 64, the shared table at 108, the name tables at 124 and 132.
        int dirA = 12 + 8, dirSize = 12 + 16 * 2, dirB = dirA + dirSize;
        int sharedAt = dirB + dirSize, aAt = sharedAt + 16, bAt = aAt + 8;
        file.AddRange(Encoding.ASCII.GetBytes("ttcf")); U16(1); U16(0); U32(2); U32((uint)dirA); U32((uint)dirB);
        foreach (var (own, ownAt) in new[] { (nameA, aAt), (nameB, bAt) })
        {
            // Version, table count, then the search fields for two 16-byte records: 32, 1 and 0.
            U32(0x00010000); U16(2); U16(32); U16(1); U16(0);
            file.AddRange(Encoding.ASCII.GetBytes("glyf")); U32(0); U32((uint)sharedAt); U32((uint)shared.Length);
            file.AddRange(Encoding.ASCII.GetBytes("name")); U32(0); U32((uint)ownAt); U32((uint)own.Length);
        }
        file.AddRange(shared); file.AddRange(new byte[16 - shared.Length]);
        file.AddRange(nameA); file.AddRange(new byte[8 - nameA.Length]);
        file.AddRange(nameB);
        return file.ToArray();
    }

    private static string Table(byte[] font, int record)
    {
        // A 12-byte header comes first, then 16-byte records with the offset at byte 8 and the
        // length at byte 12.
        int at = 12 + 16 * record;
        int off = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 8));
        int len = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 12));
        return Encoding.ASCII.GetString(font, off, len);
    }

    [Theory]
    [InlineData(0, "face-A")]
    [InlineData(1, "face-B!!")]
    public void Extracted_face_is_a_standalone_font_with_its_own_tables(int face, string name)
    {
        byte[] ttc = MakeCollection();
        Assert.True(TrueTypeCollection.IsCollection(ttc));
        Assert.Equal(2, TrueTypeCollection.FaceCount(ttc));

        byte[] font = TrueTypeCollection.ExtractFace(ttc, face);

        Assert.False(TrueTypeCollection.IsCollection(font));
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal("SHARED-GLYPHS", Table(font, 0));
        Assert.Equal(name, Table(font, 1));
        // The shared table is 13 bytes long, so a table placed right after it is aligned only if
        // padding was added.
        for (int t = 0; t < 2; t++)
            Assert.Equal(0u, BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 16 * t + 8)) % 4u);
    }

    [Fact]
    public void Plain_font_passes_through_and_bad_input_is_refused()
    {
        byte[] plain = { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        Assert.Same(plain, TrueTypeCollection.ExtractFace(plain, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => TrueTypeCollection.ExtractFace(plain, 1));

        byte[] ttc = MakeCollection();
        Assert.Throws<ArgumentOutOfRangeException>(() => TrueTypeCollection.ExtractFace(ttc, 2));
        // Face 1's directory starts at byte 64, past the 40 bytes kept.
        Assert.Throws<InvalidDataException>(() => TrueTypeCollection.ExtractFace(ttc[..40], 1));
    }
}
