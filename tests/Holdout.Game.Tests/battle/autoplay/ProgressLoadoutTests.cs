/*
 * Checks the gems, weapons and upgrades that ProgressLoadout gives a player who starts at a later
 * level. The constructor brings up the managers without a battle scene, on a temporary data
 * folder, and each test then works on their live data. One test compares earned gems across levels
 * and difficulties; the other applies a loadout and inspects the result.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>What the "progress" loadout hands a player reaching a level.</summary>
[Collection("World")]
public sealed class ProgressLoadoutTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-loadout-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost _host;
    readonly TheDataManager _data;

    public ProgressLoadoutTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(1, _dir);
        // The managers must exist and have had one step before their instances are read.
        AppBootstrap.EnsureManagers();
        _host.Step();
        _data = TheDataManager.Instance!;
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Fact]
    public void Gems_grow_with_the_level_and_the_difficulty_reached()
    {
        int easy10 = ProgressLoadout.EarnedGems(_data, 10, DIFFICUFT.easy);
        // Nothing has been played before level 1 on easy, so nothing is earned.
        Assert.True(ProgressLoadout.EarnedGems(_data, 1, DIFFICUFT.easy) == 0);
        Assert.True(ProgressLoadout.EarnedGems(_data, 10, DIFFICUFT.normal) > easy10);
        Assert.True(ProgressLoadout.EarnedGems(_data, 10, DIFFICUFT.nightmare) > ProgressLoadout.EarnedGems(_data, 10, DIFFICUFT.normal));
        Assert.True(ProgressLoadout.EarnedGems(_data, 11, DIFFICUFT.easy) > easy10);
    }

    [Fact]
    public void A_player_on_level_ten_owns_what_progress_unlocked_and_has_spent_within_the_gems()
    {
        TheWeaponManager weapons = TheWeaponManager.Instance!;
        TheUpgradeManager upgrades = TheUpgradeManager.Instance!;
        ProgressLoadout.Apply(_data, weapons, upgrades, 10, DIFFICUFT.normal);
        var player = _data.thisPlayerData;

        Assert.Equal(10, player.GetTotalPlayerLevel()); // nine earlier levels and this one on easy
        Assert.True(player.iGem >= 0);
        foreach (GunData g in weapons.LIST_WEAPON)
        {
            // Equality checks both ways: a gun that is coin-only or needs level 11 must stay
            // locked unless its original data has it unlocked.
            bool byProgress = !g.bIsOnlyCoinUnlock && g.iLevelToUnlock <= 10;
            Assert.Equal(byProgress || g.ORIGINAL_DATA.bUnlocked, g.m_data.bUnlocked);
        }
        Assert.InRange(weapons.LIST_EQUIPED_WEAPON.Count, 2, 4);
        Assert.True(weapons.LIST_EQUIPED_WEAPON[0].m_data.bIsDefaultGun);
        Assert.All(weapons.LIST_EQUIPED_WEAPON, g => Assert.True(g.m_data.bUnlocked));
        // At least one upgraded gun shows that gems were really spent.
        Assert.Contains(weapons.LIST_WEAPON, g => g.m_data.eLevel > ITEM_LEVEL.level_1);
        // Some stars must be in use, but no more than the player owns.
        Assert.InRange(upgrades.GetTotalStarEquied(), 1, player.GetTotalStar());
    }
}
