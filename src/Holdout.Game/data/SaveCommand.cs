using System.Security.Cryptography;

namespace Holdout.Game.Data;

/// <summary>
/// "holdout save ..." for players who back up or mend their progress:
///   save show                 the deciphered XML of the current save file
///   save decrypt FILE         the XML of any save file
///   save encrypt FILE [--out PATH|-]   an XML record enciphered into the save file (or PATH, or stdout)
/// --data-dir DIR picks the data folder. Encrypt refuses text that is not a player record and
/// keeps the file it replaces as PlayerData.xml.bak.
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
        try
        {
            string xml = TheEncryptionManager.DecryptData(File.ReadAllText(_file));
            _out.WriteLine(xml);
            return 0;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            _err.WriteLine("holdout save: " + _file + " is not a save file this build can read (" + e.GetType().Name + ")");
            return 1;
        }
    }

    static int Encrypt(string _xmlFile, string _target, TextWriter _out, TextWriter _err)
    {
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
        if (File.Exists(_target)) Storage.WriteAllBytes(_target + ".bak", File.ReadAllBytes(_target));
        Storage.WriteAllText(_target, text, System.Text.Encoding.ASCII);
        _out.WriteLine("saved " + _target);
        return 0;
    }
}
