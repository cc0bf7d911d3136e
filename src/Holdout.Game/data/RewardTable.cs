/*
 * Maps weapons, defenses, difficulties, videos and check-in days to REWARD values, with NONE as
 * the common answer when there is no reward. Weapons, defenses and videos are paired by hand,
 * while victories and check-in days are computed as offsets and so depend on the order of REWARD.
 * ShowUnlock takes such a value, looks up its RewardData in the data manager and passes it to the
 * popup hook, granting nothing itself.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>Which reward each source hands out.</summary>
public static class RewardTable
{
    public const REWARD NONE = (REWARD)(-1);

    public static REWARD ForWeapon(WEAPON _weapon)
    {
        // The names of the two enums do not always correspond, as with fn_p90 and unlock_gun_ar15,
        // so the pairs are listed and cannot be derived from the names.
        switch (_weapon)
        {
            case WEAPON.colt_python: return REWARD.unlock_gun_glock;
            case WEAPON.shotgun: return REWARD.unlock_gun_shotgun;
            case WEAPON.shotgun2barrel: return REWARD.unlock_gun_double_shotgun;
            case WEAPON.fn_p90: return REWARD.unlock_gun_ar15;
            case WEAPON.ak47: return REWARD.unlock_gun_ak47;
            case WEAPON.m16: return REWARD.unlock_gun_m16;
            case WEAPON.m134: return REWARD.unlock_gun_minigun;
            case WEAPON.firegun: return REWARD.unlock_gun_firegun;
            case WEAPON.bazoka: return REWARD.unlock_gun_bazoka;
            case WEAPON.stun_gun: return REWARD.unlock_gun_electric;
            default: return NONE;
        }
    }

    /// <summary>The home itself has no unlock reward.</summary>
    public static REWARD ForDefense(DEFENSE _defense)
    {
        switch (_defense)
        {
            case DEFENSE.metal: return REWARD.unlock_defense_metal;
            case DEFENSE.thorn: return REWARD.unlock_defense_thorn;
            default: return NONE;
        }
    }

    /// <summary>victory_gem_easy, _normal, _nightmate by difficulty; NONE for anything else.</summary>
    public static REWARD ForVictory(DIFFICUFT _difficuft)
    {
        int d = (int)_difficuft;
        if (d < 0 || d > 2) return NONE;
        // Difficulty 0 gives victory_gem_easy and 2 the member two places after it, so the three
        // victory members must stay adjacent and in difficulty order.
        return (REWARD)((int)REWARD.victory_gem_easy + d);
    }

    public static REWARD ForVideo(TheAdsManager.REWARED_VIDEO _video)
    {
        switch (_video)
        {
            case TheAdsManager.REWARED_VIDEO.free_gem: return REWARD.ads_free_gem;
            case TheAdsManager.REWARED_VIDEO.gift_1: return REWARD.ads_gift_pack_1;
            case TheAdsManager.REWARED_VIDEO.gift_2: return REWARD.ads_gift_pack_2;
            case TheAdsManager.REWARED_VIDEO.gift_3: return REWARD.ads_gift_pack_3;
            case TheAdsManager.REWARED_VIDEO.gift_4: return REWARD.ads_gift_pack_4;
            default: return NONE; // x2Gem doubles the reward already shown
        }
    }

    /// <summary>Check-in day 1..36.</summary>
    public static REWARD ForCheckInDay(int _day)
    {
        if (_day < 1 || _day > TheDataManager.ThePlayerData.CHECK_IN_DAYS) return NONE;
        // Day 1 adds 0 and day 36 adds 35, which needs one consecutive member per day, whatever
        // its name ends in.
        return (REWARD)((int)REWARD.check_in_d1_gem + _day - 1);
    }

    /// <summary>Shows the unlock announcement; a kind without a reward, or a missing asset, shows nothing.</summary>
    public static void ShowUnlock(REWARD _reward)
    {
        if (_reward == NONE) return;
        // A missing data manager also ends up as null here, so nothing is shown in that case.
        RewardData? reward = TheDataManager.Instance?.GetReward(_reward);
        if (reward != null) DataHooks.ShowRewardPopup?.Invoke(reward);
    }
}
