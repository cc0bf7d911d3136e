using System.Globalization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The home's hit points: the sum of the equipped defences, emptied one after another in a
/// fixed order. Drives the HUD bar, offers a repair at a quarter, lights the fires and ends the
/// battle at zero.
/// </summary>
public class DefenseSystems
{
    public int iTotalDefenseUnit;
    public List<UnitDefense> LIST_DEFENSE = new();
    /// <summary>
    /// The next fire stage to light, 1 to 3, then 4 once all are lit. It only goes up, so no stage
    /// is lit twice.
    /// </summary>
    public int iIndexOfFireOfHome = 1;
    public float fTotalDefense;
    public float fCurrentDefense;

    /// <summary>One equipped defence and what is left of it.</summary>
    public class UnitDefense
    {
        public DEFENSE _defense;
        public float fDefenseValue;
        public GameObject? objDefense;
    }

    // The bar text changes only when the whole numbers do.
    private int _shownCurrent = int.MinValue, _shownTotal = int.MinValue;
    private readonly GameObject?[] _fires = new GameObject?[3];
    private string _shownText = "";

    public void Init()
    {
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        if (weapons != null)
        {
            for (int i = 0; i < weapons.LIST_DEFENSE.Count; i++)
            {
                DefenseData data = weapons.LIST_DEFENSE[i];
                if (!data.m_Data.bEquiped) continue;
                var unit = new UnitDefense { _defense = data.m_Data.eDefense, fDefenseValue = data.GetDefense(data.m_Data.eLevel) };
                if (!data.m_Data.bDefault)
                {
                    Prefab? template = data.bjPrefab;
                    if (template != null) unit.objDefense = EngineObject.Instantiate(template, Vector3.zero);
                    // barricades stand still for the whole battle
                    if (unit.objDefense?.GetComponentInChildren<SpriteRenderer>() is SpriteRenderer look)
                        MainCode_Gameplay.Instance?.BATTLEFIELD?.Add(look);
                }
                LIST_DEFENSE.Add(unit);
            }
        }
        iTotalDefenseUnit = LIST_DEFENSE.Count;
        BuildFires();
        fTotalDefense = fCurrentDefense = Sum();
        ShowBar(1f);
        LogHp();
    }

    /// <summary>A blow or a shot reaching the home; one that lands after the win changes nothing.</summary>
    public void HandleZombieAttack(float _damage)
    {
        if (BattleHooks.IsWon()) return;
        Reduce(_damage);
    }

    /// <summary>
    /// Spent units are skipped and the rest of the damage carries over to the next one. With units
    /// of 50 and 30, a blow of 70 empties the first, leaves 20 for the second and ends with a sum
    /// of 10.
    /// </summary>
    public void Reduce(float _damage)
    {
        float d = _damage;
        for (int i = 0; i < LIST_DEFENSE.Count && d > 0f; i++)
        {
            UnitDefense unit = LIST_DEFENSE[i];
            if (unit.fDefenseValue <= 0f) continue;
            if (unit.fDefenseValue >= d)
            {
                unit.fDefenseValue -= d;
                d = 0f;
            }
            else
            {
                d -= unit.fDefenseValue;
                unit.fDefenseValue = 0f;
            }
        }
        fCurrentDefense = Sum();
        // With no units the sum is zero too, so any call then ends the battle.
        if (fCurrentDefense <= 0f)
        {
            fCurrentDefense = 0f;
            BattleHooks.SetStatus(MainCode_Gameplay.GAME_STATUS.gameover);
        }
        ShowBar(Factor());
        Soldier? soldier = Soldier.Instance;
        // The flag keeps the panel from opening again on each later blow until AddHp clears it.
        // With a total of 200 the panel opens at 50 or less.
        if (fCurrentDefense <= fTotalDefense * 0.25f && soldier != null && !soldier.isShowHpPanel)
        {
            soldier.isShowHpPanel = true;
            MainCode_Gameplay.Instance?.ShowHpPanel();
        }
        LogHp();
        LightFires(Factor());
    }

    /// <summary>A repair: half of the total back in all, to the first unit that still stands (else the first).</summary>
    public void AddHp()
    {
        Soldier? soldier = Soldier.Instance;
        if (soldier != null) soldier.totalHp = 2;
        // With a total of 200 and units at 0 and 40, the second unit gets 100 and the current
        // figure becomes 140.
        float add = fTotalDefense * 0.5f;
        // The same amount goes to one unit below, so this figure stays equal to what Sum would
        // return.
        fCurrentDefense += add;
        if (soldier != null) soldier.isShowHpPanel = false;
        if (LIST_DEFENSE.Count > 0)
        {
            UnitDefense target = LIST_DEFENSE[0];
            for (int i = 0; i < LIST_DEFENSE.Count; i++)
            {
                if (LIST_DEFENSE[i].fDefenseValue > 0f) { target = LIST_DEFENSE[i]; break; }
            }
            target.fDefenseValue += add;
        }
        ShowBar(Factor());
    }

    public float GetFactorDefense() => fTotalDefense > 0f ? fCurrentDefense / fTotalDefense : 0f;

    /// <summary>
    /// Sums the units again rather than returning the stored figure, so a value changed directly on
    /// a unit is counted.
    /// </summary>
    public float GetCurrentDefense()
    {
        fCurrentDefense = Sum();
        return fCurrentDefense;
    }

    /// <summary>
    /// Returns the first unit of that kind, or null when none is equipped. A spent unit stays in
    /// the list and is still returned, with a value of zero.
    /// </summary>
    public UnitDefense? GetDefense(DEFENSE _defense)
    {
        for (int i = 0; i < LIST_DEFENSE.Count; i++)
            if (LIST_DEFENSE[i]._defense == _defense) return LIST_DEFENSE[i];
        return null;
    }

    private float Sum()
    {
        float s = 0f;
        for (int i = 0; i < LIST_DEFENSE.Count; i++) s += LIST_DEFENSE[i].fDefenseValue;
        return s;
    }

    private float Factor() => fTotalDefense > 0f ? fCurrentDefense / fTotalDefense : 0f;

    // A heavy blow can light all three stages at once; a repair never puts them out.
    private void LightFires(float _ratio)
    {
        if (_ratio < 0.6f && iIndexOfFireOfHome == 1)
        {
            Light(0);
            iIndexOfFireOfHome = 2;
        }
        if (_ratio < 0.4f && iIndexOfFireOfHome == 2)
        {
            Light(1);
            iIndexOfFireOfHome = 3;
        }
        if (_ratio < 0.3f && iIndexOfFireOfHome == 3)
        {
            Light(2);
            iIndexOfFireOfHome = 4;
        }
    }

    static Prefab? FireTemplate(int _stage)
    {
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool == null) return null;
        return _stage == 0 ? pool.preabFireOfHome_level1 : _stage == 1 ? pool.preabFireOfHome_level2 : pool.preabFireOfHome_level3;
    }

    // The three fires are built unlit with the home, so the blow that lights one builds nothing.
    private void BuildFires()
    {
        for (int i = 0; i < _fires.Length; i++)
        {
            Prefab? template = FireTemplate(i);
            if (template == null || _fires[i] != null) continue;
            _fires[i] = EngineObject.Instantiate(template, Vector3.zero);
            _fires[i]!.SetActive(false);
        }
    }

    private void Light(int _stage)
    {
        GameObject? fire = _fires[_stage];
        if (fire == null)
        {
            Prefab? template = FireTemplate(_stage);
            if (template != null) EngineObject.Instantiate(template, Vector3.zero);
            return;
        }
        fire.SetActive(true);
    }

    private void ShowBar(float _factor)
    {
        // The cast drops the fraction, so 0.7 points left reads as 0 although the battle goes on.
        int current = (int)fCurrentDefense, total = (int)fTotalDefense;
        if (current != _shownCurrent || total != _shownTotal)
        {
            _shownCurrent = current;
            _shownTotal = total;
            _shownText = BarText(current, total);
        }
        MainCode_Gameplay.Instance?.ShowHpBar(_factor, _shownText);
    }

    // Every "hit points/total" text the bar can show and every hit-point log line, made when the
    // total is known, so a blow on the home builds no string (capped: a huge total formats as it goes).
    public const int MAX_CACHED_TEXTS = 10000;
    private string[] _barTexts = Array.Empty<string>();
    private string[] _logTexts = Array.Empty<string>();
    private int _textsTotal = int.MinValue;

    /// <summary>
    /// Tables are indexed by the current whole number, from 0 to the total inclusive, hence the
    /// extra entry. A total of 50 gives "0/50" up to "50/50".
    /// </summary>
    private void MakeTexts(int _total)
    {
        if (_total == _textsTotal) return;
        _textsTotal = _total;
        // Emptied before the range check, so a total outside the range leaves no texts of an
        // earlier total behind and callers format their own.
        _barTexts = _logTexts = Array.Empty<string>();
        if (_total < 0 || _total > MAX_CACHED_TEXTS) return;
        string slashTotal = "/" + _total.ToString(CultureInfo.InvariantCulture);
        _barTexts = new string[_total + 1];
        _logTexts = new string[_total + 1];
        for (int i = 0; i <= _total; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            _barTexts[i] = n + slashTotal;
            _logTexts[i] = LOG_CURRENT + n;
        }
    }

    private string BarText(int _current, int _total)
    {
        MakeTexts(_total);
        // The unsigned cast turns a negative number into a huge one, so one comparison covers both
        // ends. A miss, from empty tables or from a repair that lifts the current figure above the
        // total, is formatted below.
        if ((uint)_current < (uint)_barTexts.Length) return _barTexts[_current];
        return _current.ToString(CultureInfo.InvariantCulture) + "/" + _total.ToString(CultureInfo.InvariantCulture);
    }

    private const string LOG_CURRENT = "当前生命 = ";

    // Debug lines only, remade only when the whole number they show changes.
    private string? _logCurrent, _logTotal;
    private int _logCurrentValue = -1, _logTotalValue = -1;

    private void LogHp()
    {
        int current = (int)fCurrentDefense, total = (int)fTotalDefense;
        if (current != _logCurrentValue || _logCurrent is null)
        {
            _logCurrentValue = current;
            // Usually returns at once, since ShowBar has already built the tables for this total.
            MakeTexts(total);
            _logCurrent = (uint)current < (uint)_logTexts.Length ? _logTexts[current] : LOG_CURRENT + current.ToString(CultureInfo.InvariantCulture);
        }
        if (total != _logTotalValue || _logTotal is null)
        {
            _logTotalValue = total;
            _logTotal = "总生命 = " + total.ToString(CultureInfo.InvariantCulture);
        }
        Debug.Log(_logCurrent);
        Debug.Log(_logTotal);
    }
}
