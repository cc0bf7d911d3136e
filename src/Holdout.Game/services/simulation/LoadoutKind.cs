namespace Holdout.Game.Services.Simulation;

/// <summary>The loadout names the simulation knows; anything else is a save file's path.</summary>
public static class LoadoutKind
{
    public const string DEFAULT = "default";
    public const string PROGRESS = "progress";

    public static bool IsFile(string _loadout) => _loadout != DEFAULT && _loadout != PROGRESS;
}
