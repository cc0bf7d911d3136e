using System.CommandLine;
using Holdout.Game.Art.Ui;
using Holdout.Procedural;

namespace Holdout.Desktop.Commands;

/// <summary>
/// holdout icon DIR: writes the game's icon as PNGs (48 to 512 pixels, named by size) and
/// as a macOS holdout.icns, for the release archives. No window.
/// </summary>
public static class IconCommand
{
    public static readonly int[] PngSizes = { 48, 64, 128, 256, 512 };

    // icns entries that hold a PNG: type and edge in pixels
    private static readonly (string type, int size)[] IcnsEntries = { ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024) };

    public static Command Build()
    {
        var dir = new Argument<string>("dir") { Description = "Folder to write icon-SIZE.png and holdout.icns into" };
        var cmd = new Command("icon", "Write the game's icon as PNG files and a macOS .icns") { Hidden = true };
        cmd.Arguments.Add(dir);
        cmd.SetAction(p => Run(p.GetValue(dir)!, Console.Out, Console.Error));
        return cmd;
    }

    public static int Run(string dir, TextWriter output, TextWriter error)
    {
        try
        {
            string full = Path.GetFullPath(dir);
            Directory.CreateDirectory(full);
            var pngs = new Dictionary<int, byte[]>();
            foreach (int size in PngSizes.Concat(IcnsEntries.Select(e => e.size)).Distinct())
            {
                using var ms = new MemoryStream();
                PngWriter.Write(ms, size, size, GameIcon.Rgba(size));
                pngs[size] = ms.ToArray();
            }
            foreach (int size in PngSizes) File.WriteAllBytes(Path.Combine(full, $"icon-{size}.png"), pngs[size]);
            File.WriteAllBytes(Path.Combine(full, "holdout.icns"), Icns(IcnsEntries.Select(e => (e.type, pngs[e.size]))));
            output.WriteLine("Icons written to " + full);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine("Could not write the icons: " + e.Message);
            return 1;
        }
    }

    /// <summary>An Apple icon file: "icns", its length, then (type, length, PNG) entries, lengths big-endian and counting their own header.</summary>
    public static byte[] Icns(IEnumerable<(string type, byte[] png)> entries)
    {
        using var body = new MemoryStream();
        foreach (var (type, png) in entries)
        {
            body.Write(System.Text.Encoding.ASCII.GetBytes(type));
            WriteBE(body, 8 + png.Length);
            body.Write(png);
        }
        using var file = new MemoryStream();
        file.Write("icns"u8);
        WriteBE(file, 8 + (int)body.Length);
        body.Position = 0;
        body.CopyTo(file);
        return file.ToArray();
    }

    private static void WriteBE(Stream s, int v)
    {
        s.WriteByte((byte)(v >> 24)); s.WriteByte((byte)(v >> 16)); s.WriteByte((byte)(v >> 8)); s.WriteByte((byte)v);
    }
}
