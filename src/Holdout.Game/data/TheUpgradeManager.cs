/*
 * Binds the upgrade definitions to the player record and answers queries over them.
 * TheDataManager.Init calls Init here once the record is loaded, and again after a reset, since a
 * reset replaces the record object. Without a TheDataManager instance, Init leaves the definitions
 * as they were.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>Owns the upgrade-tree definitions.</summary>
public class TheUpgradeManager : MonoBehaviour
{
    public static TheUpgradeManager? Instance;

    public List<UpgradeData> LIST_UPGRADE_IN_GAME = new();

    protected override void Awake()
    {
        // A later duplicate does not take over Instance, and OnDestroy clears it only for the
        // object that holds it.
        if (Instance == null) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data == null) return;
        for (int i = 0; i < LIST_UPGRADE_IN_GAME.Count; i++) LIST_UPGRADE_IN_GAME[i].Init(data.thisPlayerData);
    }

    public UpgradeData? GetUpgrade(KIND_OF_UPGRADE _kind)
    {
        for (int i = 0; i < LIST_UPGRADE_IN_GAME.Count; i++)
            if (LIST_UPGRADE_IN_GAME[i].m_Data.eUpgrade == _kind) return LIST_UPGRADE_IN_GAME[i];
        return null;
    }

    /// <summary>Stars held by the upgrades that are on.</summary>
    public int GetTotalStarEquied()
    {
        int total = 0;
        for (int i = 0; i < LIST_UPGRADE_IN_GAME.Count; i++)
            if (LIST_UPGRADE_IN_GAME[i].bEQUIPED) total += LIST_UPGRADE_IN_GAME[i].iStar;
        return total;
    }
}
