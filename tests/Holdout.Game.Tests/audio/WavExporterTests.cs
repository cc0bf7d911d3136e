/*
 * Checks the wav writer at two levels: Write byte by byte on a tiny in-memory sound, and Export on
 * the shared library, where file counts, header fields and data sizes are compared.
 */
using System.Text;
namespace Holdout.Game.Tests.Audio;

public class WavExporterTests
{
    [Fact]
    public void Header_describes_16_bit_pcm_and_the_samples_follow_little_endian()
    {
        var ms = new MemoryStream();
        WavExporter.Write(ms, new short[] { 1, -2, 32767, -32767 }, 2, 22050);
        byte[] b = ms.ToArray();
        Assert.Equal(44 + 8, b.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        // The RIFF size leaves out the first 8 bytes of the file, so it is 44 - 8 = 36 plus the
        // data.
        Assert.Equal(36 + 8, BitConverter.ToInt32(b, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(b, 8, 8));
        Assert.Equal(16, BitConverter.ToInt32(b, 16));
        Assert.Equal(1, BitConverter.ToInt16(b, 20));      // PCM
        Assert.Equal(2, BitConverter.ToInt16(b, 22));      // channels
        Assert.Equal(22050, BitConverter.ToInt32(b, 24));
        Assert.Equal(22050 * 4, BitConverter.ToInt32(b, 28)); // bytes per second
        Assert.Equal(4, BitConverter.ToInt16(b, 32));      // block align
        Assert.Equal(16, BitConverter.ToInt16(b, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(b, 36, 4));
        Assert.Equal(8, BitConverter.ToInt32(b, 40));
        // Low byte first: -2 is 0xFFFE and becomes FE FF, -32767 is 0x8001 and becomes 01 80.
        Assert.Equal(new byte[] { 1, 0, 0xFE, 0xFF, 0xFF, 0x7F, 0x01, 0x80 }, b[44..]);
    }

    [Fact]
    public void Export_writes_every_clip_and_track_into_the_folder()
    {
        // Neither folder level exists yet, so Export has to create both; the clean-up deletes the
        // parent.
        string dir = Path.Combine(Path.GetTempPath(), "holdout-wav-" + Guid.NewGuid().ToString("N"), "nested");
        try
        {
            int files = WavExporter.Export(Sounds.Library, dir);
            Assert.Equal(Enum.GetValues<TheSoundManager.SOUND>().Length + MusicTracks.Names.Length, files);
            // Two sounds sharing a file name would leave fewer files than Export counted.
            Assert.Equal(files, Directory.GetFiles(dir, "*.wav").Length);
            byte[] gun = File.ReadAllBytes(Path.Combine(dir, "sfx_gun_ak.wav"));
            Assert.Equal(gun.Length - 44, BitConverter.ToInt32(gun, 40));
            Assert.Equal(Sounds.Library.Clip(TheSoundManager.SOUND.sfx_gun_ak).samples.Length * 2, gun.Length - 44);
            byte[] track = File.ReadAllBytes(Path.Combine(dir, "music_" + MusicTracks.Names[0] + ".wav"));
            Assert.Equal(2, BitConverter.ToInt16(track, 22));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(dir)!, true);
        }
    }
}
