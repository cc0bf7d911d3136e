/*
 * Builds a step object with its parts wired into a StepTutorial and a TutorialHint, and hands it
 * back switched off. The manager activates it when its turn comes; from then on TutorialHint moves
 * the tap collider and TutorialHintLayout places the pictures each frame. Pieces are therefore
 * created without a position, and in back-to-front order: panes, hole and glow first, hand last.
 */
namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// One tutorial step object: the step, its hint, the tagged tap target and the hint's canvas
/// (dark panes, hole, glow, hand, bubble), drawn above every popup and taking no presses.
/// </summary>
public static class TutorialHintBuilder
{
    public const int ORDER = 300;
    public static readonly Color Dim = new(0f, 0f, 0f, 0.62f);
    public static readonly Color Words = Color.FromHex(0x4A2E1C);
    // the fingertip of the hand picture, from its bottom-left corner
    static readonly Vector2 FingerTip = new(48f / 112f, 1f - 6f / 132f);

    /// <summary>
    /// The caller adds the returned step to its lesson's LIST_STEP. With a null _target it must
    /// also set bFixedArea on the hint, or Resolve finds nothing and the step is given up.
    /// </summary>
    public static StepTutorial Step(Transform _group, TheTutorialManager.TUTORIAL _lesson, int _index, float _delay, string _words,
        Func<GameObject?>? _target)
    {
        var go = new GameObject("Step" + _index);
        go.transform.SetParent(_group, false);
        StepTutorial step = go.AddComponent<StepTutorial>();
        step.eTutorial = _lesson;
        step.fTimeDelay = _delay;
        TutorialHint hint = go.AddComponent<TutorialHint>();
        hint.findTarget = _target;
        step.m_hint = hint;

        var tap = new GameObject("Tap") { tag = TheTutorialManager.TAG };
        tap.transform.SetParent(go.transform, false);
        hint.m_tap = tap.AddComponent<BoxCollider2D>();
        // IsPointing reads this flag, so it stays off until PlaceTap has laid the collider over a
        // target.
        hint.m_tap.enabled = false;

        Canvas canvas = UiFactory.Canvas("Hint", ORDER);
        canvas.transform.SetParent(go.transform, false);
        hint.m_canvas = canvas;
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        // The canvas lies over the real button and would otherwise swallow the press meant for it.
        group.blocksRaycasts = false;
        group.interactable = false;
        group.alpha = 0f;
        hint.m_group = group;

        Sprite? white = UiLook.Sprite(UiSprites.White);
        hint.imaDimBottom = Piece("DimBottom", canvas, white, Dim);
        hint.imaDimTop = Piece("DimTop", canvas, white, Dim);
        hint.imaDimLeft = Piece("DimLeft", canvas, white, Dim);
        hint.imaDimRight = Piece("DimRight", canvas, white, Dim);
        hint.imaHole = Piece("Hole", canvas, TutorialArt.Sliced(TutorialArt.HolePath), Dim);
        hint.imaGlow = Piece("Glow", canvas, TutorialArt.Sliced(TutorialArt.GlowPath), Color.white);
        if (hint.imaGlow.sprite == null) hint.imaGlow.color = new Color(1f, 0.8f, 0.3f, 0.25f);

        var bubble = UiFactory.Rect("Bubble", canvas, TutorialHintLayout.BUBBLE_MAX);
        BottomLeft(bubble, new Vector2(0.5f, 0.5f));
        hint.tranBubble = bubble;
        // The face is a sibling of the words, not their parent, because HandAndBubble mirrors it
        // with a negative scale to turn the tail; the text would be mirrored too.
        Image face = UiFactory.Image("Face", bubble, Vector2.zero, Color.white, UiLook.Sprite(UiSprites.TutorialBubble));
        face.rectTransform.Stretch();
        face.raycastTarget = false;
        if (face.sprite != null && !face.sprite.border.IsZero) face.type = Image.Type.Sliced;
        if (face.sprite == null) face.color = Color.FromHex(0xFFF1D0);
        hint.imaBubble = face;
        // Starts at 412 by 110 units (460 - 48, 170 - 60); FitBubble shrinks both bubble and words
        // to the text on enable.
        Text words = UiFactory.Text("Text", bubble, TutorialHintLayout.BUBBLE_MAX - TutorialHintLayout.BUBBLE_PAD, _words, 30);
        words.color = Words;
        hint.txtHint = words;

        Image ripple = Piece("Ripple", canvas, UiLook.Sprite(UiSprites.SelectRing), Color.white);
        // The layout only scales this size, from 0.35 to 1.25, so the ring grows from about 29 to
        // 105 units.
        ripple.rectTransform.sizeDelta = new Vector2(84f, 84f);
        hint.imaRipple = ripple;

        Image hand = Piece("Hand", canvas, UiLook.Sprite(UiSprites.TutorialHand), Color.white);
        hand.rectTransform.sizeDelta = new Vector2(112f, 132f);
        // Position and tilt both act on the pivot, so the fingertip stays put as the hand turns.
        // FingerTip is a fraction of 112 by 132, landing 48 units right and 126 up; change the
        // size and the fraction together.
        hand.rectTransform.pivot = FingerTip;
        hint.imaHand = hand;

        // Activation must come after the wiring: the hint's OnEnable then resets its timers and
        // fits the bubble using these fields.
        go.SetActive(false);
        return step;
    }

    static Image Piece(string _name, Canvas _canvas, Sprite? _sprite, Color _color)
    {
        Image img = UiFactory.Image(_name, _canvas, Vector2.zero, _color, _sprite);
        img.raycastTarget = false;
        // Slicing keeps the border's corners unstretched when the piece is resized to its target;
        // borderless sprites simply stretch.
        if (_sprite != null && !_sprite.border.IsZero) img.type = Image.Type.Sliced;
        BottomLeft(img.rectTransform, new Vector2(0.5f, 0.5f));
        return img;
    }

    // Pieces are placed in canvas units from the bottom-left corner.
    static void BottomLeft(RectTransform _rt, Vector2 _pivot)
    {
        // With both anchors on one point, sizeDelta is the full size, which Place and FitBubble
        // rely on.
        _rt.anchorMin = Vector2.zero;
        _rt.anchorMax = Vector2.zero;
        _rt.pivot = _pivot;
    }
}
