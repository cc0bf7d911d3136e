/*
 * Grants rewards in a booted data world and checks what reaches the player's record, the sound
 * hook and the save file. xUnit creates the class anew for each test case, so every row starts
 * with its own world and an empty sound list, and Dispose takes the world down again. The Kinds
 * table feeds both the coverage check and the theory that grants each row. The other tests pin how
 * victory gems are scaled, which reward each source maps to and how the catalogue is searched.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>What every reward kind grants, the victory gems and the source tables.</summary>
[Collection("World")]
public class RewardTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world is already booted when the
    /// sound hook is set and sounds made during the boot are not in the list.
    /// </summary>
    readonly DataWorld w = new DataWorld().Boot();
    readonly List<TheSoundManager.SOUND> sounds = new();

    public RewardTests() => DataHooks.PlaySound = s => sounds.Add(s);

    public void Dispose() => w.Dispose();

    // Check-in days by what they grant, as the calendar is laid out.
    static readonly int[] GEM_DAYS = { 1, 2, 4, 6, 10, 12, 15, 17, 18, 19, 22, 24, 25, 28, 30, 33, 34, 36 };
    /// <summary>
    /// Together the five lists hold each day from 1 to 36 once: 18 + 7 + 5 + 3 + 3. A day moved
    /// between kinds must leave one list and enter another.
    /// </summary>
    static readonly int[] GRENADE_DAYS = { 3, 7, 13, 20, 23, 29, 32 };
    static readonly int[] FREEZE_DAYS = { 5, 9, 14, 21, 26 };
    static readonly int[] POISON_DAYS = { 16, 27, 35 };
    static readonly int[] BIGBOMB_DAYS = { 8, 11, 31 };

    /// <summary>Kind, then the change of gems, grenade, freeze, poison and big bomb for iValue 40, then whether it sounds.</summary>
    public static TheoryData<REWARD, int, int, int, int, int, bool> Kinds()
    {
        // Gem kinds hand out iValue, here 40, while the gift packs give one of each item they
        // contain and ignore it.
        var t = new TheoryData<REWARD, int, int, int, int, int, bool>
        {
            { REWARD.ads_free_gem, 40, 0, 0, 0, 0, true },
            { REWARD.ads_gift_pack_1, 0, 1, 0, 0, 0, true },
            { REWARD.ads_gift_pack_2, 0, 0, 1, 1, 0, true },
            { REWARD.ads_gift_pack_3, 0, 1, 0, 1, 1, true },
            { REWARD.ads_gift_pack_4, 0, 1, 1, 1, 1, true },
            { REWARD.victory_gem_easy, 40, 0, 0, 0, 0, true },
            { REWARD.victory_gem_normal, 40, 0, 0, 0, 0, true },
            { REWARD.victory_gem_nightmate, 40, 0, 0, 0, 0, true },
        };
        // Unlock kinds change no gems or stock and make no sound, yet the theory still expects a
        // save. The loop relies on their enum values being consecutive.
        for (REWARD r = REWARD.unlock_gun_shotgun; r <= REWARD.unlock_defense_thorn; r++) t.Add(r, 0, 0, 0, 0, 0, false);
        foreach (int d in GEM_DAYS) t.Add(Day(d), 40, 0, 0, 0, 0, true);
        foreach (int d in GRENADE_DAYS) t.Add(Day(d), 0, 40, 0, 0, 0, true);
        foreach (int d in FREEZE_DAYS) t.Add(Day(d), 0, 0, 40, 0, 0, true);
        foreach (int d in POISON_DAYS) t.Add(Day(d), 0, 0, 0, 40, 0, true);
        foreach (int d in BIGBOMB_DAYS) t.Add(Day(d), 0, 0, 0, 0, 40, true);
        // the survival popup hands the run's whole amount to the reward
        t.Add(REWARD.survival_gem, 40, 0, 0, 0, 0, true);
        // These two lie just outside the valid range 0 to 56: they must grant nothing and stay
        // silent without throwing, and the save is still written.
        t.Add((REWARD)57, 0, 0, 0, 0, 0, false);
        t.Add((REWARD)(-1), 0, 0, 0, 0, 0, false);
        return t;
    }

    /// <summary>
    /// Check-in kinds follow each other in the enum from 20, so day 1 is 20 and day 36 is 55.
    /// </summary>
    static REWARD Day(int _day) => (REWARD)(20 + _day - 1);

    [Fact]
    public void The_table_covers_all_57_kinds_once()
    {
        var kinds = new HashSet<REWARD>();
        foreach (object[] row in Kinds()) kinds.Add((REWARD)row[0]);
        for (int i = 0; i < 57; i++) Assert.Contains((REWARD)i, kinds);
        // The set above hides duplicates, so the count finds them: 57 kinds plus the two values
        // outside the range.
        Assert.Equal(59, Kinds().Count());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_grants_its_share_and_saves(REWARD _kind, int _gem, int _grenade, int _freeze, int _poison, int _bigbomb, bool _sound)
    {
        // Removes any save left by the boot, so a file found afterwards must have been written by
        // GetReward.
        File.Delete(w.SavePath);
        int gem = w.Player.iGem;
        int[] stock = Stocks();

        new RewardData { eReward = _kind, iValue = 40 }.GetReward();

        Assert.Equal(gem + _gem, w.Player.iGem);
        int[] now = Stocks();
        Assert.Equal(new[] { stock[0] + _grenade, stock[1] + _freeze, stock[2] + _poison, stock[3] + _bigbomb }, now);
        // Compares the whole list, so a second purchase sound fails as well as a missing one.
        Assert.Equal(_sound ? new[] { TheSoundManager.SOUND.ui_purchase } : Array.Empty<TheSoundManager.SOUND>(), sounds);
        Assert.True(File.Exists(w.SavePath));
        // Reading the gems back from disk shows that the save came after the grant and not before
        // it.
        Assert.Equal(w.Player.iGem, PlayerDataXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(w.SavePath))).iGem);
    }

    /// <summary>
    /// The order grenade, freeze, poison, big bomb must match the sums in the theory. Each call
    /// builds a new array, so the earlier reading stays as it was.
    /// </summary>
    int[] Stocks() => new[]
    {
        w.Player.GetSupport(SUPPORT.grenade)!.iCurrentValue, w.Player.GetSupport(SUPPORT.freeze)!.iCurrentValue,
        w.Player.GetSupport(SUPPORT.poison)!.iCurrentValue, w.Player.GetSupport(SUPPORT.big_bomb)!.iCurrentValue,
    };

    /// <summary>
    /// The value is multiplied by the barricade factor, raised to at least 10, and only then
    /// doubled. So 5 * 1 = 5 becomes 10 and then 20; doubling first would stop at 10.
    /// </summary>
    [Theory]
    [InlineData(5, 1f, false, 10)]
    [InlineData(100, 0.5f, false, 50)]
    [InlineData(100, 0.5f, true, 100)]
    [InlineData(100, 0.09f, false, 10)]  // the floor, not 9
    [InlineData(5, 1f, true, 20)]        // the floor is doubled too
    [InlineData(100, 1.25f, false, 125)] // a repaired barricade is not clamped
    public void Victory_gems_scale_with_the_barricade_left(int _value, float _left, bool _double, int _granted)
    {
        DataHooks.GetFactorDefense = () => _left;
        DataHooks.IsX2Gem = () => _double;
        int before = w.Player.iGem;

        new RewardData { eReward = REWARD.victory_gem_normal, iValue = _value }.GetReward();

        Assert.Equal(_granted, w.Player.iGem - before);
    }

    [Fact]
    public void Source_tables()
    {
        Assert.Equal(REWARD.victory_gem_easy, RewardTable.ForVictory(DIFFICUFT.easy));
        Assert.Equal(REWARD.victory_gem_nightmate, RewardTable.ForVictory(DIFFICUFT.nightmare));
        // A source without a reward answers NONE instead of throwing: an undefined difficulty, the
        // home defense, the double-gem video and a day past 36.
        Assert.Equal(RewardTable.NONE, RewardTable.ForVictory((DIFFICUFT)3));
        Assert.Equal(RewardTable.NONE, RewardTable.ForDefense(DEFENSE.home));
        Assert.Equal(REWARD.unlock_defense_thorn, RewardTable.ForDefense(DEFENSE.thorn));
        Assert.Equal(REWARD.ads_free_gem, RewardTable.ForVideo(TheAdsManager.REWARED_VIDEO.free_gem));
        Assert.Equal(REWARD.ads_gift_pack_4, RewardTable.ForVideo(TheAdsManager.REWARED_VIDEO.gift_4));
        Assert.Equal(RewardTable.NONE, RewardTable.ForVideo(TheAdsManager.REWARED_VIDEO.x2Gem));
        Assert.Equal(REWARD.check_in_d1_gem, RewardTable.ForCheckInDay(1));
        Assert.Equal(REWARD.check_in_d16_poison, RewardTable.ForCheckInDay(16));
        Assert.Equal(REWARD.check_in_d36_gem, RewardTable.ForCheckInDay(36));
        Assert.Equal(RewardTable.NONE, RewardTable.ForCheckInDay(37));
    }

    [Fact]
    public void The_catalogue_lookup_returns_the_first_match_or_nothing()
    {
        var a = new RewardData { eReward = REWARD.ads_free_gem, iValue = 1 };
        var b = new RewardData { eReward = REWARD.ads_free_gem, iValue = 2 };
        // Both entries have the same kind, so only their order in the list can decide, and
        // Assert.Same tells them apart by reference.
        w.data.LIST_REWARD = new List<RewardData> { a, b };
        Assert.Same(a, w.data.GetReward(REWARD.ads_free_gem));
        Assert.Null(w.data.GetReward(REWARD.check_in_d1_gem));
    }
}
