namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// Places a hint's pieces in its canvas (origin bottom left): the four dark panes around the
/// soft-edged hole, the hand bobbing at the target and the bubble on the side with room.
/// </summary>
public static class TutorialHintLayout
{
    /// <summary>The bubble's largest and smallest size, and what its frame and tail take from the words' room.</summary>
    public static readonly Vector2 BUBBLE_MAX = new(460f, 170f);
    public static readonly Vector2 BUBBLE_MIN = new(230f, 112f);
    public static readonly Vector2 BUBBLE_PAD = new(48f, 60f);
    const float MARGIN = 10f;
    const float GAP = 14f;
    const float BOB = 14f;
    const float TAIL_SHIFT = 16f;
    const float PRESS_RATE = 0.9f;
    const float POP_TIME = 0.3f;
    // a target this tall is an area of the battlefield: the hand points into it
    const float AREA = 0.45f;

    public static void Place(RectTransform _rt, in Rect _r)
    {
        _rt.anchoredPosition = _r.center;
        _rt.sizeDelta = new Vector2(_r.width, _r.height);
    }

    public static void Dim(TutorialHint _h, in Rect _hole, Vector2 _canvas)
    {
        bool on = _h.bDim;
        Show(_h.imaHole, on);
        Show(_h.imaDimBottom, on);
        Show(_h.imaDimTop, on);
        Show(_h.imaDimLeft, on);
        Show(_h.imaDimRight, on);
        if (!on) return;
        // whole units, so the panes meet the hole picture without a seam
        Rect grown = TutorialHint.Grow(_hole, TutorialHint.HOLE_INSET, 0f);
        float x0 = MathF.Round(grown.xMin), x1 = MathF.Round(grown.xMax), y0 = MathF.Round(grown.yMin), y1 = MathF.Round(grown.yMax);
        if (_h.imaHole != null) Place(_h.imaHole.rectTransform, new Rect(x0, y0, x1 - x0, y1 - y0));
        // the panes reach over the picture's clear rim
        const float e = TutorialHint.HOLE_EDGE;
        x0 += e; y0 += e; x1 -= e; y1 -= e;
        Pane(_h.imaDimBottom, 0f, 0f, _canvas.x, y0);
        Pane(_h.imaDimTop, 0f, y1, _canvas.x, _canvas.y);
        Pane(_h.imaDimLeft, 0f, y0, x0, y1);
        Pane(_h.imaDimRight, x1, y0, _canvas.x, y1);
    }

    static void Pane(Image? _img, float _x0, float _y0, float _x1, float _y1)
    {
        if (_img == null) return;
        Place(_img.rectTransform, new Rect(_x0, _y0, MathF.Max(0f, _x1 - _x0), MathF.Max(0f, _y1 - _y0)));
    }

    static void Show(Image? _img, bool _on)
    {
        if (_img != null && _img.enabled != _on) _img.enabled = _on;
    }

    /// <summary>The hand from below (from above when the target sits low), the bubble beyond the target or the hand.</summary>
    public static void HandAndBubble(TutorialHint _h, in Rect _target, Vector2 _canvas, float _now, float _age)
    {
        bool area = _target.height > _canvas.y * AREA;
        Vector2 c = _target.center;
        bool fromBelow = area || _target.yMin > TutorialHint.HAND_LENGTH + MARGIN;
        // the hand presses in and lifts; each press sends a ring out from the fingertip
        float phase = _now * PRESS_RATE - MathF.Floor(_now * PRESS_RATE);
        float bob = BOB * (0.5f + 0.5f * MathF.Cos(phase * 2f * MathF.PI));

        // the finger's tip sits on the lower (or upper) part of the target; the hand comes in tilted
        float tilt = fromBelow ? TutorialHint.HAND_TILT : 180f + TutorialHint.HAND_TILT;
        float rad = tilt * MathF.PI / 180f;
        Vector2 dir = new(-MathF.Sin(rad), MathF.Cos(rad)); // where the finger points
        Vector2 tip = area ? c : new Vector2(c.x + MathF.Min(_target.width * 0.15f, 18f), fromBelow ? c.y - _target.height * 0.18f : c.y + _target.height * 0.18f);
        if (_h.imaHand != null)
        {
            var rt = _h.imaHand.rectTransform;
            rt.anchoredPosition = new Vector2(tip.x - dir.x * bob, tip.y - dir.y * bob);
            rt.transform.localEulerAngles = new Vector3(0f, 0f, tilt);
        }
        if (_h.imaRipple != null)
        {
            float grow = MathF.Max(0f, phase - 0.45f) / 0.55f;
            _h.imaRipple.rectTransform.anchoredPosition = tip;
            float s = 0.35f + grow * 0.9f;
            _h.imaRipple.transform.localScale = new Vector3(s, s, 1f);
            _h.imaRipple.color = new Color(1f, 1f, 1f, phase < 0.45f ? 0f : 0.9f * (1f - grow));
        }

        if (_h.tranBubble == null) return;
        Vector2 bs = _h.tranBubble.sizeDelta;
        Rect near = area ? new Rect(tip.x - 10f, tip.y - 10f, 20f, 20f) : _target;
        Rect hand = new(MathF.Min(tip.x, tip.x - dir.x * TutorialHint.HAND_LENGTH) - 30f, MathF.Min(tip.y, tip.y - dir.y * TutorialHint.HAND_LENGTH),
            MathF.Abs(dir.x) * TutorialHint.HAND_LENGTH + 60f, MathF.Abs(dir.y) * TutorialHint.HAND_LENGTH);
        var spot = BubbleSpot(near, hand, fromBelow, bs, _canvas, _h.TextsAround);
        float x = spot.x, y = spot.y;
        bool up = spot.up, flipX = spot.flipX;
        _h.tranBubble.anchoredPosition = new Vector2(x + bs.x * 0.5f, y + bs.y * 0.5f);
        // the bubble pops in when the step appears
        float pop = _age >= POP_TIME ? 1f : 0.7f + 0.3f * Ease.OutBack(Mathf.Clamp01(_age / POP_TIME));
        _h.tranBubble.transform.localScale = new Vector3(pop, pop, 1f);
        if (_h.imaBubble != null)
            _h.imaBubble.transform.localScale = new Vector3(flipX ? -1f : 1f, up ? 1f : -1f, 1f);
        // the words sit in the body, away from the tail
        if (_h.txtHint != null) _h.txtHint.rectTransform.anchoredPosition = new Vector2(0f, up ? TAIL_SHIFT : -TAIL_SHIFT);
    }

    /// <summary>
    /// Where the bubble goes (its lower left corner), and which way its tail turns: above the
    /// target, beside it or under the hand, each with the bubble reaching right or left — the
    /// first of these that covers none of the words around the target, else the one that covers
    /// least. It keeps off the target and the hand while another place is free of them.
    /// </summary>
    public static (float x, float y, bool up, bool flipX) BubbleSpot(in Rect _target, in Rect _hand, bool _handFromBelow, Vector2 _size, Vector2 _canvas, IReadOnlyList<Rect> _words)
    {
        Vector2 c = _target.center;
        float above = _handFromBelow ? _target.yMax + GAP : _target.yMax + TutorialHint.HAND_LENGTH + GAP;
        float below = MathF.Min(_target.yMin, _hand.yMin) - GAP - _size.y;
        // beside the target its lower edge is a little under the target's middle, or it hangs lower
        float side = c.y - _size.y * 0.3f, sideLow = c.y - _size.y * 0.8f;
        // the tail sits near one end of the bubble: over the target's middle, or toward its side
        Span<float> ys = stackalloc float[] { above, side, sideLow, below };
        Span<float> xs = stackalloc float[] { c.x - 40f, c.x + 40f - _size.x, _target.xMax + GAP, _target.xMin - GAP - _size.x };
        bool preferLeft = c.x > _canvas.x * 0.6f;
        float bestX = 0f, bestY = 0f, bestCost = float.MaxValue;
        bool bestUp = true, bestFlip = false;
        for (int iy = 0; iy < ys.Length; iy++)
            for (int k = 0; k < xs.Length; k++)
            {
                int ix = preferLeft ? k ^ 1 : k;
                float x = Mathf.Clamp(xs[ix], MARGIN, MathF.Max(MARGIN, _canvas.x - MARGIN - _size.x));
                float y = Mathf.Clamp(ys[iy], MARGIN, MathF.Max(MARGIN, _canvas.y - MARGIN - _size.y));
                float shift = MathF.Abs(x - xs[ix]) + MathF.Abs(y - ys[iy]);
                var r = new Rect(x, y, _size.x, _size.y);
                float cost = Overlap(r, _target) * 8f + Overlap(r, _hand) * 4f + shift * 4f;
                for (int w = 0; w < _words.Count; w++) cost += Overlap(r, _words[w]);
                if (cost >= bestCost - 1f) continue;
                bestCost = cost;
                (bestX, bestY) = (x, y);
                bestUp = iy != ys.Length - 1;
                // the tail at the end nearer the target
                bestFlip = x + _size.x * 0.5f < c.x;
                if (bestCost <= 0f) return (bestX, bestY, bestUp, bestFlip);
            }
        return (bestX, bestY, bestUp, bestFlip);
    }

    static float Overlap(in Rect _a, in Rect _b)
    {
        float w = MathF.Min(_a.xMax, _b.xMax) - MathF.Max(_a.xMin, _b.xMin);
        float h = MathF.Min(_a.yMax, _b.yMax) - MathF.Max(_a.yMin, _b.yMin);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
