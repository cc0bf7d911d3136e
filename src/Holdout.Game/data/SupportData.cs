/*
 * Scales a throwable's effect time, range and damage by the upgrades that are on, and ties its
 * stock to the player record. Init has to run first, because the getters choose their upgrade from
 * m_data._support, which is only the enum's default value until then. The getters leave the base
 * figures untouched and test the upgrade on each call, so bonuses do not pile up.
 */
using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>A throwable definition; <see cref="m_data"/> is the stock saved in the player record after Init.</summary>
public partial class SupportData
{
    public SuData ORIGINAL_DATA = new();
    [JsonIgnore] public SuData m_data = new();
    public string strName = "";
    public string strContent = "";
    public int iPrice;
    [JsonPropertyName("sprIcon")] public string sprIconPath = "";
    public int iMaxValue;
    public float fEffectTime;
    public float fRange;
    public int iDamage;

    [JsonIgnore] public Sprite? sprIcon => ContentAssets.Sprite(sprIconPath);

    [JsonIgnore]
    public SuData DATA
    {
        get => m_data;
        set => m_data = value;
    }

    public float GetTime()
    {
        switch (m_data._support)
        {
            case SUPPORT.freeze:
                return Upgrades.IsOn(KIND_OF_UPGRADE.freeze_time50) ? (float)(fEffectTime * 1.5f) : fEffectTime;
            case SUPPORT.poison:
                return Upgrades.IsOn(KIND_OF_UPGRADE.poision_time25) ? (float)(fEffectTime * 1.25f) : fEffectTime;
            default:
                return fEffectTime;
        }
    }

    /// <summary>
    /// Supports without a range upgrade leave early with the plain fRange; for the other three a
    /// range of 2 becomes 2.5.
    /// </summary>
    public float GetRange()
    {
        KIND_OF_UPGRADE kind;
        switch (m_data._support)
        {
            case SUPPORT.grenade: kind = KIND_OF_UPGRADE.grenade_range25; break;
            case SUPPORT.freeze: kind = KIND_OF_UPGRADE.freeze_range25; break;
            case SUPPORT.poison: kind = KIND_OF_UPGRADE.posion_range25; break;
            default: return fRange;
        }
        return Upgrades.IsOn(kind) ? (float)(fRange * 1.25f) : fRange;
    }

    /// <summary>
    /// The cast to int drops the fraction: 30 damage with a 25% upgrade makes 37.5 and returns 37.
    /// </summary>
    public int GetDamage()
    {
        switch (m_data._support)
        {
            case SUPPORT.grenade:
                return Upgrades.IsOn(KIND_OF_UPGRADE.grenade_damage25) ? (int)(float)(iDamage * 1.25f) : iDamage;
            case SUPPORT.poison:
                return Upgrades.IsOn(KIND_OF_UPGRADE.posion_damage50) ? (int)(float)(iDamage * 1.5f) : iDamage;
            case SUPPORT.big_bomb:
                return Upgrades.IsOn(KIND_OF_UPGRADE.bigbom_damage25) ? (int)(float)(iDamage * 1.25f) : iDamage;
            default:
                return iDamage;
        }
    }

    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data != null) Init(data.thisPlayerData);
    }

    public void Init(TheDataManager.ThePlayerData _player)
    {
        // Copying keeps ORIGINAL_DATA as the starting stock, so a game reset in the same run can
        // begin from it again.
        var live = new SuData { _support = ORIGINAL_DATA._support, iCurrentValue = ORIGINAL_DATA.iCurrentValue };
        SuData? saved = _player.GetSupport(live._support);
        // The list and m_data then share one object, so later stock changes reach the record and
        // its next save.
        if (saved == null) _player.LIST_SUPPORT.Add(live);
        m_data = saved ?? live;
    }
}
