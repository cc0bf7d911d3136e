/*
 * Holds one defence's authored values and its live progress, and derives hit points, upgrade price
 * and unlocking from them. Init chooses the record m_Data points to: the player's saved one, or a
 * copy of the authored start that is added to the player. From then on a change to m_Data is a
 * change to the player record, which CheckUnlockWithLevel also saves. ContentSet first binds every
 * defence to a scratch player, so Init must run again with the real one before progress counts.
 */
using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>A home-defence definition; <see cref="m_Data"/> is shared with the player record after Init.</summary>
public partial class DefenseData
{
    /// <summary>
    /// The authored start, read from JSON. Init copies its values out and does not write to it.
    /// </summary>
    public DeData ORIGINAL_DATA = new();
    [JsonIgnore] public DeData m_Data = new();
    public string strName = "";
    [JsonPropertyName("bjPrefab")] public string bjPrefabPath = "";
    [JsonPropertyName("sprIcon")] public string sprIconPath = "";
    public int iBaseDefense;
    public bool bIsOnlyCoinUnlock;
    public int iLevelToUnlock;
    public int iPriteToUnlock;

    [JsonIgnore] public Prefab? bjPrefab => ContentAssets.Template(bjPrefabPath);
    [JsonIgnore] public Sprite? sprIcon => ContentAssets.Sprite(sprIconPath);

    [JsonIgnore]
    public DeData DATA
    {
        get => m_Data;
        set => m_Data = value;
    }

    [JsonIgnore]
    public bool bUNLOCKED
    {
        get => m_Data.bUnlocked;
        set
        {
            // The popup appears only on the change from locked to unlocked, so this test must run
            // before the assignment. Init replaces m_Data without using this setter, so binding an
            // already unlocked record shows nothing.
            if (value && !m_Data.bUnlocked)
                RewardTable.ShowUnlock(RewardTable.ForDefense(m_Data.eDefense));
            m_Data.bUnlocked = value;
        }
    }

    /// <summary>Hit points at a level (counted from level_1 = 0); the two upgrades multiply before one truncation.</summary>
    public int GetDefense(ITEM_LEVEL level)
    {
        int step;
        KIND_OF_UPGRADE first, second;
        switch (m_Data.eDefense)
        {
            case DEFENSE.home: step = 20; first = KIND_OF_UPGRADE.home_defense15; second = KIND_OF_UPGRADE.home_defense25; break;
            case DEFENSE.metal: step = 35; first = KIND_OF_UPGRADE.metal_defense15; second = KIND_OF_UPGRADE.metal_defense25; break;
            case DEFENSE.thorn: step = 30; first = KIND_OF_UPGRADE.thorn_defense15; second = KIND_OF_UPGRADE.thorn_defense25; break;
            // A kind without a case has 0 hit points, and therefore an upgrade price of 0 as well.
            default: return 0;
        }
        // With iBaseDefense 100, home at level_3 has 100 + 2 * 20 = 140; both upgrades make it 161
        // and then 201.25, returned as 201.
        float h = iBaseDefense + (int)level * step;
        if (Upgrades.IsOn(first)) h = (float)(h * 1.15f);
        if (Upgrades.IsOn(second)) h = (float)(h * 1.25f);
        return (int)h;
    }

    /// <summary>The next level costs in proportion to the hit points the defence has now.</summary>
    public int GetPriceToUpgrade(ITEM_LEVEL level)
    {
        // level_7 is the last level, so there is no next one to pay for.
        if (level == ITEM_LEVEL.level_7) return 0;
        PriceUnitConfig? price = TheDataManager.Instance?.PRICE_CONFIG;
        // Without a data manager or price table the price is 0. Otherwise a unit of 0.5 and 201
        // hit points give 100.5, cut to 100. Active defence upgrades raise the hit points and so
        // the price too.
        float unit = price != null ? price.fUnitPriceGem_Defense : 0f;
        return (int)(float)(unit * GetDefense(level));
    }

    public void CheckUnlockWithLevel()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data == null) return;
        // The test for already unlocked keeps repeated calls from saving again. A defence marked
        // bIsOnlyCoinUnlock is never unlocked by level here.
        if (!bUNLOCKED && !bIsOnlyCoinUnlock && data.thisPlayerData.GetTotalPlayerLevel() >= iLevelToUnlock)
        {
            bUNLOCKED = true;
            data.SaveDataPlayer();
        }
    }

    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        // Without a data manager nothing is bound and m_Data stays as it was.
        if (data != null) Init(data.thisPlayerData);
    }

    public void Init(TheDataManager.ThePlayerData _player)
    {
        // A separate copy, so that progress written to the live record does not alter
        // ORIGINAL_DATA.
        var live = new DeData
        {
            eDefense = ORIGINAL_DATA.eDefense,
            eLevel = ORIGINAL_DATA.eLevel,
            bUnlocked = ORIGINAL_DATA.bUnlocked,
            bEquiped = ORIGINAL_DATA.bEquiped,
            bDefault = ORIGINAL_DATA.bDefault,
        };
        // Saved progress wins over the authored start, so editing ORIGINAL_DATA does not affect a
        // player who already has this defence. A new record goes into the player's list as the
        // same object m_Data keeps, which is what makes later changes reach the save.
        DeData? saved = _player.GetDefense(live.eDefense);
        if (saved == null) _player.LIST_DEFENSE.Add(live);
        m_Data = saved ?? live;
    }
}
