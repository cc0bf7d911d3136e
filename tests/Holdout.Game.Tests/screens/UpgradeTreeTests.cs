/*
 * Drives the real upgrade scene through UpgradeWorld and checks that the upgrade asset, the
 * player's record, the save file, the star counter and the board agree after a press. A test
 * enters with a list of best stars and the upgrades already on, lets the first upgrade show
 * itself, then usually chooses an upgrade and presses on or off with Switch. Switch empties the
 * sound list between those two presses, so the sounds compared afterwards belong to the second
 * one. The last test follows two upgrades out of the scene and into the battle's figures.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;
using static Holdout.Game.Tests.Screens.UpgradeWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The upgrade scene: allotting and freeing stars, refusals, the note's watch button, and what reaches the battle.</summary>
[Collection("World")]
public sealed class UpgradeTreeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's host, stars
    /// or save folder.
    /// </summary>
    private readonly UpgradeWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// 3 + 3 + 2 + 2 is the 10 behind the "/10" counters below.
    /// </summary>
    private static readonly int[] TenStars = { 3, 3, 2, 2 };

    [Fact]
    public void Opening_counts_stars_in_use_over_earned_and_shows_the_zombie_speed_upgrade_a_tenth_later()
    {
        _w.Enter(TenStars, KIND_OF_UPGRADE.freeze_time50, KIND_OF_UPGRADE.freeze_range25);
        // With costs of 3 and 2 the counter must read "5/10".
        int used = Asset(KIND_OF_UPGRADE.freeze_time50).iStar + Asset(KIND_OF_UPGRADE.freeze_range25).iStar;

        Assert.Equal(used + "/10", Main.txtStar_Yellow!.text);
        // Enter has stepped a single frame, so the delay before the first upgrade shows has not
        // run out yet.
        Assert.Null(Info.DATA);
        _w.host.RunFor(0.2f);

        var first = Node(KIND_OF_UPGRADE.zombie_all_speed10);
        Assert.Same(Asset(KIND_OF_UPGRADE.zombie_all_speed10), Info.DATA);
        Assert.Equal(Info.DATA!.strName, Info.txtName!.text);
        Assert.Equal(Info.DATA.strContent, Info.txtContent!.text);
        Assert.Equal(Info.DATA.iStar.ToString(), Info.txtValueStar!.text);
        Assert.Equal(first.transform.position, Main.tranOfYellowCirle!.position);
        // Enter starts recording only after its own frame, so the one sound here is that of the
        // first upgrade showing itself.
        Assert.Equal(SOUND.ui_click_next, Assert.Single(_w.sounds));

        // faces follow the record: coloured when on, grey when off
        var on = Node(KIND_OF_UPGRADE.freeze_time50);
        var off = Node(KIND_OF_UPGRADE.grenade_damage25);
        // Same passes on two nulls, so a missing icon has to be ruled out first.
        Assert.NotNull(Asset(KIND_OF_UPGRADE.freeze_time50).sprIcon);
        Assert.Same(Asset(KIND_OF_UPGRADE.freeze_time50).sprIcon, ((Image)on.buThis!.targetGraphic!).sprite);
        Assert.Same(Asset(KIND_OF_UPGRADE.grenade_damage25).sprIcon_gray, ((Image)off.buThis!.targetGraphic!).sprite);
        Assert.Equal(Asset(KIND_OF_UPGRADE.grenade_damage25).iStar.ToString(), off.txtValue!.text);
        Assert.True(on.imaEquiped!.enabled);
        Assert.False(off.imaEquiped!.enabled);
        // Node finds an object by the kind's name and throws when there is none, so this also
        // proves that no kind lacks a node.
        foreach (var kind in Enum.GetValues<KIND_OF_UPGRADE>()) Assert.Equal(kind, Node(kind).eUpgrade);
    }

    [Fact]
    public void Allotting_free_stars_switches_the_upgrade_on_at_once_and_saves_it()
    {
        _w.Enter(TenStars);
        _w.Settle();
        const KIND_OF_UPGRADE k = KIND_OF_UPGRADE.weapon_damage5;
        // SavedOn reads the file back from disk, so this rules out a flag that was there before
        // the press.
        Assert.False(SavedOn(k));

        _w.Switch(k, on: true);

        Assert.True(Asset(k).bEQUIPED);
        Assert.True(Player.GetUpgarde(k)!.bEquiped);
        Assert.True(SavedOn(k));
        Assert.Equal(new[] { SOUND.ui_click_next }, _w.sounds);
        Assert.Equal(Asset(k).iStar + "/10", Main.txtStar_Yellow!.text);
        Assert.Same(Asset(k).sprIcon, ((Image)Node(k).buThis!.targetGraphic!).sprite);
        Assert.Same(Asset(k).sprIcon, Info.imaIcon!.sprite);
        // the pressed button goes grey, the one that frees the stars turns white
        Assert.Equal(BoardInfo.OFF_FACE, Info.buUpgrade!.targetGraphic!.color);
        Assert.Equal(BoardInfo.ON_FACE, Info.buReset!.targetGraphic!.color);
        Assert.Equal(BoardInfo.STATE_ON, Info.txtState!.text);
    }

    [Fact]
    public void A_link_lights_while_both_its_ends_are_on()
    {
        var (top, below) = (KIND_OF_UPGRADE.weapon_damage5, KIND_OF_UPGRADE.weapon_damage_10);
        _w.Enter(new[] { 3, 3, 3, 3 });
        _w.Settle();
        Color Link(KIND_OF_UPGRADE k) => Node(k).imaLink!.color;
        var (lit, dark) = (Node(top).colLinkOn, Node(top).colLinkOff);

        // The lower upgrade goes on first: it may be on while the one above it is off, and its
        // link then stays dark.
        _w.Switch(below, on: true);
        Assert.Equal(dark, Link(below));
        _w.Switch(top, on: true);
        Assert.Equal(lit, Link(top)); // the branch's head counts as on
        Assert.Equal(lit, Link(below));
        // The lower upgrade is still on here; its link goes dark because its upper end went off.
        _w.Switch(top, on: false);
        Assert.Equal(dark, Link(top));
        Assert.Equal(dark, Link(below));
    }

    [Fact]
    public void A_shortfall_opens_the_note_and_freeing_an_upgrade_makes_room()
    {
        // 10 earned, 8 in use, 3 wanted: refused; freeing 2 leaves 4 free
        var (three1, three2, two, wanted) = (KIND_OF_UPGRADE.freeze_time50, KIND_OF_UPGRADE.posion_damage50,
            KIND_OF_UPGRADE.freeze_range25, KIND_OF_UPGRADE.grenade_damage25);
        // The star sums in this test rest on these costs, so a changed asset fails here and not in
        // some later figure.
        Assert.Equal(new[] { 3, 3, 2, 3 }, new[] { three1, three2, two, wanted }.Select(k => Asset(k).iStar));
        _w.Enter(TenStars, three1, three2, two);
        _w.Settle();

        _w.Switch(wanted, on: true);

        Assert.False(Asset(wanted).bEQUIPED);
        Assert.Equal(new[] { SOUND.ui_cannot }, _w.sounds);
        Assert.True(Ui.isShowing(POP_UP.note));
        // NOTE_CONTENT carries the note's enum name as a string, while the label shows the text
        // for it.
        Assert.Equal(nameof(Note.NOTE.no_enought_star_to_upgrade), Note.NOTE_CONTENT);
        Assert.Equal("你没有足够的星星来升级！", Note.Instance!.txtContent!.text);
        Assert.True(Note.Instance.watchBtn!.gameObject.activeSelf);
        Assert.Equal("8/10", Main.txtStar_Yellow!.text);
        Ui.HidePopup(POP_UP.note);
        _w.host.Step(2);

        _w.Switch(two, on: false);
        Assert.False(Asset(two).bEQUIPED);
        Assert.False(SavedOn(two));
        // 8 - 2 = 6 in use, which leaves 10 - 6 = 4 free; the 3 wanted later bring it to 9.
        Assert.Equal("6/10", Main.txtStar_Yellow.text);
        Assert.Equal("可用星星 4", Main.txtFreeStar!.text);

        _w.Switch(wanted, on: true);
        Assert.True(Asset(wanted).bEQUIPED);
        Assert.Equal("9/10", Main.txtStar_Yellow.text);
        Assert.False(Ui.isShowing(POP_UP.note));
    }

    [Theory]
    // on already: switching on is refused; off already: switching off is refused
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Switching_to_the_state_it_is_in_is_refused_and_changes_nothing(bool isOn, bool pressOn)
    {
        const KIND_OF_UPGRADE k = KIND_OF_UPGRADE.thorn_defense25;
        var on = isOn ? new[] { k } : Array.Empty<KIND_OF_UPGRADE>();
        _w.Enter(TenStars, on);
        _w.Settle();
        string counter = Main.txtStar_Yellow!.text;

        _w.Switch(k, pressOn);

        Assert.Equal(new[] { SOUND.ui_cannot }, _w.sounds);
        Assert.Equal(isOn, Asset(k).bEQUIPED);
        Assert.Equal(counter, Main.txtStar_Yellow.text);
        // This refusal is not about stars, so unlike a shortfall it only sounds and leaves the
        // note closed.
        Assert.False(Ui.isShowing(POP_UP.note));
    }

    [Fact]
    public void Debug_mode_switches_on_without_stars()
    {
        _w.Enter(Array.Empty<int>());
        // With no stars earned, only the mode can let the switch-on below pass.
        DataManager.eMode = TheDataManager.MODE.Debug;
        _w.Settle();

        _w.Switch(KIND_OF_UPGRADE.home_defense25, on: true);

        Assert.True(Asset(KIND_OF_UPGRADE.home_defense25).bEQUIPED);
        Assert.Equal(Asset(KIND_OF_UPGRADE.home_defense25).iStar + "/0", Main.txtStar_Yellow!.text);
        // 0 earned minus the cost is below zero, yet the label stops at 0.
        Assert.Equal("可用星星 0", Main.txtFreeStar!.text);
        Assert.False(Ui.isShowing(POP_UP.note));
    }

    [Fact]
    public void The_notes_watch_button_switches_the_shown_upgrade_on_then_tells_the_host()
    {
        const KIND_OF_UPGRADE k = KIND_OF_UPGRADE.bigbom_damage25;
        _w.Enter(new[] { 1 });
        _w.Settle();
        // One star is less than the upgrade costs, so this press is refused and opens the note
        // whose button is under test.
        _w.Switch(k, on: true);
        Assert.True(Ui.isShowing(POP_UP.note));
        _w.host.Step(30); // the note pops in
        _w.sounds.Clear();

        // Press is called directly, without Switch, so the list checked below holds the sounds of
        // switching on and of the note closing together.
        _w.Press(Note.Instance!.watchBtn!);

        Assert.True(Asset(k).bEQUIPED);
        Assert.True(SavedOn(k));
        Assert.False(Ui.isShowing(POP_UP.note));
        Assert.Equal(("4", ""), _w.bridge.calls.Last());
        Assert.Equal(new[] { SOUND.ui_click_next, SOUND.ui_click_next, SOUND.ui_click_back }, _w.sounds);
        Assert.Equal(Asset(k).iStar + "/1", Main.txtStar_Yellow!.text);

        // more stars in use than earned: the next switch-on is refused
        _w.host.Step(30);
        _w.Switch(KIND_OF_UPGRADE.freeze_range25, on: true);
        Assert.False(Asset(KIND_OF_UPGRADE.freeze_range25).bEQUIPED);
        Assert.Equal("可用星星 0", Main.txtFreeStar!.text);
    }

    [Theory]
    [InlineData(TheDataManager.MODE.Debug, true)]
    [InlineData(TheDataManager.MODE.Release, false)]
    public void The_L_key_unlocks_the_shown_upgrade_only_in_debug_mode(TheDataManager.MODE mode, bool unlocks)
    {
        _w.Enter(Array.Empty<int>());
        DataManager.eMode = mode;
        _w.Settle();

        _w.host.PressKey(KeyCode.L);
        _w.host.Step();

        // Settle has let FIRST_SHOWN come up on the board, and the key acts on what the board
        // shows.
        Assert.Equal(unlocks, Asset(ButtonUpgrade.FIRST_SHOWN).bEQUIPED);
        Assert.Equal(unlocks, SavedOn(ButtonUpgrade.FIRST_SHOWN));
        // In release mode the key is ignored, not refused: with no stars, a refusal would have
        // opened the note.
        Assert.False(Ui.isShowing(POP_UP.note));
    }

    [Fact]
    public void What_is_switched_on_reaches_the_battle_after_back_to_the_map()
    {
        var gun = TheWeaponManager.Instance!.LIST_WEAPON.First(g => g.m_data.bIsDefaultGun);
        var home = TheWeaponManager.Instance.LIST_DEFENSE.First(d => d.m_Data.eDefense == DEFENSE.home);
        // Both base figures are read before anything is switched on, so the bonuses are applied to
        // them once, by hand, below.
        int damage = gun.LIST_DAMAGE[(int)gun.m_data.eLevel];
        float hp = home.iBaseDefense + (int)home.m_Data.eLevel * 20;
        // The casts drop the fraction, so a damage of 14 gives 15.4 and is wanted as 15.
        int wantedDamage = (int)(damage * 1.1f), wantedHp = (int)(hp * 1.25f);
        // A small figure can lose its bonus to the cast, as 9 * 1.1 = 9.9 becomes 9, and the test
        // would then pass with no upgrade applied.
        Assert.True(wantedHp > (int)hp && wantedDamage > damage, "the bonuses show in the figures");
        _w.Enter(new[] { 3, 3, 3, 3 });
        _w.Settle();

        _w.Switch(KIND_OF_UPGRADE.weapon_damage_10, on: true);
        _w.Switch(KIND_OF_UPGRADE.home_defense25, on: true);
        _w.Press(Main.buBack!);
        Assert.Equal(SOUND.ui_click_next, _w.sounds[^1]);
        // The press does not change the scene at once, so the test waits for the map, at most 5
        // seconds, before it loads the battle itself.
        _w.host.RunUntil(() => SceneManager.activeSceneName == nameof(SCENE.LevelSelection), 5f, "the level map");

        World.LoadSceneNow(nameof(SCENE.Gameplay));
        _w.host.RunFor(0.25f); // the first weapon is chosen

        var soldier = Soldier.Instance!;
        Assert.Equal(wantedDamage, soldier.WEAPON_MANAGER.CURRENT_WEAPON!.iDamageOfGun);
        var unit = soldier.DEFENSE_MANAGER.GetDefense(DEFENSE.home)!;
        // The unit's value is a float, so it is cut the same way as the wanted figure.
        Assert.Equal(wantedHp, (int)unit.fDefenseValue);
    }
}
