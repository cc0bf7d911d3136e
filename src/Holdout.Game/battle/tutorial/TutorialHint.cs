namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// What a step shows and where its tap target lies: follows the object the step points at (a
/// button or a battlefield object), keeps the tagged tap collider over it, darkens the rest
/// of the screen around a cut-out, rings the target, bobs a pointing hand at it and puts the
/// step's words in a bubble beside it. A step whose target never turns up is abandoned.
/// </summary>
public class TutorialHint : MonoBehaviour
{
    /// <summary>Seconds (real time) a step waits for its target before the lesson is abandoned.</summary>
    public const float WAIT_FOR_TARGET = 0.5f;
    /// <summary>Seconds a found button may stay gone (a popup closed under the step) before the lesson is abandoned.</summary>
    public const float LOST_TARGET = 1.0f;
    public const float FADE_IN = 0.25f;
    public const float TAP_Z = -9f;
    // the hole picture's clear part starts this far in, and its corners need this much on each side
    public const float HOLE_INSET = 16f;
    public const float HOLE_BORDER = 44f;
    public const float HOLE_EDGE = 3f;
    public const float GLOW_INSET = 20f;
    public const float HAND_TILT = 18f;
    public const float HAND_LENGTH = 132f;

    /// <summary>The object pointed at; null or inactive means absent.</summary>
    public Func<GameObject?>? findTarget;
    /// <summary>Point at a battlefield area instead of an object.</summary>
    public bool bFixedArea;
    public Rect rectWorldArea;
    /// <summary>Size of a battlefield target in world units; zero takes its sprite's bounds.</summary>
    public Vector2 vWorldSize;
    /// <summary>From the target's position to the middle of what is seen of it, in world units.</summary>
    public Vector2 vWorldOffset;
    /// <summary>A battlefield target that goes away once hit keeps its place until the tap ends.</summary>
    public bool bKeepLastPlace;
    /// <summary>A step that only sometimes has its target (a reward popup): without it, the lesson moves on instead of being abandoned.</summary>
    public bool bSkipWhenAbsent;
    public bool bDim = true;
    public bool bGlow = true;
    public float fPadding = 10f;

    public BoxCollider2D? m_tap;
    public Canvas? m_canvas;
    public CanvasGroup? m_group;
    public Image? imaDimBottom, imaDimTop, imaDimLeft, imaDimRight, imaHole, imaGlow, imaHand, imaRipple, imaBubble;
    public RectTransform? tranBubble;
    public Text? txtHint;

    /// <summary>The target was found this frame and the tap collider lies over it.</summary>
    public bool IsPointing => m_tap != null && m_tap.enabled;

    private GameObject? _target;
    private RectTransform? _targetRect;
    private Renderer? _targetLook;
    private bool _found;
    private float _shownAt, _lostAt;
    private Rect _lastScreen;

    protected override void OnEnable()
    {
        _target = null;
        _targetRect = null;
        _targetLook = null;
        _found = false;
        _lostAt = -1f;
        _shownAt = Time.unscaledTime;
        _wordsAt = float.NegativeInfinity;
        if (m_group != null) m_group.alpha = 0f;
        if (m_tap != null) m_tap.enabled = false;
        FitBubble();
    }

    // The bubble hugs its words: as wide as the longest line (up to its full width), as tall as the lines.
    private void FitBubble()
    {
        if (tranBubble == null || txtHint == null) return;
        Vector2 full = TutorialHintLayout.BUBBLE_MAX;
        var words = txtHint.rectTransform;
        words.sizeDelta = new Vector2(full.x - TutorialHintLayout.BUBBLE_PAD.x, full.y);
        float w = Mathf.Clamp(txtHint.preferredWidth + TutorialHintLayout.BUBBLE_PAD.x + 8f, TutorialHintLayout.BUBBLE_MIN.x, full.x);
        float h = Mathf.Clamp(txtHint.preferredHeight + TutorialHintLayout.BUBBLE_PAD.y + 16f, TutorialHintLayout.BUBBLE_MIN.y, full.y);
        tranBubble.sizeDelta = new Vector2(w, h);
        words.sizeDelta = new Vector2(w - TutorialHintLayout.BUBBLE_PAD.x, h - TutorialHintLayout.BUBBLE_PAD.y);
    }

    protected override void LateUpdate()
    {
        float now = Time.unscaledTime;
        if (!Resolve(now))
        {
            if (m_tap != null) m_tap.enabled = false;
            if (m_group != null) m_group.alpha = 0f;
            // a step that only sometimes has its target moves on at once; others give it a moment
            bool never = !_found && (bSkipWhenAbsent || now - _shownAt > WAIT_FOR_TARGET);
            bool lost = _found && _lostAt >= 0f && now - _lostAt > LOST_TARGET;
            if (never && bSkipWhenAbsent) MoveOn();
            else if (never || lost) Abandon();
            return;
        }
        Rect screen = TargetScreenRect();
        PlaceTap(screen);
        Layout(screen, now);
    }

    // Whether there is something to point at this frame.
    private bool Resolve(float _now)
    {
        if (bFixedArea) return true;
        if (_target != null && _target.activeInHierarchy) return true;
        if (_found && bKeepLastPlace) return true;
        GameObject? found = findTarget?.Invoke();
        if (found == null || !found.activeInHierarchy)
        {
            _target = null;
            if (_found && _lostAt < 0f) _lostAt = _now;
            return false;
        }
        _target = found;
        _targetRect = found.GetComponent<RectTransform>();
        _targetLook = _targetRect == null ? found.GetComponent<Renderer>() : null;
        _found = true;
        _lostAt = -1f;
        return true;
    }

    private Rect TargetScreenRect()
    {
        if (bFixedArea) return TutorialSpace.WorldToScreen(rectWorldArea);
        if (_target == null || !_target.activeInHierarchy) return _lastScreen;
        if (_targetRect != null)
        {
            _lastScreen = _targetRect.screenRect;
            return _lastScreen;
        }
        Vector3 p = _target.transform.position;
        p.x += vWorldOffset.x;
        p.y += vWorldOffset.y;
        Rect world = vWorldSize.x > 0f && vWorldSize.y > 0f
            ? new Rect(p.x - vWorldSize.x * 0.5f, p.y - vWorldSize.y * 0.5f, vWorldSize.x, vWorldSize.y)
            : _targetLook != null ? _targetLook.worldBounds : new Rect(p.x - 0.5f, p.y - 0.5f, 1f, 1f);
        _lastScreen = TutorialSpace.WorldToScreen(world);
        return _lastScreen;
    }

    private void PlaceTap(in Rect _screen)
    {
        if (m_tap == null) return;
        Rect world = TutorialSpace.ScreenToWorld(_screen);
        Vector2 c = world.center;
        m_tap.transform.position = new Vector3(c.x, c.y, TAP_Z);
        m_tap.size = new Vector2(world.width, world.height);
        m_tap.enabled = true;
    }

    // the words on the target's canvas, in this hint's canvas space, looked at a few times a second
    private readonly List<Text> _texts = new();
    private readonly List<Rect> _words = new();
    private float _wordsAt = float.NegativeInfinity;
    const float WORDS_EVERY = 0.25f;

    /// <summary>Where the words around the target stand: the bubble keeps off them.</summary>
    public IReadOnlyList<Rect> TextsAround => _words;

    private void FindWords(float _now)
    {
        if (_now - _wordsAt < WORDS_EVERY || m_canvas == null) return;
        _wordsAt = _now;
        _words.Clear();
        // a thing of the battlefield has no words of its own around it
        Canvas? scope = _targetRect != null ? _targetRect.GetComponentInParent<Canvas>() : null;
        if (scope == null) return;
        scope.gameObject.GetComponentsInChildren(false, _texts);
        for (int i = 0; i < _texts.Count; i++)
        {
            Text t = _texts[i];
            if (!t.isActiveAndEnabled || t.shownText.Length == 0) continue;
            Rect r = WordsOnScreen(t);
            Vector2 a = m_canvas.ScreenToCanvas(new Vector2(r.xMin, r.yMin));
            Vector2 b = m_canvas.ScreenToCanvas(new Vector2(r.xMax, r.yMax));
            _words.Add(new Rect(a.x, a.y, b.x - a.x, b.y - a.y));
        }
    }

    /// <summary>Where a text's words stand on the screen: its lines in its box, placed as it aligns them.</summary>
    public static Rect WordsOnScreen(Text _t)
    {
        Rect box = _t.rectTransform.screenRect;
        Rect local = _t.rectTransform.rect;
        float sx = local.width > 0f ? box.width / local.width : 1f, sy = local.height > 0f ? box.height / local.height : 1f;
        float w = MathF.Min(box.width, _t.preferredWidth * sx), h = MathF.Min(box.height, _t.preferredHeight * sy);
        int column = (int)_t.alignment % 3, row = (int)_t.alignment / 3;
        float x = column == 0 ? box.xMin : column == 1 ? box.center.x - w * 0.5f : box.xMax - w;
        float y = row == 0 ? box.yMax - h : row == 1 ? box.center.y - h * 0.5f : box.yMin;
        return new Rect(x, y, w, h);
    }

    private void Layout(in Rect _screen, float _now)
    {
        if (m_canvas == null) return;
        FindWords(_now);
        var ui = TheUiManager.Instance;
        if (m_group != null)
            m_group.alpha = ui != null && ui.bLoadingScene ? 0f : Mathf.Clamp01((_now - _shownAt) / FADE_IN);

        Vector2 size = m_canvas.size;
        Vector2 a = m_canvas.ScreenToCanvas(new Vector2(_screen.xMin, _screen.yMin));
        Vector2 b = m_canvas.ScreenToCanvas(new Vector2(_screen.xMax, _screen.yMax));
        Rect target = new(a.x, a.y, b.x - a.x, b.y - a.y);
        Rect hole = Grow(target, fPadding, HOLE_BORDER * 2f - HOLE_INSET * 2f);

        TutorialHintLayout.Dim(this, hole, size);
        if (imaGlow != null)
        {
            imaGlow.enabled = bGlow;
            if (bGlow)
            {
                float pulse = 0.5f + 0.5f * MathF.Sin(_now * 5f);
                TutorialHintLayout.Place(imaGlow.rectTransform, Grow(hole, GLOW_INSET, 0f));
                imaGlow.transform.localScale = new Vector3(1f + 0.03f * pulse, 1f + 0.03f * pulse, 1f);
                imaGlow.color = new Color(1f, 1f, 1f, 0.65f + 0.35f * pulse);
            }
        }
        TutorialHintLayout.HandAndBubble(this, target, size, _now, _now - _shownAt);
    }

    /// <summary>A rectangle grown by a margin on every side, and to at least a size.</summary>
    public static Rect Grow(in Rect _r, float _margin, float _minSize)
    {
        float w = MathF.Max(_r.width + _margin * 2f, _minSize), h = MathF.Max(_r.height + _margin * 2f, _minSize);
        Vector2 c = _r.center;
        return new Rect(c.x - w * 0.5f, c.y - h * 0.5f, w, h);
    }

    private void MoveOn()
    {
        var manager = TheTutorialManager.Instance;
        StepTutorial? step = GetComponent<StepTutorial>();
        if (manager != null && step != null && ReferenceEquals(manager.CURRENT_STEP_TUTORIAL, step))
            manager.GetTutorial(step.eTutorial)?.NextStep();
        else gameObject.SetActive(false);
    }

    private void Abandon()
    {
        var manager = TheTutorialManager.Instance;
        Debug.Log("TUTORIAL: nothing to point at, lesson abandoned");
        if (manager != null && ReferenceEquals(manager.CURRENT_STEP_TUTORIAL, GetComponent<StepTutorial>())) manager.Skip();
        else gameObject.SetActive(false);
    }
}
