namespace Holdout.Game.Data;

/// <summary>
/// Puts the three data managers on the first scene's persistent object, filled from the
/// content set, and registers the level and zombie definitions. The managers start (and load
/// the save) on the next frame, like any component.
/// </summary>
public static class DataBootstrap
{
    public static TheDataManager AddManagers(GameObject _host, ContentSet _content, Prefab? _tutorialSystem = null)
    {
        _content.RegisterResources();
        TheWeaponManager weapons = _host.AddComponent<TheWeaponManager>();
        TheUpgradeManager upgrades = _host.AddComponent<TheUpgradeManager>();
        TheDataManager data = _host.AddComponent<TheDataManager>();
        _content.Apply(data, weapons, upgrades);
        data.prefabTUTORIAL_SYSTEM = _tutorialSystem;
        return data;
    }
}
