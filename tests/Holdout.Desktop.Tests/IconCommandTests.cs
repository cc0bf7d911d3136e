/*
 * Runs the icon command in process on a temporary folder and reads the files back byte by byte,
 * without an image library. The PNGs are checked by the sizes in their headers, and the icns by
 * walking its entries from start to end. A second test looks at the raw pixels behind the icon.
 */
using System.Buffers.Binary;
using Holdout.Desktop.Commands;

namespace Holdout.Desktop.Tests;

/// <summary>holdout icon: the PNGs the Linux archive installs and the icns of the macOS bundle.</summary>
public sealed class IconCommandTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-icon-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Writes_a_png_of_each_size_and_an_icns_whose_entries_add_up()
    {
        Assert.Equal(0, IconCommand.Run(_dir, TextWriter.Null, TextWriter.Null));
        foreach (int size in new[] { 48, 64, 128, 256, 512 })
        {
            byte[] png = File.ReadAllBytes(Path.Combine(_dir, $"icon-{size}.png"));
            // A PNG has an 8-byte signature, then the length and type of its first chunk, so the
            // width is at byte 16 and the height at 20.
            Assert.Equal((uint)size, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(16)));
            Assert.Equal((uint)size, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(20)));
        }

        byte[] icns = File.ReadAllBytes(Path.Combine(_dir, "holdout.icns"));
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // Entries follow the 8-byte file header, and each length counts its own 8-byte header, so
        // requiring more than 8 also keeps the loop moving.
        for (int at = 8; at < icns.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.True(length > 8 && at + length <= icns.Length, $"entry at {at} runs past the file");
            types.Add(System.Text.Encoding.ASCII.GetString(icns, at, 4));
            Assert.Equal(0x89, icns[at + 8]); // each entry is a PNG
            at += length;
        }
        Assert.Equal(new[] { "ic07", "ic08", "ic09", "ic10" }, types);
    }

    [Fact]
    public void The_icon_is_opaque_inside_its_tile_and_clear_at_its_corners()
    {
        byte[] rgba = Holdout.Game.Art.Ui.GameIcon.Rgba(64);
        Assert.Equal(0, rgba[3]); // the rounded corner
        // Alpha of the pixel at row 32, column 32: (32 * 64 + 32) * 4 + 3 = byte 8323.
        Assert.Equal(255, rgba[(32 * 64 + 32) * 4 + 3]);
    }
}
