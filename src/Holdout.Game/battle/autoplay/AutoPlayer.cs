using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Autoplay;

/// <summary>
/// Plays a battle through the same hands a person has: pointer presses and releases on the
/// battlefield, clicks on buttons and the keyboard shortcuts (1-4 weapons, R reload,
/// Q/W/E/T supports), all fed through <see cref="hands"/> so they reach the game as input
/// next frame. It sees only the screen: zombies on the field, the HUD numbers and the
/// buttons. Allocates nothing per frame.
/// </summary>
public sealed class AutoPlayer : MonoBehaviour
{
    public const float MIN_AIM_X = -5.8f;
    /// <summary>Seconds a tracking hand keeps one error before it drifts to another.</summary>
    const float SCATTER_DRIFT = 0.3f;
    const float THROW_LEAD = 0.9f;
    const float THROW_COOLDOWN = 2.5f;
    const float THROW_GLANCE = 0.25f;
    const float SWITCH_COOLDOWN = 1.5f;
    const float RELOAD_COOLDOWN = 2.5f;

    static readonly KeyCode[] WeaponKeys = { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4 };
    static readonly KeyCode[] SupportKeys = { KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.T };

    // explicit, so the key tables (and the popup helper's) are made with the player rather than at its first key press
    static AutoPlayer() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(AutoPopups).TypeHandle);

    /// <summary>Where the presses go: the headless host in simulations, a scripted input in the window.</summary>
    public IInputDriver? hands;
    /// <summary>How well it plays; set before the first frame.</summary>
    public AutoSkill skill = AutoSkill.Practised;
    /// <summary>Seed of its own hand's errors (the game's dice are not touched).</summary>
    public int seed = 1;
    System.Random? _rng;

    // the target being shot and how far the hand has got toward it
    Zombie? _aimed;
    float _readyAt, _chosenAt, _nextRetarget, _nextDrift;
    Vector2 _pointer = new(0f, 0f), _from, _scatter;

    public readonly AutoSight sight = new();
    public readonly AutoHud hud = new();
    readonly AutoTactics _tactics;

    TheEventManager.ZombieEvent _onBorn = null!;
    KeyCode _keyHeld = KeyCode.None;
    bool _down;
    int _rhythm;
    int _slot;
    float _nextSwitch, _nextReload, _nextThrow;

    // cadence learnt from the magazine gauge: how long a held press takes between shots, per slot
    readonly float[] _heldInterval = { -1f, -1f, -1f, -1f };
    float _lastGauge = -1f, _lastShot = -1f;
    bool _heldSinceShot;

    // a throw in progress: pick, press on the field, release
    int _throwStep = -1;
    int _throwSlot;
    Vector2 _throwAt;
    // a click on a button in progress
    Button? _clicking;
    int _clickStep;
    TheLevel? _level;
    StartLevel? _target;

    /// <summary>Heard once when the battle is won or lost: the demo gives the devices back to the person then.</summary>
    public Action? battleOver;
    bool _over;

    /// <summary>Presses made, by kind (for tests and the simulation's story of a run).</summary>
    public int shotsPressed, throws, switches, reloads, clicks;

    public AutoPlayer() => _tactics = new AutoTactics(sight, hud);

    public int currentSlot => _slot;

    protected override void Awake() => _onBorn = sight.Remember;

    protected override void OnEnable() => TheEventManager.OnZombieBorn += _onBorn;

    protected override void OnDisable()
    {
        TheEventManager.OnZombieBorn -= _onBorn;
        ReleaseAll();
    }

    protected override void Update()
    {
        if (hands == null) return;
        _rng ??= new System.Random(seed * 7919 + 17);
        if (_keyHeld != KeyCode.None)
        {
            hands.KeyUp(_keyHeld); // a key press lasts one frame
            _keyHeld = KeyCode.None;
        }
        MainCode_Gameplay? screen = MainCode_Gameplay.Instance;
        float now = Time.time;
        sight.Look(now);
        hud.Refresh(screen, now);
        LearnCadence(screen, now);

        if (_clicking != null) { ContinueClick(); return; }
        TheUiManager? ui = TheUiManager.Instance;
        if (ui != null && ui.isShowing(TheUiManager.POP_UP.hpPanel))
        {
            // the repair offer is declined, as a player without a video would
            Release();
            StartClick(AutoPopups.CloseButton(ui, TheUiManager.POP_UP.hpPanel));
            return;
        }
        if (screen != null && !_over && screen.eGameStatus is MainCode_Gameplay.GAME_STATUS.victory or MainCode_Gameplay.GAME_STATUS.gameover)
        {
            _over = true;
            ReleaseAll();
            battleOver?.Invoke();
            return;
        }
        if (screen == null || screen.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) { Release(); return; }

        if (_throwStep >= 0) { ContinueThrow(); return; }

        StartLevel? target = StartTarget();
        if (target != null)
        {
            Vector3 t = target.transform.position;
            Fire(new Vector2(t.x, t.y), tap: true);
            return;
        }
        if (sight.visibleCount == 0) { Release(); return; }

        float homeLeft = AutoHud.HomeLeft(screen);
        if (skill.usesSupports && now >= _nextThrow)
        {
            if (_tactics.ChooseThrow(homeLeft, THROW_LEAD, out _throwSlot, out _throwAt) && !OnHud(ToScreen(_throwAt)))
            {
                _throwStep = 0;
                ContinueThrow();
                return;
            }
            _nextThrow = now + THROW_GLANCE; // crowds are sized up a few times a second, not every frame
        }
        if (now >= _nextSwitch)
        {
            int want = skill.switchesWeapons ? _tactics.ChooseWeapon(_slot) : _tactics.FirstUsable(_slot);
            if (want != _slot)
            {
                Release();
                PressKey(WeaponKeys[want]);
                _slot = want;
                _nextSwitch = now + SWITCH_COOLDOWN;
                _lastGauge = -1f;
                switches++;
                return;
            }
        }
        float gauge = AutoHud.Gauge(screen);
        if (skill.reloadsEarly && now >= _nextReload && gauge > 0f && gauge < 0.3f && !_tactics.Threatened(3f))
        {
            Release();
            PressKey(KeyCode.R);
            _nextReload = now + RELOAD_COOLDOWN;
            reloads++;
            return;
        }

        Aim(now);
    }

    /// <summary>
    /// Picks whom to shoot a few times a second; a new target costs a reaction and a pointing
    /// movement before the press lands on it, and the press lands with a person's scatter.
    /// </summary>
    void Aim(float _now)
    {
        int at = IndexOf(_aimed);
        // no second thoughts while the hand is still on its way, or two targets could take turns for ever
        if (at < 0 || (_now >= _nextRetarget && _now >= _readyAt))
        {
            int best = _tactics.MostDangerous();
            _nextRetarget = _now + skill.retargetPeriod;
            if (at < 0 || !ReferenceEquals(sight.visible[best].zombie, _aimed))
            {
                at = best;
                _aimed = sight.visible[best].zombie;
                _from = _pointer;
                _chosenAt = _now;
                _readyAt = _now + skill.AcquireTime((sight.visible[best].centre - _pointer).magnitude);
                _nextDrift = _readyAt;
                if (skill.releaseToReaim) Release();
            }
        }
        SeenZombie z = sight.visible[at];
        Vector2 goal = z.centre + z.velocity * skill.lead;
        if (_now < _readyAt)
        {
            // the hand is on its way; a practised one keeps the press down as it sweeps
            if (skill.releaseToReaim) { Release(); return; }
            float total = _readyAt - _chosenAt;
            float t = total <= 0f ? 1f : Mathf.Clamp01(1f - (_readyAt - _now) / total);
            Vector2 p = _from + (goal - _from) * t;
            if (_down) Fire(p, tap: false);
            return;
        }
        if (_now >= _nextDrift)
        {
            _scatter = new Vector2(Gauss() * skill.aimScatter, Gauss() * skill.aimScatter);
            _nextDrift = _now + SCATTER_DRIFT;
        }
        Fire(goal + _scatter, tap: _heldInterval[_slot] > skill.tapPeriod);
    }

    int IndexOf(Zombie? _z)
    {
        if (_z == null) return -1;
        for (int i = 0; i < sight.visibleCount; i++) if (ReferenceEquals(sight.visible[i].zombie, _z)) return i;
        return -1;
    }

    float Gauss()
    {
        // Box-Muller on the hand's own dice
        double u1 = 1.0 - _rng!.NextDouble(), u2 = _rng.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2));
    }

    /// <summary>Holds the pointer on the point, or taps it when taps shoot faster than holding.</summary>
    void Fire(Vector2 _world, bool tap)
    {
        if (_world.x < MIN_AIM_X) _world.x = MIN_AIM_X;
        _pointer = _world;
        Vector2 screen = ToScreen(_world);
        if (!tap)
        {
            PressOnField(screen);
            return;
        }
        int period = Math.Max(2, (int)MathF.Round(skill.tapPeriod * 60f));
        _rhythm = (_rhythm + 1) % period;
        if (_rhythm < period / 2) PressOnField(screen);
        else Release();
    }

    /// <summary>
    /// A press that starts on the HUD is the HUD's (on the pause button it stops the battle), so
    /// the hand waits there until its aim drifts or the zombie walks out from under it.
    /// </summary>
    void PressOnField(Vector2 _screen)
    {
        if (!_down && OnHud(_screen)) return;
        Press(_screen);
    }

    void Press(Vector2 _screen)
    {
        if (!_down) shotsPressed++;
        _down = true;
        hands!.PointerDown(_screen);
    }

    void Release()
    {
        if (!_down) return;
        _down = false;
        _heldSinceShot = false;
        hands!.PointerUp();
    }

    void PressKey(KeyCode _key)
    {
        hands!.KeyDown(_key);
        _keyHeld = _key;
    }

    void ReleaseAll()
    {
        if (hands == null) return;
        Release();
        if (_keyHeld != KeyCode.None) hands.KeyUp(_keyHeld);
        _keyHeld = KeyCode.None;
    }

    void ContinueThrow()
    {
        switch (_throwStep)
        {
            case 0:
                Release();
                PressKey(SupportKeys[_throwSlot]);
                _throwStep = 1;
                break;
            case 1:
                Press(ToScreen(_throwAt));
                _throwStep = 2;
                break;
            case 2:
                Press(ToScreen(_throwAt));
                _throwStep = 3;
                break;
            default:
                Release();
                _throwStep = -1;
                _nextThrow = Time.time + THROW_COOLDOWN;
                throws++;
                break;
        }
    }

    void StartClick(Button? _button)
    {
        if (_button == null) return;
        _clicking = _button;
        _clickStep = 0;
        ContinueClick();
    }

    void ContinueClick()
    {
        if (_clickStep == 0)
        {
            hands!.PointerDown(UiTest.ScreenCentre(_clicking!.rectTransform));
            _down = true;
            _clickStep = 1;
            return;
        }
        Release();
        _clicking = null;
        clicks++;
    }

    /// <summary>Each drop of the gauge is a shot; two drops under one unbroken press give the held cadence.</summary>
    void LearnCadence(MainCode_Gameplay? _screen, float _now)
    {
        float g = AutoHud.Gauge(_screen);
        if (g >= 0f && _lastGauge >= 0f && g < _lastGauge - 1e-4f)
        {
            if (_heldSinceShot && _down && _lastShot >= 0f) _heldInterval[_slot] = _now - _lastShot;
            _lastShot = _now;
            _heldSinceShot = _down;
        }
        _lastGauge = g;
    }

    /// <summary>The start target while it stands on the field (looked up once per level).</summary>
    StartLevel? StartTarget()
    {
        TheLevel? level = TheLevel.Instance;
        if (!ReferenceEquals(level, _level))
        {
            _level = level;
            _target = level != null ? level.GetComponentInChildren<StartLevel>(true) : null;
        }
        return _target != null && _target.gameObject.activeInHierarchy ? _target : null;
    }

    /// <summary>Whether a press there would land on the HUD (a button, a bar) instead of the battlefield.</summary>
    static bool OnHud(Vector2 _screen) => EventSystem.Raycast(_screen, out _) != null;

    static Vector2 ToScreen(Vector2 _world)
    {
        Camera? cam = Camera.main;
        if (cam == null) return Vector2.zero;
        Vector3 s = cam.WorldToScreenPoint(new Vector3(_world.x, _world.y, 0f));
        return new Vector2(s.x, s.y);
    }
}
