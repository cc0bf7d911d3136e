using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>Owns the weapon, defence and support definitions for the whole run.</summary>
public class TheWeaponManager : MonoBehaviour
{
    public static TheWeaponManager? Instance;

    public List<GunData> LIST_WEAPON = new();
    /// <summary>Loadout in button order; the first entry is the fallback when ammunition runs out.</summary>
    public List<GunData> LIST_EQUIPED_WEAPON = new();
    public List<DefenseData> LIST_DEFENSE = new();
    public List<SupportData> LIST_SUPPORT = new();

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Binds every definition to the player record, then saves so the file holds every item.</summary>
    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data == null) return;
        TheDataManager.ThePlayerData player = data.thisPlayerData;

        LIST_EQUIPED_WEAPON.Clear();
        for (int i = 0; i < LIST_WEAPON.Count; i++) LIST_WEAPON[i].Init(player, this);
        for (int i = 0; i < LIST_DEFENSE.Count; i++) LIST_DEFENSE[i].Init(player);
        for (int i = 0; i < LIST_SUPPORT.Count; i++) LIST_SUPPORT[i].Init(player);
        data.SaveDataPlayer();
    }

    public GunData? GetWeapon(WEAPON _weapon)
    {
        for (int i = 0; i < LIST_WEAPON.Count; i++)
            if (LIST_WEAPON[i].m_data.eWeapon == _weapon) return LIST_WEAPON[i];
        return null;
    }

    public DefenseData? GetDefense(DEFENSE _defense)
    {
        for (int i = 0; i < LIST_DEFENSE.Count; i++)
            if (LIST_DEFENSE[i].m_Data.eDefense == _defense) return LIST_DEFENSE[i];
        return null;
    }

    public SupportData? GetSupport(SUPPORT _support)
    {
        for (int i = 0; i < LIST_SUPPORT.Count; i++)
            if (LIST_SUPPORT[i].m_data._support == _support) return LIST_SUPPORT[i];
        return null;
    }
}
