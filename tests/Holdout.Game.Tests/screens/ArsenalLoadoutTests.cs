/*
 * Covers what the arsenal screen does beyond buying: filling and emptying weapon slots, switching
 * tabs, scrolling, obeying the tutorial and leaving for the battle or the level map. Weapons are
 * unlocked in the data, the screen is entered, and its buttons are pressed through the world
 * helper. Equipping has to keep four things in step: the slot, the weapon's flag, the row's button
 * and the list the battle reads. Tutorial behaviour is replaced through static hooks on
 * MainCode_Weapon. Those that shape the opening screen are set before Enter, the one that blocks
 * touches after it.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Tests.Screens.ArsenalWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The loadout: equipping and removing weapons, the tabs, the tutorial gate, start, back and the save.</summary>
[Collection("World")]
public sealed class ArsenalLoadoutTests : IDisposable
{
    private readonly ArsenalWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Sets just the unlocked flag, with no gems spent and nothing saved. It is called before Enter
    /// so that the rows come up ready to equip.
    /// </summary>
    private static void Own(params WEAPON[] weapons)
    {
        foreach (var w in weapons) Gun(w).m_data.bUnlocked = true;
    }

    /// <summary>
    /// Slots and battle list are ordered differently. A slot is chosen by position, the first empty
    /// one, while the list grows at its end. After the shotgun is removed and put back it sits in
    /// slot 1 again but comes last in the list.
    /// </summary>
    [Fact]
    public void Equipping_fills_the_first_empty_slot_and_removing_takes_the_weapon_out_of_the_battle_list()
    {
        Own(WEAPON.shotgun, WEAPON.fn_p90);
        _w.Enter(0);
        var slots = Arsenal.m_mainEquitpedWeapon.LIST_BUTTON_WEAPON_EQUITPED;
        Assert.Same(Gun(WEAPON.colt_python), slots[0]._gundata);

        _w.Press(Row(WEAPON.shotgun).buEquip!);
        _w.Press(Row(WEAPON.fn_p90).buEquip!);

        // One press on equip plays two sounds, ui_cannot and then ui_equiped, so two presses give
        // four entries.
        Assert.Equal(new[] { SOUND.ui_cannot, SOUND.ui_equiped, SOUND.ui_cannot, SOUND.ui_equiped }, _w.sounds);
        Assert.Same(Gun(WEAPON.shotgun), slots[1]._gundata);
        Assert.Same(Gun(WEAPON.fn_p90), slots[2]._gundata);
        Assert.Equal(new[] { Gun(WEAPON.colt_python), Gun(WEAPON.shotgun), Gun(WEAPON.fn_p90) }, Weapons.LIST_EQUIPED_WEAPON);
        Assert.True(Gun(WEAPON.shotgun).m_data.bEquiped);
        Assert.Same(Row(WEAPON.shotgun).sprButtonEquiped, ((Image)Row(WEAPON.shotgun).buEquip!.targetGraphic!).sprite);
        Assert.Equal(Gun(WEAPON.shotgun).m_data.iCurrentAmmo.ToString(), slots[1].txtAmmo!.text);
        // The close mark is visible on a weapon that can be taken out.
        Assert.Equal(Color.white, slots[1].Close!.color);
        // Equipping also selects the row, so the panel now shows the weapon equipped last.
        Assert.Same(Row(WEAPON.fn_p90), WeaponPanel.CURRENT_TRACK);

        _w.Press(slots[1]._button!);

        Assert.Null(slots[1]._gundata);
        Assert.Equal(Color.clear, slots[1].Icon!.color);
        Assert.Equal("", slots[1].txtAmmo!.text);
        Assert.False(Gun(WEAPON.shotgun).m_data.bEquiped);
        Assert.Equal(new[] { Gun(WEAPON.colt_python), Gun(WEAPON.fn_p90) }, Weapons.LIST_EQUIPED_WEAPON);
        Assert.Same(Row(WEAPON.shotgun).sprButtonGray, ((Image)Row(WEAPON.shotgun).buEquip!.targetGraphic!).sprite);
        Assert.Equal(SOUND.ui_cannot, _w.sounds[^1]);

        // the freed slot is the first empty one again; the battle order is the order of equipping
        _w.Press(Row(WEAPON.shotgun).buEquip!);
        Assert.Same(Gun(WEAPON.shotgun), slots[1]._gundata);
        Assert.Equal(new[] { Gun(WEAPON.colt_python), Gun(WEAPON.fn_p90), Gun(WEAPON.shotgun) }, Weapons.LIST_EQUIPED_WEAPON);
    }

    [Fact]
    public void With_every_slot_taken_a_further_weapon_is_not_equipped()
    {
        // The default gun holds one of the four slots, so three of these weapons fill the rest and
        // the fourth finds none.
        Own(WEAPON.shotgun, WEAPON.fn_p90, WEAPON.ak47, WEAPON.shotgun2barrel);
        _w.Enter(0);
        foreach (var w in new[] { WEAPON.shotgun, WEAPON.fn_p90, WEAPON.ak47 }) _w.Press(Row(w).buEquip!);
        _w.sounds.Clear();

        // the fifth row sits below the fold: pressed through its handler
        var fifth = Row(WEAPON.shotgun2barrel);
        fifth.SetButton(fifth.buEquip);

        // The sounds are the same as for a successful press, so the refusal can be seen only in
        // the flag, the slots and the battle list.
        Assert.Equal(new[] { SOUND.ui_cannot, SOUND.ui_equiped }, _w.sounds);
        Assert.False(Gun(WEAPON.shotgun2barrel).m_data.bEquiped);
        Assert.Null(Arsenal.m_mainEquitpedWeapon.GetSubWeapon(Gun(WEAPON.shotgun2barrel)));
        Assert.Equal(4, Weapons.LIST_EQUIPED_WEAPON.Count);
    }

    /// <summary>
    /// The default gun's slot ignores the press without a sound, so the battle list can't be
    /// emptied from here.
    /// </summary>
    [Fact]
    public void The_default_gun_cannot_be_taken_out_of_its_slot()
    {
        _w.Enter(0);
        var slot = Arsenal.m_mainEquitpedWeapon.LIST_BUTTON_WEAPON_EQUITPED[0];
        _w.Press(slot._button!);
        Assert.Empty(_w.sounds);
        Assert.Same(Gun(WEAPON.colt_python), slot._gundata);
        Assert.True(Gun(WEAPON.colt_python).m_data.bEquiped);
        Assert.Equal(new[] { Gun(WEAPON.colt_python) }, Weapons.LIST_EQUIPED_WEAPON);
    }

    [Fact]
    public void The_screen_opens_on_the_weapons_tab_selected_with_its_click()
    {
        var heard = new List<SOUND>();
        // The scene is loaded directly and the sound hook set beforehand, because Enter leaves the
        // sound list empty and the opening click would be lost.
        DataHooks.PlaySound = heard.Add;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Weapon));
        _w.host.Step();
        // the tab's click, then the slots filling up with the equipped loadout
        Assert.Equal(SOUND.ui_click_next, heard[0]);
        // A second click sound would mean that the tab was selected twice during opening.
        Assert.Single(heard, SOUND.ui_click_next);
        Assert.True(Arsenal.LIST_PANEL_MANAGER[0].objPanel!.activeSelf);
        Assert.Equal(Color.white, Arsenal.LIST_PANEL_MANAGER[0].buPanel!.targetGraphic!.color);
    }

    [Fact]
    public void A_tab_shows_its_own_panel_and_dims_and_raises_the_other_tabs()
    {
        _w.Enter(0);
        // The tabs run in the order weapons, defences, explosives, and the weapons tab is open at
        // first.
        var tabs = Arsenal.LIST_PANEL_MANAGER;
        Assert.True(tabs[0].objPanel!.activeSelf);
        Assert.False(tabs[1].objPanel!.activeSelf);
        Assert.False(tabs[2].objPanel!.activeSelf);

        _w.Press(ButtonNamed(ArsenalScene.TAB_DEFENSE));

        Assert.Equal(new[] { SOUND.ui_click_next }, _w.sounds);
        Assert.False(tabs[0].objPanel!.activeSelf);
        Assert.True(tabs[1].objPanel!.activeSelf);
        Assert.False(tabs[2].objPanel!.activeSelf);
        Assert.Equal(Color.white, tabs[1].buPanel!.targetGraphic!.color);
        Assert.Equal(PanelManager.DIMMED, tabs[0].buPanel!.targetGraphic!.color);
        Assert.Equal(tabs[1].vOriginalPosOfButton, tabs[1].buPanel!.transform.localPosition);
        // The offset is added to the stored original position and not to the current one, so
        // repeated switching can't make a tab drift.
        Assert.Equal(tabs[0].vOriginalPosOfButton + PanelManager.RAISED, tabs[0].buPanel!.transform.localPosition);

        _w.Press(ButtonNamed(ArsenalScene.TAB_EXPLOSIVES));
        Assert.True(tabs[2].objPanel!.activeSelf);
        Assert.False(tabs[1].objPanel!.activeSelf);
    }

    [Fact]
    public void While_the_weapon_lesson_runs_the_other_tabs_and_the_scrolling_are_off()
    {
        // All lessons but the weapon one count as completed. This is set before Enter, so the
        // screen already opens in its restricted state.
        MainCode_Weapon.TutorialCompleted = lesson => lesson != TheTutorialManager.TUTORIAL.weapon;
        _w.Enter(0);
        Assert.True(Arsenal.LIST_PANEL_MANAGER[0].buPanel!.interactable);
        Assert.False(Arsenal.LIST_PANEL_MANAGER[1].buPanel!.interactable);
        Assert.False(Arsenal.LIST_PANEL_MANAGER[2].buPanel!.interactable);
        Assert.False(WeaponPanel.m_scrollView!.vertical);
    }

    /// <summary>
    /// The touch is refused only after the screen has opened. The shotgun is unlocked and 1000 gems
    /// are there, so equip, upgrade and start would all work otherwise, and the silence comes from
    /// the gate alone.
    /// </summary>
    [Fact]
    public void Gated_presses_are_ignored_while_the_tutorial_refuses_the_touch()
    {
        Own(WEAPON.shotgun);
        _w.Enter(1000);
        MainCode_Weapon.TutorialAllowsInput = () => false;

        _w.Press(Row(WEAPON.shotgun).buEquip!);
        _w.Press(WeaponPanel.buUpgrade!);
        _w.Press(ButtonNamed(ArsenalScene.START));

        Assert.Empty(_w.sounds);
        Assert.False(Gun(WEAPON.shotgun).m_data.bEquiped);
        Assert.Equal(1000, Player.iGem);
        Assert.False(TheUiManager.Instance!.bLoadingScene);
    }

    [Fact]
    public void Start_takes_the_equipped_weapons_into_the_battle_and_the_record_is_saved()
    {
        Own(WEAPON.fn_p90);
        _w.Enter(0);
        _w.Press(Row(WEAPON.fn_p90).buEquip!);
        _w.sounds.Clear();

        // Start plays its click and then the zombie sound, in that order, before the battle scene
        // is ready.
        _w.Press(ButtonNamed(ArsenalScene.START));
        Assert.Equal(new[] { SOUND.ui_click_next, SOUND.sfx_zombie_gruzz_boss }, _w.sounds);
        _w.SceneReady(nameof(TheUiManager.SCENE.Gameplay));
        // A few frames let the battle set up its weapon buttons before they are read.
        _w.host.Step(3);

        // the battle's weapon buttons follow the loadout's order
        var buttons = EngineObject.FindObjectOfType<BattleKeys>()!.BUTTONS;
        Assert.Same(Gun(WEAPON.colt_python), buttons[0]!.GUN_DATA);
        Assert.Same(Gun(WEAPON.fn_p90), buttons[1]!.GUN_DATA);
        Assert.True(Saved().GetWeapon(WEAPON.fn_p90)!.bEquiped);
    }

    /// <summary>
    /// An upgrade changes the data in memory but not the file, which still says level_1 after the
    /// press. Going back writes it, so the file then holds both the new level and the gems left
    /// after the first upgrade price.
    /// </summary>
    [Fact]
    public void Leaving_by_back_saves_what_was_bought_on_the_screen()
    {
        _w.Enter(1000);
        _w.Press(WeaponPanel.buUpgrade!);
        Assert.Equal(ITEM_LEVEL.level_1, Saved().GetWeapon(WEAPON.colt_python)!.eLevel);

        _w.Press(ButtonNamed(ArsenalScene.BACK));
        Assert.Equal(SOUND.ui_click_back, _w.sounds[^1]);
        _w.SceneReady(nameof(TheUiManager.SCENE.LevelSelection));

        var saved = Saved();
        Assert.Equal(ITEM_LEVEL.level_2, saved.GetWeapon(WEAPON.colt_python)!.eLevel);
        Assert.Equal(1000 - Gun(WEAPON.colt_python).LIST_UPGRADE_PRICE[0], saved.iGem);
    }

    /// <summary>
    /// The counter must follow a purchase without another frame being stepped by the test, and
    /// pressing the counter itself opens the shop popup.
    /// </summary>
    [Fact]
    public void The_gem_counter_follows_every_purchase_and_opens_the_shop()
    {
        _w.Enter(1000);
        var counter = GameObject.Find("GemBoard")!.GetComponent<Board>()!;
        Assert.Equal("1000", counter.txtValue!.text);

        _w.Press(WeaponPanel.buUpgrade!);
        Assert.Equal(Player.iGem.ToString(), counter.txtValue.text); // at once
        Assert.NotEqual("1000", counter.txtValue.text);

        _w.Press(counter.buButtonThis!);
        Assert.Equal(SOUND.ui_click_next, _w.sounds[^1]);
        Assert.True(TheUiManager.Instance!.isShowing(TheUiManager.POP_UP.shop));
    }

    /// <summary>
    /// The same drag is made in both cases. It brings the last row into view only when the weapon
    /// lesson is completed; otherwise the list must not move.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rows_scroll_up_to_the_last_weapon_unless_the_weapon_lesson_runs(bool lessonDone)
    {
        MainCode_Weapon.TutorialCompleted = _ => lessonDone;
        _w.Enter(0);
        var last = Row(WEAPON.bazoka);
        // Something else, or nothing, lies on top at the row's position at first, which shows that
        // it starts out of reach and that the drag makes the difference.
        Assert.NotSame(last.gameObject, UiTest.TopmostAt(last.buThis!.rectTransform));

        var centre = UiTest.ScreenCentre(WeaponPanel.m_scrollView!.rectTransform);
        // Drags upwards by 600 units in 20 steps, starting below the centre of the list, and then
        // leaves a second of real time for the scrolling to settle.
        UiTest.Drag(_w.host, centre + new Vector2(0f, -150f), centre + new Vector2(0f, 450f), 20);
        _w.host.RunForRealtime(1f);

        bool reached = ReferenceEquals(last.gameObject, UiTest.TopmostAt(last.buThis!.rectTransform));
        Assert.Equal(lessonDone, reached);
    }
}
