using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The battle on a game controller. The left stick moves a crosshair, and the crosshair is the
/// pointer (the engine feeds it in the mouse's place, as it does the automatic player's), so
/// it aims and fires exactly as a held press does. Right trigger or A fires, the shoulders
/// switch weapons, left trigger with A/B/X/Y picks a support and throws it at the crosshair,
/// X reloads. Start, B and Y (pause, fast-forward) are read by the battle controller.
/// </summary>
public class PadControls : MonoBehaviour
{
    public BattleKeys? m_Keys;
    public TheSupportManager? m_Supports;
    /// <summary>The crosshair drawn on the HUD canvas.</summary>
    public RectTransform? tranCrosshair;
    public Canvas? m_Canvas;

    /// <summary>Crosshair position in screen pixels.</summary>
    public Vector2 vCrosshair = new(880f, 330f);
    /// <summary>Screen pixels a second at full stick.</summary>
    public float fSpeed = 760f;

    static readonly GamepadButton[] FACES = { GamepadButton.A, GamepadButton.B, GamepadButton.X, GamepadButton.Y };
    static readonly SUPPORT[] SUPPORTS = { SUPPORT.grenade, SUPPORT.freeze, SUPPORT.poison, SUPPORT.big_bomb };

    GunData? _inHand;
    int _throw; // 1: press at the crosshair next, 2: release there (the support flies)

    bool _wasPlaying;

    protected override void Start()
    {
        m_Keys ??= FindObjectOfType<BattleKeys>();
        m_Supports ??= FindObjectOfType<TheSupportManager>();
    }

    protected override void OnEnable() => TheEventManager.OnChangedWeapon += HandleChangedWeapon;
    protected override void OnDisable() => TheEventManager.OnChangedWeapon -= HandleChangedWeapon;

    void HandleChangedWeapon(GunData _gun) => _inHand = _gun;

    protected override void Update()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        bool playing = main != null && main.eGameStatus == MainCode_Gameplay.GAME_STATUS.playing;
        bool pad = Input.lastDevice == InputDevice.Gamepad;
        if (tranCrosshair != null) tranCrosshair.gameObject.SetActive(playing && pad);
        // a pause or the end lets go of the trigger once; popups then press with the same pointer
        if (_wasPlaying && !playing && Input.padPointer.active) Input.padPointer.PointerUp();
        _wasPlaying = playing;
        if (!playing || !pad) return;

        vCrosshair += Input.leftStick * (fSpeed * Time.deltaTime);
        vCrosshair = new Vector2(Mathf.Clamp(vCrosshair.x, 0f, Screen.width), Mathf.Clamp(vCrosshair.y, 0f, Screen.height));
        ShowCrosshair();

        var hands = Input.padPointer;
        bool modifier = Input.GetButton(GamepadButton.LeftTrigger);
        if (modifier && _throw == 0 && m_Supports != null)
        {
            for (int i = 0; i < FACES.Length; i++)
            {
                if (!Input.GetButtonDown(FACES[i])) continue;
                if (MainCode_Gameplay.TutorialAllowsInput != null && !MainCode_Gameplay.TutorialAllowsInput()) break;
                m_Supports.Use(SUPPORTS[i]);
                _throw = 1;
                break;
            }
        }

        if (_throw == 1)
        {
            hands.PointerUp();
            hands.PointerDown(vCrosshair);
            _throw = 2;
        }
        else if (_throw == 2)
        {
            hands.PointerMove(vCrosshair);
            hands.PointerUp();
            _throw = 0;
        }
        else
        {
            hands.PointerMove(vCrosshair);
            bool fire = !modifier && (Input.GetButton(GamepadButton.RightTrigger) || Input.GetButton(GamepadButton.A));
            if (fire) hands.PointerDown(vCrosshair);
            else hands.PointerUp();
        }

        if (!modifier && Input.GetButtonDown(GamepadButton.X)) main!.SetButtonUI(main.buResetGun);
        if (Input.GetButtonDown(GamepadButton.LeftShoulder)) Cycle(-1);
        if (Input.GetButtonDown(GamepadButton.RightShoulder)) Cycle(1);
    }

    /// <summary>The next equipped weapon to the right (+1) or left (−1), wrapping round.</summary>
    public void Cycle(int _step)
    {
        if (m_Keys == null) return;
        if (MainCode_Gameplay.TutorialAllowsInput != null && !MainCode_Gameplay.TutorialAllowsInput()) return;
        var buttons = m_Keys.BUTTONS;
        int n = buttons.Length, at = 0;
        for (int i = 0; i < n; i++)
            if (buttons[i] != null && ReferenceEquals(buttons[i]!.GUN_DATA, _inHand)) at = i;
        for (int k = 1; k < n; k++)
        {
            var b = buttons[((at + _step * k) % n + n) % n];
            if (b == null || !b.gameObject.activeInHierarchy || b.GUN_DATA == null) continue;
            b.Choose();
            return;
        }
    }

    void ShowCrosshair()
    {
        if (tranCrosshair == null || m_Canvas == null) return;
        Vector2 p = m_Canvas.ScreenToCanvas(vCrosshair);
        tranCrosshair.anchorMin = tranCrosshair.anchorMax = Vector2.zero;
        tranCrosshair.anchoredPosition = p;
    }
}
