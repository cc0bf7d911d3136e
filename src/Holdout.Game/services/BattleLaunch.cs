using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services;

/// <summary>
/// A battle asked for on the command line (--level, --difficulty): written into the player
/// record as the level map would, once the record is loaded. A level or difficulty the map
/// shows as locked is refused unless the debug build mode lifts the locks.
/// </summary>
public static class BattleLaunch
{
    /// <summary>Level to play, counted from 0; null when none was asked for.</summary>
    public static int? level;
    public static DIFFICUFT difficulty = DIFFICUFT.easy;
    /// <summary>Debug build mode: locks lifted, no stars recorded.</summary>
    public static bool debug;

    public static void Reset()
    {
        level = null;
        difficulty = DIFFICUFT.easy;
        debug = false;
    }

    /// <summary>Why the level map would not open this battle, or null when it would.</summary>
    public static string? Refusal(TheDataManager.ThePlayerData data, int _level, DIFFICUFT _difficulty, int totalLevels)
    {
        if (_level < 0 || _level >= totalLevels) return $"There is no level {_level + 1}: the game has levels 1 to {totalLevels}.";
        int stars = data.GetStar(_level);
        bool open = stars >= 1 || _level == 0 || data.GetStar(_level - 1) >= 1;
        if (!open) return $"Level {_level + 1} is locked: win level {_level} first (or add --debug).";
        if (_difficulty == DIFFICUFT.normal && stars < 1) return $"Normal on level {_level + 1} is locked: win it on easy first (or add --debug).";
        if (_difficulty == DIFFICUFT.nightmare && stars < 2) return $"Nightmare on level {_level + 1} is locked: win it on normal first (or add --debug).";
        return null;
    }

    /// <summary>The record the game would load from this data folder (a fresh one when none would be read:
    /// the game then keeps the unreadable file aside and starts fresh, so it is judged the same way).</summary>
    public static TheDataManager.ThePlayerData ReadSaved(string dataDir) =>
        SaveFile.TryRead(dataDir + TheDataManager.FILE_NAME, out _) ?? new TheDataManager.ThePlayerData();

    /// <summary>Called by the data manager once the record is loaded.</summary>
    public static void ApplyTo(TheDataManager manager)
    {
        if (debug) manager.eMode = TheDataManager.MODE.Debug;
        if (level is null) return;
        manager.thisPlayerData.iCurrentLevel = level.Value;
        manager.thisPlayerData.CURRENT_DIFFICUFT = difficulty;
    }
}
