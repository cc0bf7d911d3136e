/*
 * Drives weapon and defence unlocking against a booted data world and checks which reward popups
 * it asks for. The constructor replaces DataHooks.ShowRewardPopup with a recorder, so
 * announcements land in shown in the order they are made and each test can compare the list
 * exactly. Progress is made by starring levels through WinLevels, after which CheckUnlockWithLevel
 * decides; other tests set bUNLOCKED directly. xUnit builds a new instance for each test, so both
 * the world and the list start fresh.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>Unlocking by progress and the unlock announcement.</summary>
[Collection("World")]
public class UnlockTests : IDisposable
{
    readonly DataWorld w = new DataWorld().Boot();
    readonly List<REWARD> shown = new();

    public UnlockTests() => DataHooks.ShowRewardPopup = r => shown.Add(r.eReward);

    public void Dispose() => w.Dispose();

    void WinLevels(int _count)
    {
        // Stars go to indexes 0 to _count - 1, so a second call with a larger count covers the
        // earlier levels again and extends them.
        for (int i = 0; i < _count; i++) w.Player.SetStar(i, 1);
    }

    [Fact]
    public void A_weapon_unlocks_when_the_player_reaches_its_level_and_is_saved()
    {
        GunData ak = w.weapons.GetWeapon(WEAPON.ak47)!;
        // One level short of the requirement comes first, to pin the boundary: the gun must stay
        // locked here and open at exactly iLevelToUnlock.
        WinLevels(ak.iLevelToUnlock - 1);
        ak.CheckUnlockWithLevel();
        Assert.False(ak.bUNLOCKED);
        Assert.Empty(shown);

        WinLevels(ak.iLevelToUnlock);
        ak.CheckUnlockWithLevel();

        Assert.True(ak.bUNLOCKED);
        Assert.True(w.Player.GetWeapon(WEAPON.ak47)!.bUnlocked);
        Assert.Equal(new[] { REWARD.unlock_gun_ak47 }, shown);
        // Reads the save back from disk, since the test never asks for a save: the unlock itself
        // must have written it.
        var saved = PlayerDataXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(w.SavePath)));
        Assert.True(saved.GetWeapon(WEAPON.ak47)!.bUnlocked);
    }

    [Fact]
    public void A_gem_only_weapon_never_unlocks_by_progress()
    {
        GunData bazoka = w.weapons.GetWeapon(WEAPON.bazoka)!;
        Assert.True(bazoka.bIsOnlyCoinUnlock);
        WinLevels(45);
        bazoka.CheckUnlockWithLevel();
        Assert.False(bazoka.bUNLOCKED);
    }

    [Fact]
    public void A_defence_unlocks_by_progress_with_its_reward()
    {
        DefenseData metal = w.weapons.GetDefense(DEFENSE.metal)!;
        WinLevels(metal.iLevelToUnlock);
        metal.CheckUnlockWithLevel();
        Assert.True(metal.bUNLOCKED);
        Assert.Equal(new[] { REWARD.unlock_defense_metal }, shown);
    }

    [Fact]
    public void Only_a_locked_to_unlocked_change_is_announced()
    {
        GunData gun = w.weapons.GetWeapon(WEAPON.m16)!;
        gun.bUNLOCKED = false;
        gun.bUNLOCKED = true;
        gun.bUNLOCKED = true;
        gun.bUNLOCKED = false;
        // Of the four assignments only the second goes from locked to unlocked; the third repeats
        // true and the last locks again, so one entry is expected.
        Assert.Equal(new[] { REWARD.unlock_gun_m16 }, shown);

        w.weapons.GetDefense(DEFENSE.home)!.bUNLOCKED = false;
        w.weapons.GetDefense(DEFENSE.home)!.bUNLOCKED = true; // the home has no unlock reward
        Assert.Single(shown);
    }

    [Theory]
    [InlineData(WEAPON.colt_python, REWARD.unlock_gun_glock)]
    [InlineData(WEAPON.shotgun, REWARD.unlock_gun_shotgun)]
    [InlineData(WEAPON.shotgun2barrel, REWARD.unlock_gun_double_shotgun)]
    [InlineData(WEAPON.fn_p90, REWARD.unlock_gun_ar15)]
    [InlineData(WEAPON.ak47, REWARD.unlock_gun_ak47)]
    [InlineData(WEAPON.m16, REWARD.unlock_gun_m16)]
    [InlineData(WEAPON.m134, REWARD.unlock_gun_minigun)]
    [InlineData(WEAPON.firegun, REWARD.unlock_gun_firegun)]
    [InlineData(WEAPON.bazoka, REWARD.unlock_gun_bazoka)]
    [InlineData(WEAPON.stun_gun, REWARD.unlock_gun_electric)]
    public void Each_weapon_announces_its_own_reward(WEAPON _weapon, REWARD _reward)
    {
        GunData gun = w.weapons.GetWeapon(_weapon)!;
        // Locks the stored record without going through the property, so the next line is a real
        // change even for a gun that starts unlocked.
        gun.DATA.bUnlocked = false;
        gun.bUNLOCKED = true;
        Assert.Equal(new[] { _reward }, shown);
    }
}
