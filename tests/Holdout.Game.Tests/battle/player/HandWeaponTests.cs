/*
 * Checks the rhythm of fire, the bookkeeping of magazine and stock, and when a held touch aims,
 * fires or walks. Each test builds a PlayerSideWorld with its own guns, calls Ready before any
 * input, then holds or releases the pointer and advances the host. The world records shots and dry
 * guns with their times, while Hand, Weapons and Main reach the live battle objects. The numbers
 * given to Gun are the stock, the magazine size and the cooldown in seconds, and the expected
 * counts follow from them.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>Firing, reloading and walking with scripted pointer input on the real battle scene.</summary>
[Collection("World")]
public sealed class HandWeaponTests
{
    /// <summary>
    /// A spot where a hold fires but does not walk: it lies right of the x = -6 limit, and its
    /// height is within 0.5 of the soldier's start at y = 0.
    /// </summary>
    static readonly Vector2 Field = new(3f, 0.3f);

    [Fact]
    public void A_held_touch_fires_at_once_then_every_two_cooldowns()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 1000, 100, 0.2f) });
        w.Ready();
        w.Hold(Field);
        w.host.Step();
        Assert.Single(w.shots);
        w.host.RunFor(3f);
        w.Release();
        // A 0.2 s cooldown gives a shot every 0.4 s or so. Shots at 0, 0.4 and on to 2.8 make
        // eight in three seconds; the range leaves room for frame rounding.
        Assert.InRange(w.shots.Count, 8, 9);
        for (int i = 1; i < w.shots.Count; i++)
            Assert.InRange(w.shots[i].time - w.shots[i - 1].time, 0.39, 0.44);
    }

    [Theory]
    [InlineData(13, 8)] // just past the 0.2 s lockout: every tap fires
    [InlineData(7, 4)]  // about twice as fast: every other tap meets the lockout
    public void Taps_fire_once_the_lockout_is_over(int _framesApart, int _expected)
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 1000, 100, 0.2f) });
        w.Ready();
        // At 7 frames apart the second tap falls inside the lockout, but the third comes 14 frames
        // after the first and fires, so four of eight get through.
        for (int tap = 0; tap < 8; tap++)
        {
            w.Hold(Field);
            w.host.Step();
            w.Release();
            w.host.Step(_framesApart - 2);
        }
        Assert.Equal(_expected, w.shots.Count);
    }

    [Fact]
    public void Magazine_of_ten_and_stock_of_25_fires_10_reload_10_reload_5_then_falls_back_to_the_first_weapon()
    {
        GunData first = Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true);
        GunData rifle = Gun(WEAPON.ak47, 25, 10, 0.2f);
        using var w = new PlayerSideWorld(new[] { first, rifle });
        w.Ready();
        w.Choose(WEAPON.ak47);
        w.host.Step(); // the rifle's first frame loads its magazine
        Assert.Equal(10, Hand.iAmmoInMagazine);
        w.Hold(Field);
        w.host.RunUntil(() => w.dry.Count > 0, 20f, "the rifle to run dry");
        w.Release();

        // The pointer is still down when the fallback weapon takes over, so the shots are filtered
        // by gun to count only the rifle's.
        var rifleShots = w.shots.FindAll(s => ReferenceEquals(s.gun, rifle));
        Assert.Equal(25, rifleShots.Count);
        Assert.Equal(0, rifle.m_data.iCurrentAmmo);
        // Two reload pauses of about two seconds, after the 10th and the 20th shot.
        for (int i = 1; i < rifleShots.Count; i++)
        {
            double gap = rifleShots[i].time - rifleShots[i - 1].time;
            // Index 10 is the eleventh shot, so its gap spans the first reload; index 20 spans the
            // second.
            if (i == 10 || i == 20) Assert.InRange(gap, 2.0, 2.5);
            else Assert.InRange(gap, 0.39, 0.44);
        }
        // The gun is reported dry at the moment of its 25th shot, not at a later attempt to fire.
        Assert.Equal(rifleShots[24].time, w.dry[0].time, 3);
        Assert.Same(first, Weapons.CURRENT_GUN_DATA);
        // The last reload could only fill five: the magazine is empty again, the stock is gone.
        Assert.Equal(0, w.Find<HandOfWeapon>(rifle).iAmmoInMagazine);
    }

    [Fact]
    public void The_reload_takes_two_seconds_and_the_button_refuses_a_full_magazine()
    {
        var sounds = new List<TheSoundManager.SOUND>();
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100, 10, 0.2f) });
        w.Ready();
        // The recorder is hooked in after the world is ready, so sounds played during set-up are
        // not in the list.
        DataHooks.PlaySound = sounds.Add;
        TheEventManager.PostEvent_OnResetMagazinBullet();
        Assert.False(Hand.bLOADING_MAGAZINE);
        Assert.Contains(TheSoundManager.SOUND.ui_cannot, sounds);

        // One round has to go first, because a full magazine refuses the reload.
        w.Hold(Field);
        w.host.Step();
        w.Release();
        Assert.Equal(9, Hand.iAmmoInMagazine);
        TheEventManager.PostEvent_OnResetMagazinBullet();
        Assert.True(Hand.bLOADING_MAGAZINE);
        w.Hold(Field);
        w.host.RunFor(1.9f);
        Assert.Single(w.shots); // no shot while reloading
        Assert.Contains(TheSoundManager.SOUND.sfx_reload, sounds);
        w.host.RunFor(0.2f);
        Assert.False(Hand.bLOADING_MAGAZINE);
        // The pointer is still held when the reload ends, so another shot may already have left.
        // Adding the shots after the first cancels that out: 10 + 0 or 9 + 1 both give 10.
        Assert.Equal(10, Hand.iAmmoInMagazine + (w.shots.Count - 1));
        // Stock falls with each shot and not with the reload, so the rounds in the magazine are
        // part of it: 100 less the first shot is 99.
        Assert.Equal(99, Hand.GUN_DATA!.m_data.iCurrentAmmo + (w.shots.Count - 1));
    }

    [Fact]
    public void A_reload_without_stock_keeps_the_magazine_and_ends_the_reload()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100, 10, 0.2f) });
        w.Ready();
        w.Hold(Field);
        w.host.Step();
        w.Release();
        // The stock is emptied by hand while nine rounds are loaded. The reload must still end, or
        // the hand would stay locked, and it must not overwrite the nine with zero.
        Hand.GUN_DATA!.m_data.iCurrentAmmo = 0;
        TheEventManager.PostEvent_OnResetMagazinBullet();
        w.host.RunFor(2.1f);
        Assert.False(Hand.bLOADING_MAGAZINE);
        Assert.Equal(9, Hand.iAmmoInMagazine);
        Assert.Equal(0, Hand.GUN_DATA.m_data.iCurrentAmmo);
    }

    [Theory]
    [InlineData("shotgun", 30)]   // the shotgun hand spares the default gun's stock
    [InlineData("colt_python", 27)] // every other hand spends it, default or not
    public void The_default_gun_keeps_its_stock_only_under_the_shotgun_hand(string _hand, int _left)
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 30, 10, 0.2f, _default: true, _hand: _hand) });
        w.Ready();
        w.Hold(Field);
        w.host.RunFor(1.0f);
        w.Release();
        // Shots at about 0, 0.4 and 0.8 s make three in one second, so a hand that spends stock
        // goes from 30 to 27.
        Assert.Equal(3, w.shots.Count);
        Assert.Equal(_left, Weapons.CURRENT_GUN_DATA!.m_data.iCurrentAmmo);
    }

    [Fact]
    public void A_hold_left_of_minus_six_neither_aims_nor_fires_nor_walks()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100) });
        w.Ready();
        float y = TheSoldier.GetCurrentPos().y;
        // The point is well above the soldier and held for longer than a second, so only its x
        // keeps it from causing a walk.
        w.Hold(new Vector2(-6.5f, 3f));
        w.host.RunFor(3f);
        Assert.Empty(w.shots);
        Assert.Equal(0f, Hand.transform.eulerAngles.z, 3);
        Assert.False(Hand.bTouchingInput);
        Assert.False(TheSoldier.IsMoving);
        Assert.Equal(y, TheSoldier.GetCurrentPos().y);
    }

    [Theory]
    [InlineData(3f, 1.1f)]
    [InlineData(-2f, -0.8f)]
    [InlineData(0.4f, 0f)] // within 0.5 of the soldier: no walk
    public void A_long_hold_walks_the_soldier_within_the_band(float _touchY, float _endY)
    {
        // Stock and magazine are large enough that no reload or change of weapon interrupts the
        // ten-second hold.
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 10000, 1000, 0.2f) });
        w.Ready();
        Assert.Equal(0f, TheSoldier.GetCurrentPos().y);
        w.Hold(new Vector2(2f, _touchY));
        w.host.RunFor(0.9f);
        Assert.Equal(0f, TheSoldier.GetCurrentPos().y); // the first second only aims
        w.host.RunFor(9f);
        Assert.Equal(_endY, TheSoldier.GetCurrentPos().y, 3);
        // At the edge of the band the soldier stands still but counts as moving while the touch is
        // out of reach: a touch at 3 is 1.9 away from 1.1. Only the release clears the flag.
        Assert.Equal(_touchY != 0.4f, TheSoldier.IsMoving);
        w.Release();
        Assert.False(TheSoldier.IsMoving);
    }

    [Fact]
    public void A_touch_above_turns_the_hand_up_and_straight_right_is_zero()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100) });
        w.Ready();
        Assert.Equal(0f, Hand.GetRoatateZ(new Vector2(0f, 0f), new Vector2(5f, 0f)), 3);
        Assert.Equal(45f, Hand.GetRoatateZ(new Vector2(0f, 0f), new Vector2(5f, 5f)), 3);
        Assert.Equal(-45f, Hand.GetRoatateZ(new Vector2(0f, 0f), new Vector2(5f, -5f)), 3);
        w.Hold(new Vector2(6f, 4f));
        w.host.Step();
        // The angles run from 0 to 360, so a hand turned down would read above 270 and fail the
        // upper bound.
        Assert.True(Hand.transform.eulerAngles.z is > 5f and < 90f);
    }

    [Fact]
    public void A_drawn_hand_swings_up_and_a_reloading_one_dips()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true), Gun(WEAPON.ak47, 100, 10, 0.2f) });
        w.Ready();
        w.host.PressKey(KeyCode.Alpha2);
        // Fetched after the key press, because Hand is then the newly drawn weapon's hand.
        Transform gun = Hand.GetComponent<Holdout.Game.Art.Cast.Doll.PaperDoll>()!.parts[0];
        // DeltaAngle turns the 0 to 360 reading into a signed one, for example 320 into -40, so
        // that it can be compared with -30.
        Assert.True(Mathf.DeltaAngle(0f, gun.localEulerAngles.z) < -30f);
        w.host.RunFor(0.4f);
        Assert.InRange(Mathf.DeltaAngle(0f, gun.localEulerAngles.z), -2f, 2f);
        w.Hold(new Vector2(3f, 0f));
        w.host.Step();
        w.Release();
        TheEventManager.PostEvent_OnResetMagazinBullet();
        // Half a second falls inside the two-second reload; the further two seconds below run past
        // its end.
        w.host.RunFor(0.5f);
        Assert.True(Mathf.DeltaAngle(0f, gun.localEulerAngles.z) < -30f);
        w.host.RunFor(2f);
        Assert.InRange(Mathf.DeltaAngle(0f, gun.localEulerAngles.z), -2f, 2f);
    }

    [Fact]
    public void No_shot_while_a_support_throw_is_under_way_or_a_support_is_picked()
    {
        bool throwing = true;
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100) });
        w.Ready();
        // The hook reads the local variable at each call, so setting it to false later lifts the
        // block without a new hook.
        HandOfWeapon.IsSupporting = () => throwing;
        w.Hold(Field);
        w.host.RunFor(1f);
        Assert.Empty(w.shots);
        throwing = false;
        Main.eInputType = MainCode_Gameplay.INPUT_TYPE.using_support;
        w.host.RunFor(1f);
        Assert.Empty(w.shots);
        Main.eInputType = MainCode_Gameplay.INPUT_TYPE.shooting;
        // The touch has been held all along, so the first frame without a block fires; no new
        // press is needed.
        w.host.Step();
        Assert.Single(w.shots);
    }
}
