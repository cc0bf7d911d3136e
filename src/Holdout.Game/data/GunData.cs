/*
 * Pairs a weapon's fixed content values with the player's progress, and answers what it hits for,
 * what an upgrade costs and whether it is unlocked. Init comes first: it points m_data at the
 * entry held in the player record, so later writes through DATA or bUNLOCKED change what
 * SaveDataPlayer stores. Before that, m_data is a separate default object that belongs to no
 * record. The asset properties look their path up in ContentAssets on every read.
 */
using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>
/// A weapon definition. Fixed values come from content; <see cref="m_data"/> is the player's
/// progress and, after <see cref="Init"/>, the very object saved in the player record.
/// </summary>
public partial class GunData
{
    public WeData ORIGINAL_DATA = new();
    [JsonIgnore] public WeData m_data = new();
    public string strNAME = "";
    [JsonPropertyName("objPrefabHand")] public string objPrefabHandPath = "";
    [JsonPropertyName("sprIcon")] public string sprIconPath = "";
    [JsonPropertyName("sprIcon_gray")] public string sprIcon_grayPath = "";
    [JsonPropertyName("spriteOfWeaponShell")] public string spriteOfWeaponShellPath = "";
    [JsonPropertyName("sprBullet")] public string sprBulletPath = "";
    public Vector2 vScaleOfBullet = Vector2.one;
    public float fRangeOfBullet;
    public float fTimeloadOrBullet;
    public List<int> LIST_DAMAGE = new();
    public int iBulletInEachGroup;
    public int iMaxAmmo;
    public int iAmmoToBuy;
    public int iAmmoInMagazine;
    public int iPriceToBuyAmmo;
    public bool bIsOnlyCoinUnlock;
    public int iLevelToUnlock;
    public int iPriceToUnlock;
    public List<int> LIST_UPGRADE_PRICE = new();

    [JsonIgnore] public Prefab? objPrefabHand => ContentAssets.Template(objPrefabHandPath);
    [JsonIgnore] public Sprite? sprIcon => ContentAssets.Sprite(sprIconPath);
    [JsonIgnore] public Sprite? sprIcon_gray => ContentAssets.Sprite(sprIcon_grayPath);
    [JsonIgnore] public Sprite? spriteOfWeaponShell => ContentAssets.Sprite(spriteOfWeaponShellPath);
    [JsonIgnore] public Sprite? sprBullet => ContentAssets.Sprite(sprBulletPath);

    [JsonIgnore]
    public WeData DATA
    {
        get => m_data;
        set => m_data = value;
    }

    /// <summary>Unlocking a locked weapon announces it with its reward popup first.</summary>
    [JsonIgnore]
    public bool bUNLOCKED
    {
        get => m_data.bUnlocked;
        set
        {
            // The popup appears only on the change from locked to unlocked, so setting true again
            // is silent. The setter does not save; a caller that wants the unlock kept must save
            // afterwards.
            if (value && !m_data.bUnlocked)
                RewardTable.ShowUnlock(RewardTable.ForWeapon(m_data.eWeapon));
            m_data.bUnlocked = value;
        }
    }

    /// <summary>Damage per hit at this level; each weapon upgrade truncates on its own.</summary>
    public int GetDamage(ITEM_LEVEL level)
    {
        int d = DamageAt(level);
        Debug.Log(LogText.Damage(d));
        return d;
    }

    /// <summary><see cref="GetDamage"/> without its log line.</summary>
    public int DamageAt(ITEM_LEVEL level)
    {
        // The level is used directly as the list index, so content needs one damage entry for each
        // level asked for; a shorter list throws.
        int d = LIST_DAMAGE[(int)level];
        // Both upgrades can apply, in this order, and the fraction is dropped after each: 39
        // becomes 40 (from 40.95) and then 44, whereas one combined factor would give 45.
        if (Upgrades.IsOn(KIND_OF_UPGRADE.weapon_damage5)) d = (int)(float)(d * 1.05f);
        if (Upgrades.IsOn(KIND_OF_UPGRADE.weapon_damage_10)) d = (int)(float)(d * 1.1f);
        return d;
    }

    public int GetPriceToUpgrade(ITEM_LEVEL level)
    {
        // Answered before the list is indexed, so the price list needs no entry for level_7.
        if (level == ITEM_LEVEL.level_7) return 0;
        return LIST_UPGRADE_PRICE[(int)level];
    }

    public void CheckUnlockWithLevel()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data == null) return;
        // The level test is inclusive: with iLevelToUnlock 5, a total of 5 unlocks. Weapons marked
        // bIsOnlyCoinUnlock are passed over whatever the level.
        if (!bUNLOCKED && !bIsOnlyCoinUnlock && data.thisPlayerData.GetTotalPlayerLevel() >= iLevelToUnlock)
        {
            bUNLOCKED = true;
            data.SaveDataPlayer();
        }
    }

    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data != null) Init(data.thisPlayerData, TheWeaponManager.Instance);
    }

    /// <summary>Shares the saved entry for this weapon, or adds the authored start to the record.</summary>
    public void Init(TheDataManager.ThePlayerData _player, TheWeaponManager? _manager)
    {
        // Progress starts in a new object, so playing does not alter the authored ORIGINAL_DATA.
        var live = new WeData
        {
            eWeapon = ORIGINAL_DATA.eWeapon,
            eLevel = ORIGINAL_DATA.eLevel,
            bUnlocked = ORIGINAL_DATA.bUnlocked,
            bEquiped = ORIGINAL_DATA.bEquiped,
            iCurrentAmmo = ORIGINAL_DATA.iCurrentAmmo,
            bIsDefaultGun = ORIGINAL_DATA.bIsDefaultGun,
        };
        WeData? saved = _player.GetWeapon(live.eWeapon);
        if (saved == null) _player.LIST_WEAPON.Add(live);
        // A saved entry wins over the authored start, so changing the authored values does not
        // affect a player who already has this weapon recorded.
        m_data = saved ?? live;

        // The Contains check keeps a repeated Init from listing the same weapon twice.
        if (m_data.bEquiped && _manager != null && !_manager.LIST_EQUIPED_WEAPON.Contains(this))
            _manager.LIST_EQUIPED_WEAPON.Add(this);
    }
}
