namespace Holdout.Game.Services;

/// <summary>
/// Plays the screens and popups from the keyboard or a controller: the arrows or the d-pad move
/// a visible focus between the buttons of the topmost popup (or of the screen when none shows),
/// Enter or A presses the focused one, Esc or B presses the popup's or screen's back button.
/// A press is a tap of the controller's pointer at the button, so it goes where a click goes
/// (the tutorial's checks, the press feedback, the click sound).
/// </summary>
public sealed class UiFocus : MonoBehaviour
{
    public static UiFocus? Instance;

    /// <summary>The focused button or slider; null when nothing is focused.</summary>
    public Selectable? current;
    /// <summary>The frame drawn around the focused element.</summary>
    public RectTransform? frame;

    public static readonly Color FRAME_COLOR = Color.FromHex(0xFFD45A);
    const float FrameWidth = 5f;

    readonly List<Selectable> _found = new(64);
    readonly List<Selectable> _candidates = new(32);
    bool _releaseNext;
    // the stick steps the focus like the d-pad: once on a push, then repeating while held
    Vector2 _stickDir;
    float _stickRepeat;
    public const float StickPush = 0.6f, StickFirstRepeat = 0.4f, StickRepeat = 0.15f;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        // made now and kept hidden: the first popup of a battle (the repair offer) builds nothing
        frame = BuildFrame(this);
        frame.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // the second half of a press made last frame
        if (_releaseNext)
        {
            _releaseNext = false;
            Input.padPointer.PointerUp();
        }

        GameObject? scope = Scope(out bool wholeScene);
        if (scope == null && !wholeScene)
        {
            ShowFrame(null);
            return;
        }
        Vector2 move = NavInput();
        bool press = Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetButtonDown(GamepadButton.A);
        bool back = BackKey.Peek();

        Collect(scope);
        if (current == null || !IsCandidate(current)) current = Default(scope);
        if (move != Vector2.zero && current != null)
        {
            if (current is Slider s && move.y == 0f) s.value += (s.maxValue - s.minValue) * 0.1f * move.x;
            else current = Next(current, move) ?? current;
            // a list scrolls to show the focus
            ScrollRectOf(current)?.ScrollIntoView(current.rectTransform, 12f);
        }
        if (press && LessonTarget() is Vector2 lesson)
        {
            // a lesson points at what to press: A and Enter press there
            Input.padPointer.PointerDown(lesson);
            _releaseNext = true;
        }
        else if (press && current != null) Press(current);
        if (back && BackKey.TryTake() && BackButton(scope) is Button b) Press(b);

        ShowFrame(Input.lastDevice == InputDevice.Pointer ? null : current);
    }

    /// <summary>Screen point of the running lesson's tap target, when a step points at one now.</summary>
    public static Vector2? LessonTarget()
    {
        var step = TheTutorialManager.Instance != null ? TheTutorialManager.Instance.CURRENT_STEP_TUTORIAL : null;
        if (step == null || !step.gameObject.activeInHierarchy || step.m_hint == null || !step.m_hint.IsPointing) return null;
        var tap = step.m_hint.m_tap!;
        return TutorialSpace.WorldToScreen(tap.bounds.center);
    }

    /// <summary>The topmost showing popup, or the screen itself (none in battle: it has its own controls).</summary>
    GameObject? Scope(out bool _wholeScene)
    {
        _wholeScene = false;
        var ui = TheUiManager.Instance;
        if (ui == null) return null;
        if (ui.bLoadingScene) return null;
        int top = ui.TopPopup();
        if (top >= 0) return ui.LIST_POP_UP[top].objPopup;
        _wholeScene = ui.CURRENT_SCENE != TheUiManager.SCENE.Gameplay;
        return null;
    }

    Vector2 NavInput()
    {
        Vector2 stick = StickStep();
        if (stick != Vector2.zero) return stick;
        if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetButtonDown(GamepadButton.DpadLeft)) return new Vector2(-1f, 0f);
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetButtonDown(GamepadButton.DpadRight)) return new Vector2(1f, 0f);
        if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetButtonDown(GamepadButton.DpadUp)) return new Vector2(0f, 1f);
        if (Input.GetKeyDown(KeyCode.DownArrow) || Input.GetButtonDown(GamepadButton.DpadDown)) return new Vector2(0f, -1f);
        return Vector2.zero;
    }

    // the stick's direction, given on the frame it is pushed and then at the repeat rate
    Vector2 StickStep()
    {
        Vector2 v = Input.leftStick;
        Vector2 dir = Vector2.zero;
        if (MathF.Max(MathF.Abs(v.x), MathF.Abs(v.y)) >= StickPush)
            dir = MathF.Abs(v.x) >= MathF.Abs(v.y) ? new Vector2(MathF.Sign(v.x), 0f) : new Vector2(0f, MathF.Sign(v.y));
        if (dir == Vector2.zero || dir != _stickDir)
        {
            _stickDir = dir;
            _stickRepeat = StickFirstRepeat;
            return dir;
        }
        _stickRepeat -= Time.unscaledDeltaTime;
        if (_stickRepeat > 0f) return Vector2.zero;
        _stickRepeat += StickRepeat;
        return dir;
    }

    /// <summary>Every button and slider a click could reach now: shown, interactable and not covered.</summary>
    void Collect(GameObject? _scope)
    {
        _found.Clear();
        _candidates.Clear();
        if (_scope != null) _scope.GetComponentsInChildren(false, _found);
        else
        {
            var popups = TheUiManager.Instance != null ? TheUiManager.Instance.transform : null;
            var roots = World.rootObjects;
            for (int i = 0; i < roots.Count; i++)
            {
                if (!roots[i].activeInHierarchy || (popups != null && roots[i].transform == popups)) continue;
                roots[i].GetComponentsInChildren(false, _found);
            }
        }
        var popupCanvas = _scope == null && TheUiManager.Instance != null ? TheUiManager.Instance.transform : null;
        foreach (var s in _found)
        {
            if (!s.isActiveAndEnabled || !s.IsInteractable()) continue;
            if (s is not Button && s is not Slider) continue;
            if (popupCanvas != null && s.transform.IsChildOf(popupCanvas)) continue;
            if (!Reachable(s) && !ScrolledAway(s)) continue;
            _candidates.Add(s);
        }
    }

    bool IsCandidate(Selectable _s)
    {
        for (int i = 0; i < _candidates.Count; i++)
            if (ReferenceEquals(_candidates[i], _s)) return true;
        return false;
    }

    // what a press at its centre would land on is this element (or a part of it)
    static bool Reachable(Selectable _s)
    {
        var rt = _s.rectTransform;
        if (rt.rect.width < 1f || rt.rect.height < 1f) return false;
        var hit = EventSystem.Raycast(UiTest.ScreenCentre(rt), out _);
        return hit != null && (hit == _s.gameObject || hit.transform.IsChildOf(_s.transform));
    }

    /// <summary>The list <paramref name="_s"/> sits in, when it sits in one.</summary>
    static ScrollRect? ScrollRectOf(Selectable _s)
    {
        for (var t = _s.transform.parent; t != null; t = t.parent)
            if (t.GetComponent<ScrollRect>() is ScrollRect sr)
                return sr.content != null && _s.transform.IsChildOf(sr.content.transform) ? sr : null;
        return null;
    }

    // an element of a list scrolled out of its view: reachable once the list shows it, as long
    // as the list itself is not covered
    static bool ScrolledAway(Selectable _s)
    {
        var sr = ScrollRectOf(_s);
        if (sr == null || !sr.isActiveAndEnabled) return false;
        var view = sr.viewport != null ? sr.viewport : sr.rectTransform;
        if (view.ContainsScreenPoint(UiTest.ScreenCentre(_s.rectTransform))) return false;
        var hit = EventSystem.Raycast(UiTest.ScreenCentre(view), out _);
        return hit != null && hit.transform.IsChildOf(sr.transform);
    }

    Selectable? Default(GameObject? _scope)
    {
        Vector2 centre = _scope != null && _scope.GetComponent<RectTransform>() is RectTransform rt ? UiTest.ScreenCentre(rt) : new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        Selectable? best = null;
        float bestD = float.MaxValue;
        foreach (var s in _candidates)
        {
            float d = (UiTest.ScreenCentre(s.rectTransform) - centre).sqrMagnitude;
            if (d < bestD) { bestD = d; best = s; }
        }
        return best;
    }

    /// <summary>
    /// The nearest element in the direction, straight lines preferred over diagonals; one more to
    /// the side than ahead is taken only when nothing lies within the quarter ahead, so left from
    /// a button reaches the button beside it rather than the slider just under it.
    /// </summary>
    Selectable? Next(Selectable _from, Vector2 _dir)
    {
        Vector2 c = UiTest.ScreenCentre(_from.rectTransform);
        Selectable? best = null;
        float bestScore = float.MaxValue;
        bool bestAhead = false;
        foreach (var s in _candidates)
        {
            if (s == _from) continue;
            Vector2 d = UiTest.ScreenCentre(s.rectTransform) - c;
            float along = d.x * _dir.x + d.y * _dir.y;
            if (along < 8f) continue;
            float across = MathF.Abs(d.x * _dir.y - d.y * _dir.x);
            bool ahead = across <= along;
            if (bestAhead && !ahead) continue;
            float score = along + across * 2.5f;
            if ((ahead && !bestAhead) || score < bestScore) { bestScore = score; best = s; bestAhead = ahead; }
        }
        return best;
    }

    /// <summary>The back or close button of the popup or screen, when it has one to press.</summary>
    Button? BackButton(GameObject? _scope)
    {
        foreach (var s in _candidates)
            if (s is Button b && IsBackName(b.name)) return b;
        return null;
    }

    public static bool IsBackName(string _name) => _name is "buBack" or "Back" or "buClose";

    /// <summary>Presses through the pointer path: down at its centre now, up on the next frame.</summary>
    public void Press(Selectable _s)
    {
        Input.padPointer.PointerDown(UiTest.ScreenCentre(_s.rectTransform));
        _releaseNext = true;
        current = _s;
    }

    void ShowFrame(Selectable? _on)
    {
        if (_on == null)
        {
            if (frame == null) return;
            frame.gameObject.SetActive(false);
            // home while hidden, so a scene that goes takes no frame with it
            if (frame.transform.parent != transform) frame.transform.SetParent(transform, false);
            return;
        }
        if (frame == null) frame = BuildFrame(_on);
        if (frame.transform.parent != _on.transform)
        {
            frame.transform.SetParent(_on.transform, false);
            frame.Stretch(-8f, -8f, -8f, -8f);
        }
        frame.transform.SetAsLastSibling();
        frame.gameObject.SetActive(true);
    }

    static RectTransform BuildFrame(Component _on)
    {
        var root = UiFactory.Rect("FocusFrame", _on, Vector2.zero);
        Bar(root, 0f, 1f, 1f, 1f, FrameWidth, true);
        Bar(root, 0f, 0f, 1f, 0f, FrameWidth, true);
        Bar(root, 0f, 0f, 0f, 1f, FrameWidth, false);
        Bar(root, 1f, 0f, 1f, 1f, FrameWidth, false);
        root.gameObject.AddComponent<Pulse>();
        return root;
    }

    static void Bar(RectTransform _root, float _x0, float _y0, float _x1, float _y1, float _w, bool _horizontal)
    {
        var img = UiFactory.Image("Bar", _root, Vector2.zero, FRAME_COLOR);
        img.raycastTarget = false;
        var rt = img.rectTransform;
        rt.anchorMin = new Vector2(_x0, _y0);
        rt.anchorMax = new Vector2(_x1, _y1);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = _horizontal ? new Vector2(0f, _w) : new Vector2(_w, 0f);
        rt.anchoredPosition = Vector2.zero;
    }
}

/// <summary>Esc or the controller's B, taken by one reader per frame (a popup's back, or the battle's pause).</summary>
public static class BackKey
{
    static int s_takenFrame = -1;

    // with the left trigger held, B picks a support instead
    public static bool Peek() =>
        s_takenFrame != Time.frameCount &&
        (Input.GetKeyDown(KeyCode.Escape) || (Input.GetButtonDown(GamepadButton.B) && !Input.GetButton(GamepadButton.LeftTrigger)));

    public static bool TryTake()
    {
        if (!Peek()) return false;
        s_takenFrame = Time.frameCount;
        return true;
    }

    public static void Reset() => s_takenFrame = -1;
}
