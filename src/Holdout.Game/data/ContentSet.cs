/*
 * Reads the embedded JSON files into one object graph, checks it and hands it to the game. Load
 * runs LoadUnchecked, which sends each file through Read and Parse, keys the levels by resource
 * path and gives each item a live record, and then throws the first problem ContentValidator
 * finds. Shared keeps one loaded set, while Load builds a new one on each call. RegisterResources
 * and Apply pass on the set's own lists and definitions rather than copies, so a later change to
 * one of them is seen through the set too.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Holdout.Game.Data;

/// <summary>
/// The authored definition assets, read once from the JSON files under content/. A broken file
/// stops the start with one message naming the file, the field and what was expected.
/// </summary>
public sealed class ContentSet
{
    public const string ZOMBIE_PATH = "Zombies/Configs/";
    const string LEVEL_FOLDER = "levels/";

    public GameConfig GAME = new();
    public List<GunData> LIST_WEAPON = new();
    public List<DefenseData> LIST_DEFENSE = new();
    public List<SupportData> LIST_SUPPORT = new();
    public List<UpgradeData> LIST_UPGRADE_IN_GAME = new();
    public PriceUnitConfig PRICE_CONFIG = new();
    public List<ZombieData> LIST_ZOMBIE = new();
    /// <summary>Level definitions by resource path ("Levels/Configs/Level_3", "Levels/Configs/Level_default").</summary>
    public Dictionary<string, LevelData> LEVELS = new(StringComparer.Ordinal);
    public List<RewardData> LIST_REWARD = new();
    public List<ShopData> LIST_IAP_CONFIG_FILE = new();
    public List<InfoGame> LIST_INFO_GAME = new();

    /// <summary>
    /// Assigned only after Load returns, so a failed load leaves it null and the next use of Shared
    /// tries again.
    /// </summary>
    [ProcessWide] static ContentSet? s_shared;

    /// <summary>The set for this run, loaded and checked on first use.</summary>
    public static ContentSet Shared => s_shared ??= Load();

    /// <summary>
    /// IncludeFields is needed because the definitions keep their values in public fields, which
    /// the serializer skips by default. Disallow turns a misspelled or unknown key into an error
    /// instead of leaving the field at its default.
    /// </summary>
    static readonly JsonSerializerOptions OPTIONS = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new ContentEnumConverter() },
    };

    /// <summary>Reads every file and checks the whole set; throws <see cref="ContentException"/>.</summary>
    public static ContentSet Load()
    {
        ContentSet set = LoadUnchecked();
        List<ContentException> problems = ContentValidator.Validate(set);
        // Only the first problem is thrown, so the order of checks in ContentValidator.Validate
        // decides which one is seen. Calling LoadUnchecked and then Validate gives the whole list.
        if (problems.Count > 0) throw problems[0];
        return set;
    }

    /// <summary>
    /// Skips only the validator's rules; a missing file or text that does not parse still throws
    /// ContentException.
    /// </summary>
    public static ContentSet LoadUnchecked()
    {
        var set = new ContentSet
        {
            GAME = Read<GameConfig>("game.json"),
            LIST_WEAPON = Read<List<GunData>>("weapons.json"),
            LIST_DEFENSE = Read<List<DefenseData>>("defenses.json"),
            LIST_SUPPORT = Read<List<SupportData>>("supports.json"),
            LIST_UPGRADE_IN_GAME = Read<List<UpgradeData>>("upgrades.json"),
            PRICE_CONFIG = Read<PriceUnitConfig>("price_config.json"),
            LIST_ZOMBIE = Read<List<ZombieData>>("zombies.json"),
            LIST_REWARD = Read<List<RewardData>>("rewards.json"),
            LIST_IAP_CONFIG_FILE = Read<List<ShopData>>("shop.json"),
            LIST_INFO_GAME = Read<List<InfoGame>>("info_game.json"),
        };
        foreach (string file in LevelFiles())
        {
            // "levels/Level_3.json" becomes "Level_3" and is stored as "Levels/Configs/Level_3".
            // ContentValidator.Levels cuts the same prefix off again, so the two must change
            // together.
            string name = Path.GetFileNameWithoutExtension(file);
            set.LEVELS["Levels/Configs/" + name] = Read<LevelData>(file);
        }
        // Has to follow the reads above, since it walks the lists they filled.
        set.CopyAuthoredStarts();
        return set;
    }

    /// <summary>Level definitions under their resource paths, zombie kinds under "Zombies/Configs/" + kind.</summary>
    public void RegisterResources()
    {
        foreach (KeyValuePair<string, LevelData> level in LEVELS) Resources.Register(level.Key, level.Value);
        // The path ends in the enum member's name, so renaming a ZOMBIE member also changes the
        // path its definition is found under.
        foreach (ZombieData zombie in LIST_ZOMBIE)
            Resources.Register(ZOMBIE_PATH + EnumText<TheEnumManager.ZOMBIE>.Name(zombie.eZombie), zombie);
    }

    /// <summary>Hands the definitions to the managers, as the scene's editor values would.</summary>
    public void Apply(TheDataManager? _data, TheWeaponManager? _weapons, TheUpgradeManager? _upgrades)
    {
        // Each manager is optional, and a null one is skipped without affecting the others.
        if (_data != null)
        {
            _data.eMode = GAME.eMode;
            _data.TOTAL_LEVEL_IN_GAME = GAME.TOTAL_LEVEL_IN_GAME;
            _data.LIST_INFO_GAME = LIST_INFO_GAME;
            // Asked of the manager itself, after its LIST_INFO_GAME was assigned just above; keep
            // that order.
            _data._mainGameInfo = _data.GetInfoGame(TheEnumManager.PLATFROM.android);
            _data.PRICE_CONFIG = PRICE_CONFIG;
            _data.LIST_IAP_CONFIG_FILE = LIST_IAP_CONFIG_FILE;
            _data.LIST_REWARD = LIST_REWARD;
        }
        if (_weapons != null)
        {
            _weapons.LIST_WEAPON = LIST_WEAPON;
            _weapons.LIST_DEFENSE = LIST_DEFENSE;
            _weapons.LIST_SUPPORT = LIST_SUPPORT;
        }
        if (_upgrades != null) _upgrades.LIST_UPGRADE_IN_GAME = LIST_UPGRADE_IN_GAME;
    }

    // Until the player record binds them, live records are copies of the authored start, so
    // lookups by key work from the moment the set is loaded.
    void CopyAuthoredStarts()
    {
        // Init needs a player record to look in and add to. This empty one has no saved progress,
        // so the items start from their authored values and no real player record is touched.
        var scratch = new TheDataManager.ThePlayerData();
        foreach (GunData g in LIST_WEAPON) g.Init(scratch, null);
        foreach (DefenseData d in LIST_DEFENSE) d.Init(scratch);
        foreach (SupportData s in LIST_SUPPORT) s.Init(scratch);
        foreach (UpgradeData u in LIST_UPGRADE_IN_GAME) u.Init(scratch);
    }

    /// <summary>Level files relative to content/, in name order.</summary>
    public static List<string> LevelFiles()
    {
        var files = new List<string>();
        foreach (string res in typeof(ContentSet).Assembly.GetManifestResourceNames())
        {
            const string prefix = "content/" + LEVEL_FOLDER;
            // "content/levels/Level_3.json" is listed as "levels/Level_3.json", the form
            // ContentFiles.ReadText expects, because it puts "content/" back in front.
            if (res.StartsWith(prefix, StringComparison.Ordinal) && res.EndsWith(".json", StringComparison.Ordinal))
                files.Add(res.Substring("content/".Length));
        }
        // Ordinal order compares characters, not numbers, so Level_10 comes before Level_2.
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    public static T Read<T>(string _file) where T : class => Parse<T>(_file, ContentFiles.ReadText(_file));

    /// <summary>Parses one file's text; <paramref name="_file"/> names it in the error.</summary>
    public static T Parse<T>(string _file, string json) where T : class
    {
        try
        {
            T? value = JsonSerializer.Deserialize<T>(json, OPTIONS);
            // A file holding just the JSON word null parses without error but yields no object.
            // The exception thrown here is not a JsonException, so it passes the catch below
            // unchanged.
            return value ?? throw new ContentException(_file, "$", "a " + typeof(T).Name + ", not null");
        }
        catch (JsonException e)
        {
            throw new ContentException(_file, Where(e), Expected(e));
        }
    }

    static string Where(JsonException _e)
    {
        string path = string.IsNullOrEmpty(_e.Path) ? "$" : _e.Path;
        return _e.LineNumber.HasValue ? path + " (line " + (_e.LineNumber.Value + 1) + ")" : path;
    }

    /// <summary>
    /// The character class includes the dot, so the full stop that ends the sentence is captured
    /// too; Expected trims it before comparing.
    /// </summary>
    static readonly Regex CONVERTED_TO = new(@"could not be converted to ([\w\.\+`\[\]]+)");

    static string Expected(JsonException _e)
    {
        string message = _e.Message;
        // The serializer appends path and line details to its own messages. They are cut here
        // because Where already reports them.
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut > 0) message = message.Substring(0, cut);
        Match m = CONVERTED_TO.Match(message);
        // Messages that are not about a failed conversion, such as the one from
        // ContentEnumConverter, are used as they are, less the final full stop.
        if (!m.Success) return message.TrimEnd('.');
        switch (m.Groups[1].Value.TrimEnd('.'))
        {
            case "System.Int32": return "a whole number";
            case "System.Single": return "a number";
            case "System.Byte": return "a whole number from 0 to 255";
            case "System.Boolean": return "true or false";
            case "System.String": return "a text in quotes";
            // The name of a generic list goes on with its element type, so only the start is
            // compared and one case covers lists of anything.
            case var list when list.StartsWith("System.Collections.Generic.List", StringComparison.Ordinal): return "a list in square brackets";
            default: return "a value of type " + m.Groups[1].Value.TrimEnd('.');
        }
    }
}
