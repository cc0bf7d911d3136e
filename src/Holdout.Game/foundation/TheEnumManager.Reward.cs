/*
 * Gives each reward a single key, which TheEventManager hands to OnGetReward subscribers; the key
 * itself carries no amount.
 */
namespace Holdout.Game.Foundation;

public static partial class TheEnumManager
{
    /// <summary>Key of the reward catalogue.</summary>
    public enum REWARD
    {
        // rewarded videos
        ads_free_gem,
        ads_gift_pack_1,
        ads_gift_pack_2,
        ads_gift_pack_3,
        ads_gift_pack_4,
        // unlock announcements (gun names differ from WEAPON on purpose)
        unlock_gun_shotgun,
        /// <summary>
        /// Order differs from WEAPON as well, so a cast with an offset picks the wrong gun: m16 is
        /// third here but has value 5 there.
        /// </summary>
        unlock_gun_ar15,
        unlock_gun_m16,
        unlock_gun_ak47,
        unlock_gun_glock,
        unlock_gun_double_shotgun,
        unlock_gun_electric,
        unlock_gun_firegun,
        unlock_gun_minigun,
        unlock_gun_bazoka,
        unlock_defense_metal,
        unlock_defense_thorn,
        // victories
        victory_gem_easy,
        victory_gem_normal,
        /// <summary>
        /// Spelled unlike DIFFICUFT.nightmare, so a key built from the difficulty's name matches
        /// for easy and normal but not here.
        /// </summary>
        victory_gem_nightmate,
        // the 36-day check-in, day 1 first
        check_in_d1_gem,
        /// <summary>
        /// Days follow without a gap, so day n is check_in_d1_gem + n - 1: day 1 is 20 and day 36
        /// is 55. A member inserted between days breaks that sum. The name also ends in the item,
        /// so the day alone does not spell it.
        /// </summary>
        check_in_d2_gem,
        check_in_d3_grenade,
        check_in_d4_gem,
        check_in_d5_freeze,
        check_in_d6_gem,
        check_in_d7_grenade,
        check_in_d8_bigbomb,
        check_in_d9_freeze,
        check_in_d10_gem,
        check_in_d11_bigbomb,
        check_in_d12_gem,
        check_in_d13_grenade,
        check_in_d14_freeze,
        check_in_d15_gem,
        check_in_d16_poison,
        check_in_d17_gem,
        check_in_d18_gem,
        check_in_d19_gem,
        check_in_d20_grenade,
        check_in_d21_freeze,
        check_in_d22_gem,
        check_in_d23_grenade,
        check_in_d24_gem,
        check_in_d25_gem,
        check_in_d26_freeze,
        check_in_d27_poison,
        check_in_d28_gem,
        check_in_d29_grenade,
        check_in_d30_gem,
        check_in_d31_bigbomb,
        check_in_d32_grenade,
        check_in_d33_gem,
        check_in_d34_gem,
        check_in_d35_poison,
        check_in_d36_gem,
        // survival: gems per wave survived
        survival_gem,
    }
}
