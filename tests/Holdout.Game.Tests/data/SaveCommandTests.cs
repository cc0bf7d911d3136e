/*
 * Runs the save command in process on a temporary directory and checks its exit code, its two text
 * outputs and the files it leaves behind. Tests place a PlayerData.xml there, call Run with the
 * arguments a shell would pass, and read the files back. The Golden texts supply one known record
 * in both enciphered and XML form. The expected codes are 0 for success, 1 for a file that is
 * refused or missing and 2 for an unknown command.
 */
namespace Holdout.Game.Tests.Data;

/// <summary>The save tools turn a save into XML and back without losing a byte of the record.</summary>
[Collection("World")] // encrypt writes through Storage, whose test hook other tests set
public class SaveCommandTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own directory, so Dispose can delete the whole tree without
    /// touching another test's files.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-cli-" + Guid.NewGuid().ToString("N"));

    public SaveCommandTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    (int code, string output, string error) Run(params string[] _args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        int code = SaveCommand.Run(_args, o, e);
        return (code, o.ToString(), e.ToString());
    }

    [Fact]
    public void Show_then_encrypt_round_trips_the_save()
    {
        string save = Path.Combine(dir, "PlayerData.xml");
        File.WriteAllText(save, Golden.Text("FixedRecord.b64"));

        var shown = Run("show", "--data-dir", dir);
        Assert.Equal(0, shown.code);
        // The line end that show may print is not part of the record, so it is cut before
        // comparing.
        Assert.Equal(Golden.Text("FixedRecord.xml"), shown.output.TrimEnd('\n', '\r'));

        string mended = Path.Combine(dir, "mended.xml");
        // Replace does nothing when the text is not found; the check for 50 gems below would then
        // fail.
        File.WriteAllText(mended, shown.output.TrimEnd('\n', '\r').Replace("<iGem>1234</iGem>", "<iGem>50</iGem>"));
        Assert.Equal(0, Run("encrypt", mended, "--data-dir", dir).code);

        // The backup must be the old file unchanged, not a newly enciphered copy of the same
        // record.
        Assert.Equal(Golden.Text("FixedRecord.b64"), File.ReadAllText(save + ".bak"));
        Assert.Equal(50, PlayerDataXml.Read(Golden.Decipher(File.ReadAllText(save))).iGem);
        Assert.Equal(0, Run("decrypt", save).code);
    }

    [Fact]
    public void Refusals_leave_files_alone()
    {
        string save = Path.Combine(dir, "PlayerData.xml");
        File.WriteAllText(save, Golden.Text("FixedRecord.b64"));
        string junk = Path.Combine(dir, "junk.xml");
        // Well-formed XML whose gem count is not a number, so the refusal has to come from reading
        // the record, before the save is replaced. For decrypt it fails because it is not
        // enciphered text.
        File.WriteAllText(junk, "<ThePlayerData><iGem>lots</iGem></ThePlayerData>");

        Assert.Equal(1, Run("encrypt", junk, "--data-dir", dir).code);
        Assert.Equal(Golden.Text("FixedRecord.b64"), File.ReadAllText(save));
        Assert.Equal(1, Run("decrypt", junk).code);
        Assert.Equal(1, Run("show", "--data-dir", Path.Combine(dir, "none")).code);
        Assert.Equal(2, Run("frobnicate").code);
        Assert.DoesNotContain(Golden.KEY, Run("decrypt", junk).error);
    }

    [Fact]
    public void Encrypting_again_keeps_every_earlier_backup()
    {
        string save = Path.Combine(dir, "PlayerData.xml");
        string original = Golden.Text("FixedRecord.b64");
        File.WriteAllText(save, original);
        string xml = Path.Combine(dir, "mended.xml");
        // Entry i is the save after i encryptions, so entry 0 is the first file. Each run backs up
        // the entry before it: 50 gems end up in .bak-2, 60 in .bak-3, and 70 stay live.
        var versions = new List<string> { original };
        foreach (int gems in new[] { 50, 60, 70 })
        {
            File.WriteAllText(xml, Golden.Text("FixedRecord.xml").Replace("<iGem>1234</iGem>", "<iGem>" + gems + "</iGem>"));
            var (code, output, _) = Run("encrypt", xml, "--data-dir", dir);
            Assert.Equal(0, code);
            Assert.Contains("kept as", output);
            versions.Add(File.ReadAllText(save));
        }

        Assert.Equal(original, File.ReadAllText(save + ".bak"));
        Assert.Equal(versions[1], File.ReadAllText(save + ".bak-2"));
        Assert.Equal(versions[2], File.ReadAllText(save + ".bak-3"));
        Assert.Equal(70, PlayerDataXml.Read(Golden.Decipher(File.ReadAllText(save))).iGem);
    }

    [Fact]
    public void Hostile_files_are_refused_without_reading_them_whole()
    {
        string big = Path.Combine(dir, "big.xml");
        // The spaces alone reach the limit, so the tags push the file over it.
        File.WriteAllText(big, "<ThePlayerData>" + new string(' ', SaveFile.MAX_BYTES) + "</ThePlayerData>");
        string save = Path.Combine(dir, "PlayerData.xml");
        File.WriteAllText(save, new string('A', SaveFile.MAX_BYTES + 4));

        var encrypt = Run("encrypt", big, "--data-dir", dir);
        var show = Run("show", "--data-dir", dir);

        Assert.Equal((1, 1), (encrypt.code, show.code));
        Assert.Contains("larger than", encrypt.error);
        Assert.Contains("larger than any save", show.error);
        // The refusal comes before the backup step, so no .bak appears.
        Assert.False(File.Exists(save + ".bak"));
    }
}
