/*
 * Checks the rewards, the shop packs and the game information for ContentValidator.Validate. Each
 * method adds its findings to the shared problem list and carries on instead of throwing. Rewards
 * counts entries per key and leaves the totals to Once, while Shop and Info search for the entries
 * that must exist.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

// Rewards, shop packs and game information.
public static partial class ContentValidator
{
    static void Rewards(ContentSet _set, List<ContentException> _p)
    {
        const string file = "rewards.json";
        var seen = new int[EnumText<REWARD>.Count];
        for (int i = 0; i < _set.LIST_REWARD.Count; i++)
        {
            RewardData r = _set.LIST_REWARD[i];
            if (!Defined(r.eReward)) { _p.Add(new(file, "[" + i + "].eReward", "a REWARD member")); continue; }
            seen[(int)r.eReward]++;
            // The comparison uses the numeric order of REWARD: victory_gem_easy and all members
            // with a higher value need an amount. Reordering the enum changes which rewards this
            // rule covers.
            bool grantsAmount = r.eReward == REWARD.ads_free_gem || r.eReward >= REWARD.victory_gem_easy;
            if (grantsAmount && r.iValue <= 0) _p.Add(new(file, "[" + i + "].iValue", "an amount above 0"));
            if (string.IsNullOrEmpty(r.strContent)) _p.Add(new(file, "[" + i + "].strContent", "a text for the reward popup"));
        }
        Once(seen, EnumText<REWARD>.Names, file, "eReward", _p);
    }

    static void Shop(ContentSet _set, List<ContentException> _p)
    {
        const string file = "shop.json";
        // Steps through the numeric values, so pack_1 to pack_6 must stay consecutive. Entries of
        // a kind outside that range are not looked at.
        for (KIND_OF_IAP k = KIND_OF_IAP.pack_1; k <= KIND_OF_IAP.pack_6; k++)
        {
            int count = 0;
            foreach (ShopData s in _set.LIST_IAP_CONFIG_FILE)
                if (s.eKindOfIap == k)
                {
                    count++;
                    if (s.iValueToAdd <= 0) _p.Add(new(file, EnumText<KIND_OF_IAP>.Name(k) + ".iValueToAdd", "gems above 0"));
                }
            if (count != 1) _p.Add(new(file, "eKindOfIap", "exactly one pack " + EnumText<KIND_OF_IAP>.Name(k) + " (found " + count + ")"));
        }
    }

    static void Info(ContentSet _set, List<ContentException> _p)
    {
        foreach (InfoGame info in _set.LIST_INFO_GAME)
            if (info.ePlatform == PLATFROM.android)
            {
                if (string.IsNullOrEmpty(info.NAME_GAME)) _p.Add(new("info_game.json", "android.NAME_GAME", "the game's name"));
                // The first android entry settles the check, so the problem below is added only
                // when there is none.
                return;
            }
        _p.Add(new("info_game.json", "ePlatform", "an entry for android"));
    }
}
