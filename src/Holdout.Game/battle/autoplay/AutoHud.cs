namespace Holdout.Game.Battle.Autoplay;

/// <summary>
/// The battle HUD as the automatic player reads it: the buttons of the weapon and support
/// bars in their on-screen order with the stock each one shows, the magazine gauge and the
/// home's hit points. Looked over once a second; reading the numbers allocates nothing.
/// </summary>
public sealed class AutoHud
{
    public const int SLOTS = 4;
    const float RESCAN = 1f;

    public readonly Button?[] weapons = new Button?[SLOTS];
    public readonly Text?[] weaponStock = new Text?[SLOTS];
    public int weaponCount;
    public readonly Button?[] supports = new Button?[SLOTS];
    public readonly Text?[] supportStock = new Text?[SLOTS];
    public int supportCount;
    float _nextScan = float.NegativeInfinity;

    public void Refresh(MainCode_Gameplay? _hud, float _now)
    {
        if (_hud == null || _now < _nextScan) return;
        _nextScan = _now + RESCAN;
        weaponCount = Scan(_hud.PANEL_WEAPON, weapons, weaponStock);
        supportCount = Scan(_hud.PANEL_SUPPORT, supports, supportStock);
    }

    static int Scan(GameObject? _panel, Button?[] _buttons, Text?[] _texts)
    {
        if (_panel == null) return 0;
        int n = 0;
        Transform t = _panel.transform;
        for (int i = 0; i < t.childCount && n < _buttons.Length; i++)
        {
            GameObject child = t.GetChild(i).gameObject;
            Button? b = child.GetComponent<Button>() ?? child.GetComponentInChildren<Button>(true);
            if (b == null) continue;
            _buttons[n] = b;
            _texts[n] = b.GetComponentInChildren<Text>(true);
            n++;
        }
        for (int i = n; i < _buttons.Length; i++) { _buttons[i] = null; _texts[i] = null; }
        return n;
    }

    /// <summary>Shots or throws a slot shows; -1 for a weapon with no count (the endless starting gun).</summary>
    public int WeaponStock(int _slot) => _slot < weaponCount ? AutoSight.LeadingNumber(weaponStock[_slot]) : 0;

    public int SupportStock(int _slot)
    {
        if (_slot >= supportCount) return 0;
        int n = AutoSight.LeadingNumber(supportStock[_slot]);
        return n < 0 ? 0 : n;
    }

    public bool WeaponUsable(int _slot) => _slot < weaponCount && weapons[_slot]!.gameObject.activeSelf && WeaponStock(_slot) != 0;

    /// <summary>The magazine gauge's fill, or -1 when the HUD has none.</summary>
    public static float Gauge(MainCode_Gameplay? _hud)
    {
        Image? bar = _hud?.m_WeaponShell.imaBar;
        return bar == null ? -1f : bar.fillAmount;
    }

    /// <summary>Home hit points left as a fraction of the total, from the HUD text; 1 when it shows none.</summary>
    public static float HomeLeft(MainCode_Gameplay? _hud)
    {
        if (_hud != null && AutoSight.HomeHp(_hud.txtHp, out int cur, out int total)) return cur / (float)total;
        return 1f;
    }
}
