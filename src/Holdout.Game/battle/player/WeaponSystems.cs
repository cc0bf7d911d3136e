/*
 * Keeps one hand object per equipped weapon and switches between them. Init must run first: it
 * creates the hands hidden, in the order of the equipped list. ChooseWeapon then shows one, copies
 * its gun's values onto the hand, announces the change and hides the others.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>The equipped weapons as hand objects on the soldier's body; one is shown and in use.</summary>
public class WeaponSystems
{
    public GunData? CURRENT_GUN_DATA;
    /// <summary>
    /// Stays null when the chosen weapon has no hand, even though CURRENT_GUN_DATA is set.
    /// </summary>
    public HandOfWeapon? CURRENT_WEAPON;
    public List<Weapon> LIST_WEAPON = new();

    /// <summary>One equipped weapon and its hand.</summary>
    public class Weapon
    {
        public GunData GUN_DATA = null!;
        public GameObject? objHandWeapon;
    }

    public void Init(List<GunData> list)
    {
        // Entries are appended without clearing the list, so a second call would add every weapon
        // again.
        for (int i = 0; i < list.Count; i++)
        {
            GunData gun = list[i];
            GameObject? hand = null;
            Prefab? template = gun.objPrefabHand;
            if (template != null)
            {
                hand = EngineObject.Instantiate(template, Vector3.zero);
                hand.SetActive(false);
                Soldier.Instance?.SetPosForHandGun(hand);
            }
            LIST_WEAPON.Add(new Weapon { GUN_DATA = gun, objHandWeapon = hand });
            // the line a switch to it logs, made now rather than at the first switch in the fight
            LogText.Damage(gun.DamageAt(gun.m_data.eLevel));
        }
    }

    public void ChooseWeapon(WEAPON weapon)
    {
        Weapon? chosen = null;
        for (int i = 0; i < LIST_WEAPON.Count; i++)
        {
            // The first entry of the asked kind wins; a second of the same kind is passed over.
            if (chosen == null && LIST_WEAPON[i].GUN_DATA.m_data.eWeapon == weapon) chosen = LIST_WEAPON[i];
        }
        if (chosen != null)
        {
            GunData gun = chosen.GUN_DATA;
            HandOfWeapon? hand = chosen.objHandWeapon != null ? chosen.objHandWeapon.GetComponent<HandOfWeapon>() : null;
            chosen.objHandWeapon?.SetActive(true);
            CURRENT_WEAPON = hand;
            CURRENT_GUN_DATA = gun;
            // Damage is worked out for the gun's level at this moment, so a later level change
            // reaches the hand only at the next choice.
            if (hand != null)
            {
                hand.GUN_DATA = gun;
                hand.fTimeloadOfBullet = gun.fTimeloadOrBullet;
                hand.iDamageOfGun = gun.GetDamage(gun.m_data.eLevel);
                hand.fRangeOfGBullet = gun.fRangeOfBullet;
                hand.sprBullet = gun.sprBullet;
                hand.vScaleOfBullet = new Vector3(gun.vScaleOfBullet.x, gun.vScaleOfBullet.y, 0f);
            }
            // Raised after the current fields and the hand are filled in, so listeners already see
            // the new weapon.
            TheEventManager.Weapon_OnChangedWeapon(gun);
        }
        for (int i = 0; i < LIST_WEAPON.Count; i++)
        {
            // Compares entries, not weapon kinds, so a duplicate of the chosen kind is hidden too.
            if (!ReferenceEquals(LIST_WEAPON[i], chosen)) LIST_WEAPON[i].objHandWeapon?.SetActive(false);
        }
    }
}
