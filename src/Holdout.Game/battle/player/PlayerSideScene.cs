/*
 * Builds the player's half of a battle under the battle object: the home, the soldier, and the key
 * component with its weapon buttons. It also installs static callbacks through which other code
 * asks for the magazine, the defence factor and a home repair. Those callbacks look up
 * Soldier.Instance on every call, so they follow whichever soldier is current and still answer
 * when there is none.
 */
namespace Holdout.Game.Battle.Player;

/// <summary>
/// The player's side of the battle scene: the home with its palisade, the soldier, the weapon
/// buttons, and the desktop shortcuts.
/// </summary>
public static class PlayerSideScene
{
    public const int WEAPON_BUTTONS = 4;

    public static void Build(BattleSceneParts _parts)
    {
        Transform battle = _parts.battle.transform;
        GameObject home = EngineObject.Instantiate(BattlefieldTemplates.Home, battle);
        home.transform.localPosition = Vector3.zero;
        if (home.GetComponentInChildren<SpriteRenderer>() is SpriteRenderer look) _parts.field.Add(look);
        TheObjectPoolingManager? pool = _parts.battle.GetComponentInChildren<TheObjectPoolingManager>();
        if (pool != null)
        {
            // Only empty slots are filled, so a fire template already set on the pool is kept.
            pool.preabFireOfHome_level1 ??= BattlefieldTemplates.Fires[0];
            pool.preabFireOfHome_level2 ??= BattlefieldTemplates.Fires[1];
            pool.preabFireOfHome_level3 ??= BattlefieldTemplates.Fires[2];
        }
        GameObject soldier = EngineObject.Instantiate(SoldierTemplate.Prefab, SoldierTemplate.POSITION, Quaternion.identity, battle);
        // Sets the world position once more, so the soldier stands at POSITION whatever transform
        // the battle parent has.
        soldier.transform.position = SoldierTemplate.POSITION;

        var keys = _parts.battle.AddComponent<BattleKeys>();
        // BUTTONS needs at least WEAPON_BUTTONS slots; its left-to-right order is also the order
        // in which PadControls.Cycle steps.
        for (int i = 0; i < WEAPON_BUTTONS; i++) keys.BUTTONS[i] = WeaponButton(_parts.weaponBar, i);

        // Plain assignment, so building another battle replaces these callbacks instead of
        // stacking them.
        MainCode_Gameplay.CurrentMagazine = CurrentMagazine;
        DataHooks.GetFactorDefense = FactorDefense;
        GameController.RestoreHome = RestoreHome;
    }

    // The chooser scales a holder, not the button: the button's own press pop would put
    // back whatever scale it found when pressed.
    private static ButtonChooseWeapon WeaponButton(RectTransform _bar, int _index)
    {
        // A step of 116 leaves a gap of 16 between holders 100 wide: index 0 sits at x 8, index 3
        // at 356.
        RectTransform holder = UiFactory.Rect("Weapon" + _index, _bar, new Vector2(100f, 100f)).At(0f, 0.5f, 8f + _index * 116f, 0f);
        Button b = UiLook.IconButton("Button", holder, 100f, UiSprites.HudWeaponSlot);
        if (b.targetGraphic is Image slot && slot.sprite == null) slot.color = Color.FromHex(0x2F3A44);
        Image icon = UiFactory.Image("Icon", b, new Vector2(84f, 60f), Color.clear);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        icon.rectTransform.anchoredPosition = new Vector2(0f, 8f);
        Text ammo = UiLook.Label("Ammo", b, new Vector2(96f, 30f), "", 22, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -32f));
        ammo.raycastTarget = false;
        var choose = holder.gameObject.AddComponent<ButtonChooseWeapon>();
        choose.iIndexOfWeapon = _index;
        choose.buChoose = b;
        choose.imaIcon = icon;
        choose.txtAmmo = ammo;
        // keys 1 to 4 choose them; a controller cycles with its shoulders instead
        KeyHint.Add(b, (_index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "");
        return choose;
    }

    private static (int rounds, int size) CurrentMagazine()
    {
        // The rounds left come from the hand, the magazine size from its gun data; without a
        // soldier, hand or data the answer is (0, 0).
        HandOfWeapon? hand = Soldier.Instance?.WEAPON_MANAGER.CURRENT_WEAPON;
        if (hand == null || hand.GUN_DATA == null) return (0, 0);
        return (hand.iAmmoInMagazine, hand.GUN_DATA.iAmmoInMagazine);
    }

    private static float FactorDefense()
    {
        Soldier? soldier = Soldier.Instance;
        return soldier != null ? soldier.DEFENSE_MANAGER.GetFactorDefense() : 1f;
    }

    private static void RestoreHome() => Soldier.Instance?.DEFENSE_MANAGER.AddHp();
}
