/*
 * Describes one reward and applies it to the player record. GetReward branches on eReward: gems go
 * to iGem, support items go through AddStock, and the record is saved once after the switch. The
 * barricade share, the doubling flag and the purchase sound come from optional DataHooks
 * delegates, each with a fallback when unset. TryGetCheckInSupport is static and changes nothing,
 * so it can be asked what a check-in day gives without granting it.
 */
using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>One reward of the catalogue: what it shows and how it applies itself to the record.</summary>
public class RewardData
{
    public const int VICTORY_GEM_FLOOR = 10;

    public REWARD eReward;
    [JsonPropertyName("sprIcon")] public string sprIconPath = "";
    public int iValue;
    public string strContent = "";

    [JsonIgnore] public Sprite? sprIcon => ContentAssets.Sprite(sprIconPath);

    /// <summary>Grants the reward and saves the record.</summary>
    public void GetReward()
    {
        TheDataManager? manager = TheDataManager.Instance;
        if (manager == null) return;
        TheDataManager.ThePlayerData data = manager.thisPlayerData;

        switch (eReward)
        {
            case REWARD.ads_free_gem:
                Purchase();
                data.iGem += iValue;
                break;
            case REWARD.ads_gift_pack_1:
                Purchase();
                // Gift packs give one of each listed support; iValue plays no part in them.
                AddStock(data, SUPPORT.grenade, 1);
                break;
            case REWARD.ads_gift_pack_2:
                Purchase();
                AddStock(data, SUPPORT.poison, 1);
                AddStock(data, SUPPORT.freeze, 1);
                break;
            case REWARD.ads_gift_pack_3:
                Purchase();
                AddStock(data, SUPPORT.big_bomb, 1);
                AddStock(data, SUPPORT.poison, 1);
                AddStock(data, SUPPORT.grenade, 1);
                break;
            case REWARD.ads_gift_pack_4:
                Purchase();
                AddStock(data, SUPPORT.big_bomb, 1);
                AddStock(data, SUPPORT.poison, 1);
                AddStock(data, SUPPORT.freeze, 1);
                AddStock(data, SUPPORT.grenade, 1);
                break;
            case REWARD.victory_gem_easy:
            case REWARD.victory_gem_normal:
            case REWARD.victory_gem_nightmate:
                Purchase();
                // The floor is applied before doubling, so a doubled victory pays at least 20.
                int gem = GetVictoryGem();
                if (DataHooks.IsX2Gem != null && DataHooks.IsX2Gem()) gem *= 2;
                data.iGem += gem;
                break;
            case REWARD.survival_gem:
                // the popup is given the run's whole amount
                Purchase();
                data.iGem += iValue;
                break;
            // The range test relies on the check-in members standing together in REWARD; an
            // unrelated member placed between the first and the last would be granted as a
            // check-in.
            default:
                // Unlock announcements grant nothing: the unlock itself was stored by the item's flag.
                if (eReward >= REWARD.check_in_d1_gem && eReward <= REWARD.check_in_d36_gem)
                    GrantCheckIn(data);
                break;
        }
        manager.SaveDataPlayer();
    }

    /// <summary>Gems of a victory before doubling: the share of the barricade left times the base, at least 10.</summary>
    public int GetVictoryGem()
    {
        float f = DataHooks.GetFactorDefense != null ? DataHooks.GetFactorDefense() : 1f;
        // With iValue 50, a share of 0.5 pays 25, while 0.1 gives 5 and is raised to 10. Without
        // the hook the share is 1, which pays the full base.
        int g = (int)(float)(f * iValue);
        return g > VICTORY_GEM_FLOOR ? g : VICTORY_GEM_FLOOR;
    }

    /// <summary>What a check-in day grants, read from the end of its name.</summary>
    public static bool TryGetCheckInSupport(REWARD _reward, out SUPPORT _support)
    {
        // The member's name decides the grant, so renaming a check-in member can turn a support
        // item into gems or the reverse.
        string name = EnumText<REWARD>.Name(_reward);
        if (name.EndsWith("_grenade", StringComparison.Ordinal)) { _support = SUPPORT.grenade; return true; }
        if (name.EndsWith("_freeze", StringComparison.Ordinal)) { _support = SUPPORT.freeze; return true; }
        if (name.EndsWith("_poison", StringComparison.Ordinal)) { _support = SUPPORT.poison; return true; }
        if (name.EndsWith("_bigbomb", StringComparison.Ordinal)) { _support = SUPPORT.big_bomb; return true; }
        // An out parameter must be assigned; grenade means nothing when the result is false, so
        // callers have to test the result first.
        _support = SUPPORT.grenade;
        return false;
    }

    void GrantCheckIn(TheDataManager.ThePlayerData _data)
    {
        Purchase();
        // The same iValue counts support items or gems, depending on the day's name.
        if (TryGetCheckInSupport(eReward, out SUPPORT support)) AddStock(_data, support, iValue);
        else _data.iGem += iValue;
    }

    static void AddStock(TheDataManager.ThePlayerData _data, SUPPORT _support, int _amount)
    {
        SupportData.SuData? stock = _data.GetSupport(_support);
        // A support with no entry in the record gets nothing, as no entry is created here.
        if (stock != null) stock.iCurrentValue += _amount;
    }

    static void Purchase() => DataHooks.PlaySound?.Invoke(TheSoundManager.SOUND.ui_purchase);
}
