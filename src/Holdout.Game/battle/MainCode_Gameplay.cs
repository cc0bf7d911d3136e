using System.Collections;

namespace Holdout.Game.Battle;

/// <summary>
/// Runs one battle: owns the status every battle component checks, creates the level, drives
/// the HUD, pauses on any popup and resumes when the last one closes, and plays out victory
/// and game over.
/// </summary>
public partial class MainCode_Gameplay : MonoBehaviour
{
    public WeaponShell m_WeaponShell = new();
    public INPUT_TYPE eInputType = INPUT_TYPE.shooting;
    public Button? buPause;
    public Button? buResetGun;
    public Button? buCallSupport;
    /// <summary>Fast-forward: two whole simulation steps a frame while on.</summary>
    public Button? buFastForward;
    public bool bFastForward;
    public GameObject? PANEL_SUPPORT;
    public GameObject? PANEL_WEAPON;
    public Text? txtWave;
    public Text? txtTestMode;
    public Text? txtHp;
    public Image? imaHpBar;
    public GameObject? objLastWave;
    public BossHpBar m_BossHpBar = new();
    /// <summary>Where the level's backgrounds and the home's still parts are drawn, as one picture.</summary>
    public BakedLayer? BATTLEFIELD;
    public ZombieWaveBar m_ZombieWaveBar = new();

    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;
    /// <summary>Rounds in the current hand weapon's magazine and its size (the soldier fills this).</summary>
    public static Func<(int rounds, int size)>? CurrentMagazine;

    private readonly WaitForSeconds _levelReportWait = new(1.5f);
    private readonly WaitForSeconds _victoryPopupWait = new(1.5f);
    private readonly WaitForSeconds _gameoverPopupWait = new(1.0f);
    private int _shownWave = int.MinValue, _shownTotal = int.MinValue;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        if (Instance == null) Instance = this;
        SetFastForward(false);
        var cam = Camera.main;
        if (cam != null) TheUiManager.Instance?.SetCameraForPopupCanvas(cam!);
        RestartMusic();
        m_BossHpBar.Init();
        m_ZombieWaveBar.Init();
        var data = TheDataManager.Instance;
        if ((data == null || data.eMode == TheDataManager.MODE.Release) && txtTestMode != null)
            txtTestMode.gameObject.SetActive(false);
        BattleHooks.SetGameStartus = SetGameStartus;
        BattleHooks.UpdateWaveBar = m_ZombieWaveBar.UpdateBar;
        BattleHooks.ShowBossHpBar = m_BossHpBar.ShowBar;
        NewLevelReport();
    }

    protected override void OnEnable()
    {
        TheEventManager.OnStartNewWave += HandleShowTextWave;
        TheEventManager.OnShowPopup += HandlePauseGame;
        TheEventManager.OnHidePopup += HandleResumeGame;
        TheEventManager.OnChangedWeapon += HandleChangedWeapon;
        TheEventManager.OnZombieBorn += HandleZombieBorn;
        TheEventManager.OnZombieDie += HandleZombieDie;
        Application.focusChanged += HandleFocus;
    }

    protected override void OnDisable()
    {
        TheDataManager.Instance?.SaveDataPlayer();
        TheEventManager.OnStartNewWave -= HandleShowTextWave;
        TheEventManager.OnShowPopup -= HandlePauseGame;
        TheEventManager.OnHidePopup -= HandleResumeGame;
        TheEventManager.OnChangedWeapon -= HandleChangedWeapon;
        TheEventManager.OnZombieBorn -= HandleZombieBorn;
        TheEventManager.OnZombieDie -= HandleZombieDie;
        Application.focusChanged -= HandleFocus;
    }

    private bool _focusLost;

    // heard between frames; acted on in the next Update like a key
    private void HandleFocus(bool _focused)
    {
        if (!_focused) _focusLost = true;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
            // the screens after the battle run at normal speed
            Time.stepsPerFrame = 1;
            BattleHooks.Reset();
            // a "3" from the host with no battle running restores nothing
            GameController.RestoreHome = null;
        }
    }

    protected override void Start()
    {
        int level = TheDataManager.Instance != null ? TheDataManager.Instance.thisPlayerData.iCurrentLevel : 0;
        LoadLevel(level + 1);
        objLastWave?.SetActive(false);
        HandleShowTextWave();
        if (buPause != null) buPause.onClick.AddListener(() => SetButtonUI(buPause));
        if (buResetGun != null) buResetGun.onClick.AddListener(() => SetButtonUI(buResetGun));
        if (buCallSupport != null) buCallSupport.onClick.AddListener(() => SetButtonUI(buCallSupport));
        if (buFastForward != null) buFastForward.onClick.AddListener(() => SetButtonUI(buFastForward));
        SetGameStartus(GAME_STATUS.playing);
    }

    protected override void Update()
    {
        // A test shortcut; on a desktop keyboard it would open the repair offer by accident.
        if (Input.GetKeyDown(KeyCode.A) && TheDataManager.Instance != null && TheDataManager.Instance.eMode == TheDataManager.MODE.Debug)
        {
            Debug.Log("AAA");
            ShowHpPanel();
        }
        // a window left in the middle of a battle pauses it, as Esc would
        if (_focusLost)
        {
            _focusLost = false;
            if (eGameStatus == GAME_STATUS.playing) SetButtonUI(buPause);
        }
        // Esc and B pause; closing a popup with them is the focus's back (it takes them first)
        if (eGameStatus == GAME_STATUS.playing && BackKey.TryTake()) SetButtonUI(buPause);
        else if (Input.GetKeyDown(KeyCode.P) || Input.GetButtonDown(GamepadButton.Start))
        {
            if (eGameStatus == GAME_STATUS.playing) SetButtonUI(buPause);
            else if (TheUiManager.Instance != null && TheUiManager.Instance.isShowing(TheUiManager.POP_UP.pause))
                TheUiManager.Instance.HidePopup(TheUiManager.POP_UP.pause);
        }
        if (Input.GetKeyDown(KeyCode.F) || (Input.GetButtonDown(GamepadButton.Y) && !Input.GetButton(GamepadButton.LeftTrigger))) SetButtonUI(buFastForward);
    }

    /// <summary>×2 runs two fixed steps per frame; the time scale is never touched, so pausing and every check of it behave as at ×1.</summary>
    public void SetFastForward(bool _on)
    {
        bFastForward = _on;
        Time.stepsPerFrame = _on ? 2 : 1;
        var label = buFastForward != null ? buFastForward.GetComponentInChildren<Text>(true) : null;
        if (label != null) label.text = _on ? "×2" : "×1";
        if (buFastForward != null && buFastForward.targetGraphic is Image img) img.color = _on ? Color.white : FAST_OFF;
    }

    static readonly Color FAST_OFF = new(0.8f, 0.8f, 0.8f, 1f);

    // stop the track and start a random one
    private static void RestartMusic()
    {
        MusicManager.Instance?.Stop();
        MusicManager.Instance?.Play();
    }

    public void LoadLevel(int _level)
    {
        var template = Resources.Load<Prefab>("Levels/Level_" + _level) ?? Resources.Load<Prefab>("Levels/Level_1");
        if (template is null)
        {
            Debug.LogError("LEVEL: no template for level " + _level + " nor Levels/Level_1");
            return;
        }
        GameObject level = Instantiate(template, Vector3.zero);
        if (BATTLEFIELD != null && level.GetComponent<TheLevel>() is TheLevel shown)
        {
            if (shown.BACKGROUND != null) BATTLEFIELD.Add(shown.BACKGROUND);
            if (shown.BACKGROUND_FRAME != null) BATTLEFIELD.Add(shown.BACKGROUND_FRAME);
        }
    }

    public void SetGameStartus(GAME_STATUS _gameStatus)
    {
        if (_gameStatus == eGameStatus) return;
        if (bWon && _gameStatus == GAME_STATUS.gameover) return;
        if (_gameStatus == GAME_STATUS.victory) bWon = true;
        eGameStatus = _gameStatus;
        if (_gameStatus is GAME_STATUS.victory or GAME_STATUS.gameover or GAME_STATUS.pause) SetFastForward(false);
        switch (_gameStatus)
        {
            case GAME_STATUS.victory:
                Debug.Log("VICTORY");
                TheEventManager.PostEvent_OnGameWin();
                TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.victory, _victoryPopupWait);
                (_levelReport is { Busy: false } ? _levelReport : NewLevelReport()).Run(this);
                break;
            case GAME_STATUS.gameover:
                Debug.Log("GAME OVER");
                TheEventManager.PostEvent_OnGameover();
                TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.gameover, _gameoverPopupWait);
                break;
            case GAME_STATUS.resume:
                eGameStatus = GAME_STATUS.playing;
                break;
        }
        Debug.Log(LogText.TimeScale(Time.timeScale));
    }

    AfterDelay? _levelReport;

    AfterDelay NewLevelReport()
    {
        _levelReport = new AfterDelay(_levelReportWait, ReportLevel);
        _levelReport.Prepare(this);
        return _levelReport;
    }

    /// <summary>1.5 s after a victory: the won level goes to the host.</summary>
    public void ReportLevel()
    {
        Debug.Log("当前等级");
        int level = TheDataManager.Instance != null ? TheDataManager.Instance.thisPlayerData.iCurrentLevel : 0;
        GameController.Instance?.CSharpCallAndroid("2", (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void ShowHpBar(float _factor, string _string)
    {
        if (imaHpBar != null) imaHpBar.fillAmount = _factor;
        if (txtHp != null) txtHp.text = _string;
    }

    public void ShowHpPanel()
    {
        if (eGameStatus != GAME_STATUS.playing) return;
        // the repair is paid with a video; a host without one makes no offer
        if (!GameController.Offers("3")) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        eGameStatus = GAME_STATUS.pause;
        TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.hpPanel);
    }

    public void HandleShowTextWave()
    {
        var level = TheLevel.Instance;
        if (level == null || txtWave == null) return;
        if (level.bSurvival)
        {
            ShowSurvivalWave(level);
            return;
        }
        int current = level.iCurrentWave, total = level.LEVEL_DATA.iTotalWave;
        if (current == -1)
        {
            SetWaveText(0, total);
            return;
        }
        if (current == total - 1)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_drum);
            objLastWave?.SetActive(true);
            RestartMusic();
        }
        SetWaveText(current + 1, total);
    }

    // Survival has no last wave: the counter has no total, and a boss wave gets the drum and its banner.
    private void ShowSurvivalWave(TheLevel _level)
    {
        int current = _level.iCurrentWave;
        if (current >= 0 && SurvivalPlan.BossOf(current) != null)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_drum);
            var banner = objLastWave?.GetComponentInChildren<Text>(true);
            if (banner != null) banner.text = SurvivalTexts.BOSS_WAVE;
            // the banner plays when it is switched on: it stays on, clear, after the last boss wave
            objLastWave?.SetActive(false);
            objLastWave?.SetActive(true);
            RestartMusic();
        }
        int wave = Math.Max(0, current + 1);
        if (wave == _shownWave && _shownTotal == -1) return;
        _shownWave = wave;
        _shownTotal = -1;
        txtWave!.text = SurvivalTexts.WaveText(wave);
    }

    // the counter text changes only when a number does; every text of the level's count is made
    // the first time it shows (before the first wave), so a new wave builds no string
    private string[] _waveTexts = Array.Empty<string>();

    private void SetWaveText(int wave, int total)
    {
        if (wave == _shownWave && total == _shownTotal) return;
        if (total != _shownTotal)
        {
            _waveTexts = new string[Math.Max(0, total) + 1];
            for (int w = 0; w < _waveTexts.Length; w++) _waveTexts[w] = "波数: " + w + "/" + total;
        }
        _shownWave = wave;
        _shownTotal = total;
        txtWave!.text = wave >= 0 && wave < _waveTexts.Length ? _waveTexts[wave] : "波数: " + wave + "/" + total;
    }

    public void SetButtonUI(Button? _bu)
    {
        if (_bu == null) return;
        if (TutorialAllowsInput != null && !TutorialAllowsInput()) return;
        if (ReferenceEquals(_bu, buPause))
        {
            if (eGameStatus != GAME_STATUS.playing) return;
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            eGameStatus = GAME_STATUS.pause;
            SetFastForward(false);
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.pause);
        }
        else if (ReferenceEquals(_bu, buResetGun))
        {
            TheEventManager.PostEvent_OnResetMagazinBullet();
        }
        else if (ReferenceEquals(_bu, buFastForward))
        {
            if (eGameStatus != GAME_STATUS.playing) return;
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            SetFastForward(!bFastForward);
        }
        else if (ReferenceEquals(_bu, buCallSupport))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            var label = _bu.GetComponentInChildren<Text>();
            if (PANEL_SUPPORT != null && PANEL_SUPPORT.activeSelf)
            {
                PANEL_SUPPORT.SetActive(false);
                PANEL_WEAPON?.SetActive(true);
                if (label != null) label.text = "1/2";
            }
            else
            {
                PANEL_SUPPORT?.SetActive(true);
                PANEL_WEAPON?.SetActive(false);
                if (label != null) label.text = "2/2";
            }
        }
    }

    public void HandlePauseGame(TheUiManager.POP_UP _popup)
    {
        SetFastForward(false);
        Time.timeScale = 0f;
        SetGameStartus(GAME_STATUS.pause);
    }

    public void HandleResumeGame(TheUiManager.POP_UP _popup)
    {
        // With two popups open, closing one leaves the other showing, so the battle stays paused
        // until the last one closes.
        if (TheUiManager.Instance != null && TheUiManager.Instance.isShowing()) return;
        Time.timeScale = 1f;
        SetGameStartus(GAME_STATUS.resume);
    }

    public void HandleChangedWeapon(GunData _gundata)
    {
        m_WeaponShell.ChangeShell(_gundata.spriteOfWeaponShell);
        if (_gundata.m_data.iCurrentAmmo < 1)
        {
            m_WeaponShell.ShowRounds(0, _gundata.iAmmoInMagazine);
            return;
        }
        if (CurrentMagazine == null) return;
        var (rounds, size) = CurrentMagazine();
        m_WeaponShell.ShowRounds(rounds, size);
    }

    public void HandleZombieBorn(Zombie _zombie)
    {
        // Only visibility changes here; the fill level arrives separately through
        // BattleHooks.ShowBossHpBar.
        if (_zombie.DATA.bIsBoss) m_BossHpBar.SetActive(true);
    }

    public void HandleZombieDie(Zombie _zombie)
    {
        if (_zombie.DATA.bIsBoss) m_BossHpBar.SetActive(false);
    }

    /// <summary>The wave progress slider.</summary>
    public sealed class ZombieWaveBar
    {
        public Slider? m_Sldier;
        public void Init() { if (m_Sldier != null) m_Sldier.value = 0f; }
        public void UpdateBar(float _factor) { if (m_Sldier != null) m_Sldier.value = _factor; }
    }

    /// <summary>The boss hit-point bar.</summary>
    public sealed class BossHpBar
    {
        public GameObject? objBarObject;
        public Image? imaBar;

        /// <summary>
        /// Starts full but hidden, so the bar stays out of sight until a boss is born.
        /// </summary>
        public void Init()
        {
            if (imaBar != null) imaBar.fillAmount = 1f;
            objBarObject?.SetActive(false);
        }

        public void SetActive(bool _active) => objBarObject?.SetActive(_active);
        public void ShowBar(float _factor) { if (imaBar != null) imaBar.fillAmount = _factor; }
    }

    /// <summary>
    /// The magazine gauge of the hand weapon: its cartridge, a bar that empties shot by shot and
    /// the rounds left beside the magazine's size, so a full magazine reads apart from a nearly
    /// empty one at a glance.
    /// </summary>
    public sealed class WeaponShell
    {
        public Image? imaIcon;
        public Image? imaBar;
        /// <summary>The rounds left, and the magazine's size after a drawn slash.</summary>
        public Text? txtRounds, txtSize;
        public GameObject? objSlash;

        public void ChangeShell(Sprite? _spr)
        {
            if (imaIcon == null || _spr == null) return;
            imaIcon.sprite = _spr;
            imaIcon.color = Color.white;
        }

        public void ShowRounds(int _rounds, int _size)
        {
            if (imaBar != null) imaBar.fillAmount = _size > 0 ? Math.Clamp(_rounds / (float)_size, 0f, 1f) : 0f;
            // both counts come from the cache of number texts: a shot or a switch builds no string
            if (txtRounds != null) txtRounds.text = AmmoText.Of(Math.Max(0, _rounds));
            if (txtSize != null) txtSize.text = AmmoText.Of(Math.Max(0, _size));
            if (objSlash != null && !objSlash.activeSelf) objSlash.SetActive(true);
        }
    }
}
