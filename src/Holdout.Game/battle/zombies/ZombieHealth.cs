using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// One spawn's hit points in three layers (shield, hat, body) and the damage of its blows.
/// Made afresh (<see cref="Reset"/>) at every spawn, after the gear is set.
/// </summary>
public class ZombieHealth
{
    public const float HAT_SHARE = 0.3f;
    public const float SHIELD_SHARE = 0.5f;
    public const float WEAPON_BONUS = 0.5f;

    public Zombie? ZOMBIE;
    public float iHP;
    public float iItemHat_Hp;
    public float iItemShield_Hp;
    public float iOriginalHp;
    public float iCurrentTotalHeath;
    public float fDamage;
    public GameObject? _textBlood;

    public ZombieHealth(Zombie? _zombie) => Reset(_zombie);

    /// <summary>As freshly built for this spawn: a pooled zombie's health is reused from life to life.</summary>
    public void Reset(Zombie? _zombie)
    {
        ZOMBIE = _zombie;
        iHP = iItemHat_Hp = iItemShield_Hp = iOriginalHp = iCurrentTotalHeath = fDamage = 0f;
        _textBlood = null;
        if (_zombie == null) return;

        fDamage = _zombie.DATA.GetDamage();
        TheLevel? battle = TheLevel.Instance;
        int level = battle != null ? battle.HpLevel
            : TheDataManager.Instance != null ? TheDataManager.Instance.thisPlayerData.iCurrentLevel + 1 : 1;
        int wave = battle != null ? battle.iCurrentWave : 0;
        iHP = _zombie.DATA.GetHp(level, wave);

        ItemsSystem gear = _zombie.ITEM_SYSTEM;
        if (gear.eHat != HAT_OF_ZOMBIE.NO_HAT) iItemHat_Hp = (int)(iHP * HAT_SHARE);
        if (gear.eShield != SHIELD_OF_ZOMBIE.NO_SHIELD) iItemShield_Hp = (int)(iHP * SHIELD_SHARE);
        if (gear.eWeapon != WEAPON_OF_ZOMBIE.NO_WEAPON) fDamage = fDamage + fDamage * WEAPON_BONUS;

        iOriginalHp = iCurrentTotalHeath = (iItemHat_Hp + iHP) + iItemShield_Hp;
        _zombie.ShowHpBar(1.0f);
    }

    public float GetDamage() => fDamage;

    public float GetFactorOfHp()
    {
        iCurrentTotalHeath = iHP + iItemHat_Hp + iItemShield_Hp;
        return iCurrentTotalHeath / iOriginalHp;
    }

    /// <summary>Every kind of damage: the shield takes it first, then the hat, then the body; what a layer cannot hold goes on.</summary>
    public void ReduceHp(float _value)
    {
        if (ZOMBIE == null) return;
        ShowDamage(_value);

        if (iItemShield_Hp > 0f)
        {
            if (_value >= iItemShield_Hp)
            {
                _value -= iItemShield_Hp;
                iItemShield_Hp = 0f;
                ZOMBIE.ITEM_SYSTEM.RemoveShield();
            }
            else
            {
                iItemShield_Hp -= _value;
                _value = 0f;
            }
        }

        if (iItemHat_Hp > 0f)
        {
            if (_value >= iItemHat_Hp)
            {
                _value -= iItemHat_Hp;
                iItemHat_Hp = 0f;
                ZOMBIE.ITEM_SYSTEM.RemoveHat();
            }
            else
            {
                iItemHat_Hp -= _value;
                _value = 0f;
            }
        }

        if (_value >= iHP)
        {
            iHP = 0f;
            ZOMBIE.SetStatus(ZOMBIE_STATUS.die);
        }
        else
        {
            iHP -= _value;
        }

        iCurrentTotalHeath = iHP + iItemHat_Hp + iItemShield_Hp;
        ZOMBIE.ShowHpBar(iCurrentTotalHeath / iOriginalHp);
    }

    // The whole blow is shown, whatever the armour took.
    void ShowDamage(float _value)
    {
        _textBlood = BattleEffects.Take(POOLING_OBJECT.text_blood);
        if (_textBlood == null) return;
        TextValue? text = _textBlood.GetComponent<TextValue>();
        if (text != null) text.SetValue((int)_value);
        _textBlood.transform.position = ZOMBIE!.tranOfCenter.position;
        _textBlood.SetActive(true);
    }
}
