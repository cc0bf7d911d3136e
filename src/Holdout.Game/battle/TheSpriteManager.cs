using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle;

/// <summary>
/// The battle scene's table of gear sprites and support icons. Lists left empty by the scene
/// are filled from the registered sprites "Sprites/Gear/(value)" and "Sprites/UI/support_(support)",
/// with a stand-in block for a gear sprite that is missing.
/// </summary>
public class TheSpriteManager : MonoBehaviour
{
    public const string GEAR_PATH = "Sprites/Gear/";
    public const string SUPPORT_ICON_PATH = "Sprites/UI/support_";

    public static TheSpriteManager? Instance;

    public ItemsForZombie ITEM_FOR_ZOMBIE = new();
    public List<SpriteOfSupport> SPRITE_OF_SUPPORT = new();

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        FillFromResources();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public Sprite? GetSpriteOfSupport(SUPPORT _support)
    {
        for (int i = 0; i < SPRITE_OF_SUPPORT.Count; i++)
            if (SPRITE_OF_SUPPORT[i].eSupport == _support) return SPRITE_OF_SUPPORT[i].spriSprite;
        return null;
    }

    void FillFromResources()
    {
        ItemsForZombie table = ITEM_FOR_ZOMBIE;
        if (table.LIST_HAT_FOR_ZOMBIE.Count == 0)
            foreach (HAT_OF_ZOMBIE hat in Enum.GetValues<HAT_OF_ZOMBIE>())
                if (hat != HAT_OF_ZOMBIE.NO_HAT)
                    table.LIST_HAT_FOR_ZOMBIE.Add(new HatItemForZombie { eHat = hat, sprSprite = Gear(EnumText<HAT_OF_ZOMBIE>.Name(hat), 0x8A6A3A, 40, 24) });
        if (table.LIST_WEAPON_FOR_ZOMBIE.Count == 0)
            foreach (WEAPON_OF_ZOMBIE weapon in Enum.GetValues<WEAPON_OF_ZOMBIE>())
                if (weapon != WEAPON_OF_ZOMBIE.NO_WEAPON)
                    table.LIST_WEAPON_FOR_ZOMBIE.Add(new WeaponItemForZombie { eWeapon = weapon, sprSprite = Gear(EnumText<WEAPON_OF_ZOMBIE>.Name(weapon), 0x7A5A3A, 14, 56) });
        if (table.LIST_SHIELD_FOR_ZOMBIE.Count == 0)
            foreach (SHIELD_OF_ZOMBIE shield in Enum.GetValues<SHIELD_OF_ZOMBIE>())
                if (shield != SHIELD_OF_ZOMBIE.NO_SHIELD)
                    table.LIST_SHIELD_FOR_ZOMBIE.Add(new ShieldItemForZombie { eShield = shield, sprSprite = Gear(EnumText<SHIELD_OF_ZOMBIE>.Name(shield), 0x8C96A0, 30, 60) });
        if (SPRITE_OF_SUPPORT.Count == 0)
            foreach (SUPPORT support in Enum.GetValues<SUPPORT>())
                SPRITE_OF_SUPPORT.Add(new SpriteOfSupport
                {
                    eSupport = support,
                    spriSprite = Resources.Load<Sprite>(SUPPORT_ICON_PATH + EnumText<SUPPORT>.Name(support)),
                });
    }

    // Until the drawn gear is registered, a piece is a plain block of its rough size.
    static Sprite Gear(string _name, uint _colour, int _w, int _h) =>
        Resources.Load<Sprite>(GEAR_PATH + _name) ?? PlaceholderArt.Block(_colour, _w, _h);
}
