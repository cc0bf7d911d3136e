using System.Security.Cryptography;

namespace Holdout.Game.Data;

/// <summary>
/// "holdout save ..." for players who back up or mend their progress:
///   save show                 the deciphered XML of the current save file
///   save decrypt FILE         the XML of any save file
///   save encrypt FILE [--out PATH|-]   an XML record enciphered into the save file (or PATH, or stdout)
/// --data-dir DIR picks the data folder. Encrypt refuses text that is not a player record and
/// keeps the file it replaces as PlayerData.xml.bak (then .bak-2, .bak-3: never over an earlier backup).
/// </summary>
public static class SaveCommand
{
    public const string USAGE = "usage: holdout save show | decrypt FILE | encrypt FILE [--out PATH|-]  [--data-dir DIR]";

    public static int Run(string[] _args, TextWriter _out, TextWriter _err)
    {
        string? dataDir = null, outPath = null;
        var words = new List<string>();
        for (int i = 0; i < _args.Length; i++)
        {
            if (_args[i] == "--data-dir" && i + 1 < _args.Length) dataDir = _args[++i];
            else if (_args[i] == "--out" && i + 1 < _args.Length) outPath = _args[++i];
            else words.Add(_args[i]);
        }
        if (TheEncryptionManager.KeyProblem() is string keyProblem)
        {
            _err.WriteLine("holdout save: " + keyProblem);
            return 1;
        }
        string folder = dataDir ?? Application.persistentDataPath;
        string savePath = Path.Combine(folder, TheDataManager.FILE_NAME.TrimStart('/'));

        try
        {
            switch (words.Count > 0 ? words[0] : "")
            {
                case "show" when words.Count == 1:
                    return Decrypt(savePath, _out, _err);
                case "decrypt" when words.Count == 2:
                    return Decrypt(words[1], _out, _err);
                case "encrypt" when words.Count == 2:
                    return Encrypt(words[1], outPath ?? savePath, _out, _err);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _err.WriteLine("holdout save: " + e.Message);
            return 1;
        }
        _err.WriteLine(USAGE);
        return 2;
    }

    static int Decrypt(string _file, TextWriter _out, TextWriter _err)
    {
        if (!File.Exists(_file))
        {
            _err.WriteLine("holdout save: no save file at " + _file);
            return 1;
        }
        if (SaveFile.TryReadText(_file, out string xml, out string why))
        {
            _out.WriteLine(xml);
            return 0;
        }
        _err.WriteLine("holdout save: " + _file + " is not a save file this build can read (" + why + ")");
        return 1;
    }

    static int Encrypt(string _xmlFile, string _target, TextWriter _out, TextWriter _err)
    {
        if (!File.Exists(_xmlFile))
        {
            _err.WriteLine("holdout save: there is no file " + _xmlFile);
            return 1;
        }
        if (new FileInfo(_xmlFile).Length > PlayerDataXml.MAX_CHARS)
        {
            _err.WriteLine("holdout save: " + _xmlFile + " is larger than any player record");
            return 1;
        }
        string xml = File.ReadAllText(_xmlFile);
        try
        {
            PlayerDataXml.Read(xml);
        }
        catch (FormatException e)
        {
            _err.WriteLine("holdout save: " + _xmlFile + " is not a player record: " + e.Message);
            return 1;
        }
        string text = TheEncryptionManager.EncryptData(xml);
        if (_target == "-")
        {
            _out.WriteLine(text);
            return 0;
        }
        using var held = TakeFolder(_target, _err, out bool refused);
        if (refused) return 1;
        string? backup = null;
        if (File.Exists(_target))
        {
            backup = FreeBackupName(_target);
            Storage.WriteAllBytes(backup, File.ReadAllBytes(_target));
        }
        Storage.WriteAllText(_target, text, System.Text.Encoding.ASCII);
        _out.WriteLine("saved " + _target + (backup is null ? "" : "; the file it replaced is kept as " + backup));
        return 0;
    }

    // A backup is never written over: the first is PlayerData.xml.bak, later ones .bak-2, .bak-3...
    static string FreeBackupName(string _target)
    {
        string name = _target + ".bak";
        for (int n = 2; File.Exists(name); n++) name = _target + ".bak-" + n;
        return name;
    }

    // Writing into a data folder that a running game holds would be undone by its next save.
    static DataFolderLock? TakeFolder(string _target, TextWriter _err, out bool _refused)
    {
        _refused = false;
        if (Path.GetFileName(_target) != TheDataManager.FILE_NAME.TrimStart('/')) return null;
        string dir = Path.GetDirectoryName(Path.GetFullPath(_target)) ?? ".";
        if (!Directory.Exists(dir)) return null;
        DataFolderLock? held = DataFolderLock.TryTake(dir, out string why);
        if (held is null)
        {
            _err.WriteLine("holdout save: " + why);
            _refused = true;
        }
        return held;
    }
}
