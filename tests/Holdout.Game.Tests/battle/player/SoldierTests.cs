/*
 * Checks how the soldier's hands, weapon buttons, keys and body animation follow the weapon in
 * use. Most tests load the same three guns, call Ready to get past the first button's delayed
 * choice, and then act through clicks, keys, held presses or direct calls. The outcome is read
 * from Weapons, from the buttons sorted by weapon index, and from the soldier's Animator.
 * Positions in the loadout, the button array and the number keys line up, so the order of the guns
 * matters throughout.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>The soldier, his hands and the weapon buttons on the battle scene.</summary>
[Collection("World")]
public sealed class SoldierTests
{
    /// <summary>
    /// The order is relied on by index: 0 is the default gun that Ready puts in hand, 1 the rifle
    /// and 2 the minigun. The small default stock lets the minigun run dry within a few shots.
    /// </summary>
    static GunData[] ThreeGuns(int _thirdStock = 3) => new[]
    {
        Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true),
        Gun(WEAPON.ak47, 300, 30, 0.2f),
        Gun(WEAPON.m134, _thirdStock, 150, 0.05f),
    };

    [Fact]
    public void The_first_button_picks_its_weapon_after_a_fifth_of_a_second_and_spare_buttons_hide()
    {
        // Ready is not called here, because it would run 0.25 s and skip past the moment under
        // test. The checks at 0.12 s and about 0.22 s lie on either side of the 0.2 s delay.
        using var w = new PlayerSideWorld(ThreeGuns());
        var buttons = Buttons();
        Assert.Null(Weapons.CURRENT_WEAPON);
        w.host.RunFor(0.12f);
        Assert.Null(Weapons.CURRENT_WEAPON);
        w.host.RunFor(0.1f);
        Assert.Equal(WEAPON.colt_python, Weapons.CURRENT_GUN_DATA!.m_data.eWeapon);
        Assert.True(buttons[0].gameObject.activeSelf && buttons[1].gameObject.activeSelf && buttons[2].gameObject.activeSelf);
        Assert.False(buttons[3].gameObject.activeSelf);
        Assert.Equal("", buttons[0].txtAmmo!.text); // the default gun shows no count
        Assert.Equal("300", buttons[1].txtAmmo!.text);
        Assert.Same(buttons[1].GUN_DATA!.sprIcon, buttons[1].imaIcon!.sprite);
        Assert.Equal(3, Weapons.LIST_WEAPON.Count);
        // Three hands exist but one is shown, so choosing a weapon toggles hands that were already
        // made.
        Assert.Equal(1, CountActive(Weapons));
    }

    [Fact]
    public void Clicking_a_button_shows_its_hand_hides_the_rest_and_marks_the_button()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        w.Ready();
        var buttons = Buttons();
        // The click goes through the interface, so it covers the button's own wiring, which a
        // direct ChooseWeapon call would bypass.
        Assert.True(UiTest.Click(w.host, buttons[1].buChoose!));
        Assert.Equal(WEAPON.ak47, Weapons.CURRENT_GUN_DATA!.m_data.eWeapon);
        Assert.Equal(1, CountActive(Weapons));
        Assert.True(Weapons.LIST_WEAPON[1].objHandWeapon!.activeSelf);
        // The chosen button stands at full size and the others at 0.9. The check is repeated after
        // the press animation, which also plays on the scale and could overwrite the mark.
        Assert.Equal(1f, buttons[1].transform.localScale.x);
        Assert.Equal(0.9f, buttons[0].transform.localScale.x);
        w.host.RunForRealtime(0.5f); // the press pop is over and the mark stays
        Assert.Equal(1f, buttons[1].transform.localScale.x);

        w.Hold(new Vector2(3f, 0f));
        w.host.Step();
        w.Release();
        // One shot lowers both counts: the stock goes from 300 to 299 and the magazine from 30 to
        // 29, so the bar stands at 29 / 30, about 0.967.
        Assert.Equal("299", buttons[1].txtAmmo!.text);
        // the gauge reads as rounds: a bar and the count beside the magazine's size
        Assert.Equal(29 / 30f, Main.m_WeaponShell.imaBar!.fillAmount, 4);
        Assert.Equal(("29", "30"), (Main.m_WeaponShell.txtRounds!.text, Main.m_WeaponShell.txtSize!.text));
    }

    [Fact]
    public void The_keys_choose_the_equipped_weapons_and_r_reloads()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        w.Ready();
        w.host.PressKey(KeyCode.Alpha3);
        Assert.Equal(WEAPON.m134, Weapons.CURRENT_GUN_DATA!.m_data.eWeapon);
        w.host.PressKey(KeyCode.Alpha4); // no fourth weapon: nothing changes
        Assert.Equal(WEAPON.m134, Weapons.CURRENT_GUN_DATA.m_data.eWeapon);
        w.host.PressKey(KeyCode.Alpha2);
        Assert.Equal(WEAPON.ak47, Weapons.CURRENT_GUN_DATA.m_data.eWeapon);
        // One round is fired first so that the magazine is no longer full when R is pressed.
        w.Hold(new Vector2(3f, 0f));
        w.host.Step();
        w.Release();
        w.host.PressKey(KeyCode.R);
        Assert.True(Hand.bLOADING_MAGAZINE);
    }

    [Fact]
    public void Running_dry_with_the_third_weapon_goes_back_to_the_first_and_the_buttons_follow()
    {
        using var w = new PlayerSideWorld(ThreeGuns(_thirdStock: 3));
        w.Ready();
        var buttons = Buttons();
        w.Choose(WEAPON.m134);
        w.Hold(new Vector2(3f, 0f));
        w.host.RunUntil(() => w.dry.Count > 0, 5f, "the minigun to run dry");
        // The extra frame lets the switch and the buttons catch up with the empty-stock event that
        // ended the wait.
        w.host.Step();
        Assert.Equal(WEAPON.colt_python, Weapons.CURRENT_GUN_DATA!.m_data.eWeapon);
        Assert.Equal("0", buttons[2].txtAmmo!.text);
        Assert.Equal(1f, buttons[0].transform.localScale.x);
        Assert.Equal(0.9f, buttons[2].transform.localScale.x);
        Assert.True(Weapons.LIST_WEAPON[0].objHandWeapon!.activeSelf);
        Assert.False(Weapons.LIST_WEAPON[2].objHandWeapon!.activeSelf);
    }

    [Fact]
    public void Every_hand_hangs_on_the_body_at_the_hand_position()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        // The hands are already in place before the first weapon is chosen, so this needs no
        // Ready, and hidden hands are checked as well.
        foreach (WeaponSystems.Weapon entry in Weapons.LIST_WEAPON)
        {
            Transform hand = entry.objHandWeapon!.transform;
            Assert.Same(TheSoldier._tranOfBody, hand.parent);
            Assert.Equal(new Vector3(-0.847f, 1.696f, 0f), hand.localPosition);
        }
    }

    [Fact]
    public void Shooting_kicks_walking_marches_and_letting_go_idles()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        w.Ready();
        Animator body = TheSoldier.m_Animator!;
        w.Hold(new Vector2(3f, 0.2f));
        w.host.Step();
        Assert.Equal("shake", body.currentStateName);
        Assert.Equal(Soldier.SHAKE, body.GetInteger("AnimationState"));
        // The trigger is still held. With a 0.35 s cooldown, 0.5 s falls after the second shot's
        // kick and before the third shot.
        w.host.RunFor(0.5f); // the kick plays out, then idles between shots
        Assert.Equal(Soldier.IDIE, body.GetInteger("AnimationState"));

        // The press moves up to y = 3, away from the soldier's present height, and he has to walk
        // to follow it.
        w.Hold(new Vector2(3f, 3f));
        w.host.RunFor(1.3f);
        Assert.True(TheSoldier.IsMoving);
        Assert.Equal(Soldier.MOVE, body.GetInteger("AnimationState"));
        // The integer only requests a state, so one more frame is run before the name of the state
        // being played is compared.
        w.host.Step();
        Assert.Equal("move", body.currentStateName);
        w.Release();
        w.host.Step();
        Assert.Equal(Soldier.IDIE, body.GetInteger("AnimationState"));
        Assert.Equal("idie", body.currentStateName);
    }

    [Fact]
    public void A_second_shot_restarts_the_recoil_even_mid_kick()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        w.Ready();
        Animator body = TheSoldier.m_Animator!;
        // The animation is started directly and not by shooting, so the gun's cooldown has no say
        // in when the second kick comes.
        TheSoldier.PlayAnimator(SOLDIER_STATUS.shooting);
        w.host.Step(3);
        Assert.Equal("shake", body.currentStateName);
        Assert.True(body.normalizedTime > 0.1f);
        TheSoldier.PlayAnimator(SOLDIER_STATUS.shooting);
        // No frame runs between the call and this check, so the restart has to take effect at
        // once, even though the same state is already playing.
        Assert.Equal(0f, body.normalizedTime);
    }

    [Fact]
    public void A_throw_swaps_the_hand_for_the_throwing_arm_for_a_fifth_of_a_second()
    {
        using var w = new PlayerSideWorld(ThreeGuns());
        w.Ready();
        // Kept by reference so that the same hand is checked before, during and after the throw.
        GameObject hand = Hand.gameObject;
        TheSoldier.PlayerAnimationThrow(SUPPORT.grenade);
        Assert.True(TheSoldier.objHandToThrow!.activeSelf);
        Assert.False(hand.activeSelf);
        // The checks at 0.15 s and 0.25 s lie on either side of the 0.2 s swap.
        w.host.RunFor(0.15f);
        Assert.False(hand.activeSelf);
        w.host.RunFor(0.1f);
        Assert.False(TheSoldier.objHandToThrow.activeSelf);
        Assert.True(hand.activeSelf);
    }

    /// <summary>
    /// Collects the buttons under the weapon panel, hidden ones included, and skips children
    /// without the component. Sorting by iIndexOfWeapon makes buttons[i] belong to weapon i
    /// whatever the order in the hierarchy.
    /// </summary>
    static ButtonChooseWeapon[] Buttons()
    {
        var list = new List<ButtonChooseWeapon>();
        Transform bar = Main.PANEL_WEAPON!.transform;
        for (int i = 0; i < bar.childCount; i++)
            if (bar.GetChild(i).GetComponent<ButtonChooseWeapon>() is ButtonChooseWeapon b) list.Add(b);
        list.Sort((a, b) => a.iIndexOfWeapon.CompareTo(b.iIndexOfWeapon));
        return list.ToArray();
    }

    /// <summary>
    /// Counts the hands whose own active flag is set. The tests expect exactly 1, since 0 would
    /// leave the soldier empty-handed and 2 would draw weapons over each other.
    /// </summary>
    static int CountActive(WeaponSystems _weapons)
    {
        int n = 0;
        foreach (WeaponSystems.Weapon entry in _weapons.LIST_WEAPON) if (entry.objHandWeapon!.activeSelf) n++;
        return n;
    }
}
