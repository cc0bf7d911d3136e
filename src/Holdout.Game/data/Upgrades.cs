using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>The upgrade test every formula uses: is upgrade K on in the player record?</summary>
public static class Upgrades
{
    public static bool IsOn(KIND_OF_UPGRADE _kind)
    {
        UpgradeData? upgrade = TheUpgradeManager.Instance?.GetUpgrade(_kind);
        return upgrade != null && upgrade.bEQUIPED;
    }
}
