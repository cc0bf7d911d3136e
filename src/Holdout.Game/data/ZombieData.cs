/*
 * Turns one zombie kind's base figures into hit points, speed and damage. GetHp depends on the
 * player record's difficulty, taken as easy without a TheDataManager, and for non-bosses on level
 * and wave too. GetSpeed and GetDamage ask Upgrades.IsOn on each call, so a newly equipped upgrade
 * shows in the next result while the base fields stay unchanged.
 */
using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>A zombie kind's base figures and the formulas that scale them by difficulty, wave and upgrades.</summary>
public class ZombieData
{
    public const float BienThien_EASY = 2.0f;
    public const float BienThien_NORMAL = 3.0f;
    public const float BienThien_HARD = 5.0f;
    public const float fDistanceBaseHp_Easy = 1.0f;
    public const float fDistanceBaseHp_Normal = 1.5f;
    public const float fDistanceBaseHp_Nightmare = 2.0f;

    public string strName = "";
    public ZOMBIE eZombie;
    public bool bIsFlying;
    [JsonPropertyName("objPrefab")] public string objPrefabPath = "";
    public bool bIsBoss;
    public bool bCanShot;
    public int iHpBase;
    public float fSpeed;
    public float fDamage;
    public float fReloadAttackTime;
    /// <summary>
    /// For a non-boss, GetHp overwrites this and fDistanceBaseHp from the constants on each of the
    /// three difficulties, so loaded values do not count there.
    /// </summary>
    public float fBienThien;
    public float fDistanceBaseHp;

    [JsonIgnore] public Prefab? objPrefab => ContentAssets.Template(objPrefabPath);

    /// <summary>Hit points of one spawned zombie; level is 1-based, wave 0-based.</summary>
    public int GetHp(int _currenLevel, int _currentWave)
    {
        DIFFICUFT difficuft = TheDataManager.Instance != null
            ? TheDataManager.Instance.thisPlayerData.CURRENT_DIFFICUFT
            : DIFFICUFT.easy;

        // A boss ignores level and wave; on normal the fraction is cut off, so a base of 101 gives
        // 151.
        if (bIsBoss)
        {
            switch (difficuft)
            {
                case DIFFICUFT.easy: return iHpBase;
                case DIFFICUFT.normal: return (int)(float)(iHpBase * 1.5f);
                case DIFFICUFT.nightmare: return iHpBase * 2;
            }
        }

        switch (difficuft)
        {
            case DIFFICUFT.easy: fBienThien = BienThien_EASY; fDistanceBaseHp = fDistanceBaseHp_Easy; break;
            case DIFFICUFT.normal: fBienThien = BienThien_NORMAL; fDistanceBaseHp = fDistanceBaseHp_Normal; break;
            case DIFFICUFT.nightmare: fBienThien = BienThien_HARD; fDistanceBaseHp = fDistanceBaseHp_Nightmare; break;
        }
        // Single precision, in this order: wave term + level term, then the scaled base.
        float wave = (float)(fBienThien * _currentWave);
        // On normal with base 100, level 3 and wave 4: 3 * 4 + 3 * 8 + 1.5 * 100 = 186.
        float sum = (float)(wave + (float)(_currenLevel * 8));
        float hp = (float)(sum + (float)(fDistanceBaseHp * iHpBase));
        return (int)hp;
    }

    public float GetSpeed()
    {
        float speed = fSpeed;
        if (Upgrades.IsOn(KIND_OF_UPGRADE.zombie_all_speed10)) speed = (float)(speed * 0.9f);
        KIND_OF_UPGRADE own = bIsFlying ? KIND_OF_UPGRADE.zombie_airforce_speed20 : KIND_OF_UPGRADE.zombie_infantry_speed20;
        // The cuts multiply: with both upgrades on, a base speed of 2 becomes 2 * 0.9 * 0.8 =
        // 1.44.
        if (Upgrades.IsOn(own)) speed = (float)(speed * 0.8f);
        return speed;
    }

    public float GetDamage() =>
        Upgrades.IsOn(KIND_OF_UPGRADE.zombie_damage20) ? (float)(fDamage * 0.8f) : fDamage;
}
