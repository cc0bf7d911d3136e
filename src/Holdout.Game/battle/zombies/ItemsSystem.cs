/*
 * Tracks which hat, weapon and shield a zombie wears and keeps the matching renderers in step. The
 * SetItem overloads record the value, fetch its sprite from the shared table and show or hide the
 * renderer. RemoveHat and RemoveShield clear the slot and hand the piece to DropPiece, which
 * launches a pooled falling copy. The weapon has no such removal and changes only through SetItem.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// A zombie's gear: one hat, one weapon, one shield, each drawn by its own renderer. A kind
/// whose template lacks a renderer never wears that piece. Re-dressed at every spawn.
/// </summary>
public class ItemsSystem
{
    public Zombie? ZOMBIE;
    public HAT_OF_ZOMBIE eHat;
    public WEAPON_OF_ZOMBIE eWeapon;
    public SHIELD_OF_ZOMBIE eShield;
    public SpriteRenderer? sprItem_Hat;
    public SpriteRenderer? sprItem_Shield;
    public SpriteRenderer? sprItem_Weapon;
    public GameObject? _effect;

    /// <summary>
    /// Renderers are copied once here, so the zombie's own references must be set beforehand. With
    /// a null zombie they stay null and each SetItem settles on its empty value.
    /// </summary>
    public ItemsSystem(Zombie? _zombie)
    {
        ZOMBIE = _zombie;
        if (_zombie == null) return;
        sprItem_Hat = _zombie.sprItem_Hat;
        sprItem_Shield = _zombie.sprItem_Shield;
        sprItem_Weapon = _zombie.sprItem_Weapon;
    }

    /// <summary>
    /// Read afresh on each use; it is null while no sprite manager exists, and the lookups then
    /// yield a null sprite.
    /// </summary>
    static ItemsForZombie? Table => TheSpriteManager.Instance?.ITEM_FOR_ZOMBIE;

    public void SetItem(HAT_OF_ZOMBIE _hat)
    {
        // Without a renderer the request is overridden with NO_HAT, so eHat never claims a hat
        // that cannot be drawn and RemoveHat has nothing to drop.
        if (sprItem_Hat == null)
        {
            eHat = HAT_OF_ZOMBIE.NO_HAT;
            return;
        }
        eHat = _hat;
        if (_hat == HAT_OF_ZOMBIE.NO_HAT)
        {
            sprItem_Hat.gameObject.SetActive(false);
            return;
        }
        // The sprite is assigned before the object is shown, so a re-dressed zombie doesn't appear
        // in its previous hat.
        sprItem_Hat.sprite = Table?.GetHat(_hat)?.sprSprite;
        sprItem_Hat.gameObject.SetActive(true);
    }

    public void SetItem(WEAPON_OF_ZOMBIE _weapon)
    {
        if (sprItem_Weapon == null)
        {
            eWeapon = WEAPON_OF_ZOMBIE.NO_WEAPON;
            return;
        }
        eWeapon = _weapon;
        if (_weapon == WEAPON_OF_ZOMBIE.NO_WEAPON)
        {
            sprItem_Weapon.gameObject.SetActive(false);
            return;
        }
        sprItem_Weapon.sprite = Table?.GetWeapon(_weapon)?.sprSprite;
        sprItem_Weapon.gameObject.SetActive(true);
    }

    public void SetItem(SHIELD_OF_ZOMBIE _shield)
    {
        if (sprItem_Shield == null)
        {
            eShield = SHIELD_OF_ZOMBIE.NO_SHIELD;
            return;
        }
        eShield = _shield;
        if (_shield == SHIELD_OF_ZOMBIE.NO_SHIELD)
        {
            sprItem_Shield.gameObject.SetActive(false);
            return;
        }
        sprItem_Shield.sprite = Table?.GetShield(_shield)?.sprSprite;
        sprItem_Shield.gameObject.SetActive(true);
    }

    public void RemoveHat()
    {
        // Makes removal repeatable: a second call finds NO_HAT and drops nothing.
        if (eHat == HAT_OF_ZOMBIE.NO_HAT || sprItem_Hat == null) return;
        eHat = HAT_OF_ZOMBIE.NO_HAT;
        sprItem_Hat.gameObject.SetActive(false);
        // Works after hiding, since an inactive renderer still gives its position and sprite.
        DropPiece(sprItem_Hat);
    }

    public void RemoveShield()
    {
        if (eShield == SHIELD_OF_ZOMBIE.NO_SHIELD || sprItem_Shield == null) return;
        eShield = SHIELD_OF_ZOMBIE.NO_SHIELD;
        sprItem_Shield.gameObject.SetActive(false);
        DropPiece(sprItem_Shield);
    }

    // The piece falls from where it was worn, drawn with its own sprite.
    void DropPiece(SpriteRenderer _piece)
    {
        // When the pool gives nothing, the piece simply vanishes from the zombie with no falling
        // copy.
        _effect = BattleEffects.Take(POOLING_OBJECT.remove_item);
        if (_effect == null) return;
        _effect.transform.position = _piece.transform.position;
        RemoveItem? item = _effect.GetComponent<RemoveItem>();
        if (item != null && _piece.sprite != null) item.SetItem(_piece.sprite);
        // Position and sprite are set before activation, so anything that starts on enable begins
        // from the right place with the right picture.
        _effect.SetActive(true);
    }
}
