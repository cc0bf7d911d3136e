/*
 * Draws a character's head and its jaw as two separate parts, with nearly every measure a multiple
 * of k.head so that one set of numbers fits heads of different sizes. Head stacks layers from back
 * to front, so a later layer covers an earlier one, and it clips many of them to the skull layer.
 * It hands the unfinished part and that skull layer to Hair, then adds wounds, stitches and
 * bandage on top. Jaw uses its own origin, because HumanoidBuilder hangs it on a bone of its own
 * beneath the head.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>Three-quarter heads facing forward: skull, ears, sunken eyes, hair, and a separate jaw.</summary>
public static class HumanHeads
{
    /// <summary>
    /// The origin is the bottom of the skull, not its centre: the large oval is centred at 0.98h
    /// with a half-height of 1.0h, so the crown lies at about 1.98h. A head of 0.27 is therefore
    /// about 0.53 tall.
    /// </summary>
    public static PartArt Head(Pen p, HumanLook k, string name)
    {
        float h = k.head;
        var a = new PartArt(name + "_head");
        var skin = k.skin;
        var dark = CastPalette.Darken(skin, 0.35f);
        a.Layer(skin).Add(p.Oval(-0.36f * h, 0.85f * h, 0.15f * h, 0.2f * h)).Shade(0.25f, 0.03f);
        // Cranium and lower face are two ovals in one layer, so whatever is clipped to skull may
        // spread over both. The mouth needs this, since it reaches forward into the second oval.
        var skull = a.Layer(skin).Add(p.Oval(0.02f * h, 0.98f * h, 0.98f * h, 1.0f * h)).Add(p.Oval(0.45f * h, 0.5f * h, 0.55f * h, 0.45f * h))
            .Shade(0.24f, 0.08f).Shine(0.2f, 0.05f);
        a.Layer(CastPalette.Darken(skin, 0.45f)).Add(p.Oval(-0.36f * h, 0.83f * h, 0.06f * h, 0.1f * h)).NoStroke().Flat();
        // Mouth inside and upper teeth; the jaw covers them until it opens.
        a.Layer(CastPalette.Mouth).Add(p.Oval(0.58f * h, 0.36f * h, 0.42f * h, 0.17f * h)).Clip(skull).NoStroke().Flat();
        for (int i = 0; i < 4; i++)
        {
            // Upper teeth stand at 0.36h, 0.51h, 0.66h and 0.81h, tilted 6 and -8 by turns so the
            // row looks crooked.
            float u = 0.36f * h + i * 0.15f * h;
            a.Layer(CastPalette.Teeth).Add(p.Box(u, 0.42f * h, 0.055f * h, 0.07f * h, 0.02f * h, i % 2 == 0 ? 6f : -8f))
                .Clip(skull).Stroke(CastPalette.ThinStroke * 0.7f).Flat();
        }
        // Sunken sockets, mismatched eyes, a heavy brow.
        a.Layer(dark).Add(p.Oval(0.5f * h, 1.04f * h, 0.26f * h, 0.24f * h)).Add(p.Oval(0.88f * h, 1.07f * h, 0.16f * h, 0.22f * h)).Clip(skull).NoStroke().Flat().Fade(0.7f);
        // Kept in a variable because the drooping eyelid below is clipped to this eye.
        var eyeN = a.Layer(k.eye).Add(p.Oval(0.5f * h, 1.04f * h, 0.23f * h, 0.24f * h)).Stroke(CastPalette.ThinStroke).Shade(0.15f, 0.03f);
        // The far eye reaches 1.02h, just past the edge of the skull, so the clip trims it to the
        // outline of the head.
        a.Layer(k.eye).Add(p.Oval(0.9f * h, 1.08f * h, 0.12f * h, 0.19f * h)).Clip(skull).Stroke(CastPalette.ThinStroke).Shade(0.15f, 0.02f);
        // The pupils carry no clip because they fit inside the eyes: the near one spans 0.505h to
        // 0.655h in an eye from 0.27h to 0.73h. Keep that margin if you move or enlarge them.
        a.Layer(CastPalette.Outline).Add(p.Circle(0.58f * h, 1.0f * h, 0.075f * h)).Add(p.Circle(0.94f * h, 1.04f * h, 0.045f * h)).NoStroke().Flat();
        a.Layer(CastPalette.Darken(skin, 0.2f)).Add(p.Oval(0.5f * h, 1.18f * h, 0.22f * h, 0.09f * h, -8f)).Clip(eyeN).NoStroke().Flat();
        // Two heavy brows, the near one sagging, the far one cocked.
        a.Layer(CastPalette.Darken(skin, 0.3f)).Add(p.Cap(0.26f * h, 1.34f * h, 0.66f * h, 1.24f * h, 0.065f * h, 0.05f * h))
            .Add(p.Cap(0.8f * h, 1.3f * h, 1.0f * h, 1.36f * h, 0.05f * h, 0.04f * h)).Stroke(CastPalette.ThinStroke).Flat();
        // A squashed, rotting nose.
        a.Layer(CastPalette.Darken(skin, 0.08f)).Add(p.Oval(1.0f * h, 0.8f * h, 0.14f * h, 0.1f * h, -20f)).Stroke(CastPalette.ThinStroke).Shade(0.25f, 0.02f).Shine(0.2f, 0.01f);
        a.Layer(CastPalette.Darken(skin, 0.5f)).Add(p.Circle(1.05f * h, 0.76f * h, 0.03f * h)).NoStroke().Flat();
        // Comes before the wounds, stitches and bandage so that they lie over the hair.
        Hair(a, p, k, skull);
        // Only tested against zero: 0.1 draws the same gash and blood as 1.
        if (k.wounds > 0f)
        {
            var gash = a.Layer(CastPalette.Gore).Add(p.Oval(-0.3f * h, 1.45f * h, 0.22f * h, 0.12f * h, 20f)).Clip(skull).Stroke(CastPalette.ThinStroke).Flat();
            a.Layer(CastPalette.Blood).Add(p.Oval(-0.28f * h, 1.43f * h, 0.12f * h, 0.06f * h, 20f)).Clip(gash).NoStroke().Flat();
            a.Layer(CastPalette.Blood).Add(p.Cap(0.8f * h, 0.38f * h, 0.78f * h, 0.16f * h, 0.045f * h, 0.03f * h)).NoStroke().Flat().Fade(0.9f);
        }
        if (k.stitches)
            for (int i = 0; i < 4; i++)
            {
                // Four stitches start at -0.6h, -0.4h, -0.2h and 0, each 0.05h lower than the
                // last, so the row slopes down towards the face.
                float u = -0.6f * h + i * 0.2f * h;
                a.Layer(CastPalette.Outline).Add(p.Cap(u, 1.55f * h - i * 0.05f * h, u + 0.06f * h, 1.35f * h - i * 0.05f * h, 0.018f * h)).Clip(skull).NoStroke().Flat();
            }
        if (k.bandage)
        {
            // The strip is 1.2h to each side, wider than the skull, and the clip cuts its ends to
            // the curve of the head. The blood spot is clipped to the strip in turn, so it cannot
            // stain the skin.
            var band = a.Layer(CastPalette.Bandage).Add(p.Box(-0.05f * h, 1.35f * h, 1.2f * h, 0.14f * h, 0.04f * h, -14f)).Clip(skull).Stroke(CastPalette.ThinStroke);
            a.Layer(CastPalette.Blood).Add(p.Circle(-0.4f * h, 1.45f * h, 0.1f * h)).Clip(band).NoStroke().Flat().Fade(0.85f);
        }
        return a;
    }

    /// <summary>
    /// Adds layers straight into the part that Head is building, so it must run after the skull is
    /// drawn. Only the bald case clips to skull; the other styles may rise past it, as the tufts do
    /// at 2.22h.
    /// </summary>
    static void Hair(PartArt a, Pen p, HumanLook k, ShapeLayer skull)
    {
        float h = k.head;
        switch (k.hairStyle)
        {
            case 1:
                // Messy tufts sticking up through the scalp, a bald patch at the front.
                a.Layer(k.hair).Add(p.Poly(0.012f, -0.98f * h, 0.55f * h, -1.12f * h, 1.0f * h, -1.02f * h, 1.42f * h, -1.22f * h, 1.62f * h,
                    -0.82f * h, 1.7f * h, -0.86f * h, 2.12f * h, -0.5f * h, 1.86f * h, -0.3f * h, 2.22f * h, -0.06f * h, 1.9f * h,
                    0.2f * h, 2.14f * h, 0.32f * h, 1.82f * h, 0.62f * h, 1.86f * h, 0.5f * h, 1.6f * h, 0.1f * h, 1.5f * h,
                    -0.4f * h, 1.3f * h, -0.55f * h, 0.75f * h)).Shade(0.25f, 0.05f).Shine(0.25f, 0.03f);
                a.Layer(CastPalette.Darken(k.hair, 0.4f)).Add(p.Cap(-0.6f * h, 1.5f * h, -0.45f * h, 1.75f * h, 0.02f * h)).Add(p.Cap(-0.15f * h, 1.6f * h, -0.1f * h, 1.85f * h, 0.02f * h)).NoStroke().Flat();
                break;
            case 2:
                // Held in a variable so the dark parting line stays inside the hair.
                var cap = a.Layer(k.hair).Add(p.Smooth(0.005f, -1.02f * h, 0.7f * h, -0.95f * h, 1.5f * h, -0.4f * h, 1.98f * h, 0.4f * h, 1.98f * h,
                    0.92f * h, 1.55f * h, 0.55f * h, 1.52f * h, -0.3f * h, 1.45f * h, -0.55f * h, 0.85f * h)).Shade(0.25f, 0.05f).Shine(0.3f, 0.03f);
                a.Layer(CastPalette.Darken(k.hair, 0.5f)).Add(p.Cap(-0.1f * h, 1.95f * h, 0.1f * h, 1.6f * h, 0.025f * h)).Clip(cap).NoStroke().Flat();
                break;
            case 3:
                a.Layer(k.hair).Add(p.Smooth(0.005f, -1.05f * h, 0.1f * h, -1.05f * h, 1.4f * h, -0.5f * h, 1.98f * h, 0.4f * h, 1.96f * h,
                    0.8f * h, 1.6f * h, 0.3f * h, 1.5f * h, -0.45f * h, 1.2f * h, -0.6f * h, 0.4f * h, -0.8f * h, -0.2f * h)).Shade(0.25f, 0.05f).Shine(0.2f, 0.03f);
                break;
            default:
                // Style 0 and any value without a case of its own end here: two darker blotches on
                // a bare scalp.
                a.Layer(CastPalette.Darken(k.skin, 0.22f)).Add(p.Circle(-0.45f * h, 1.6f * h, 0.12f * h)).Add(p.Circle(0.1f * h, 1.8f * h, 0.08f * h))
                    .Clip(skull).NoStroke().Flat();
                break;
        }
    }

    /// <summary>
    /// Height 0 here is the hinge, which HumanoidBuilder places at 0.42h in the head's frame, the
    /// same height as the upper teeth. Lower teeth drawn at 0 thus meet them when the jaw is shut;
    /// move one and the other must follow.
    /// </summary>
    public static PartArt Jaw(Pen p, HumanLook k, string name)
    {
        float h = k.head;
        var a = new PartArt(name + "_jaw");
        var jaw = a.Layer(k.skin).Add(p.Smooth(0.01f, -0.12f * h, 0.02f * h, 0.4f * h, -0.02f * h, 0.98f * h, 0.02f * h, 0.92f * h, -0.3f * h,
            0.6f * h, -0.42f * h, 0.05f * h, -0.3f * h)).Shade(0.28f, 0.06f).Shine(0.12f, 0.03f);
        for (int i = 0; i < 4; i++)
        {
            // Starts at 0.42h where the upper row starts at 0.36h. The jaw bone sits 0.02h further
            // back, so the lower teeth end up 0.04h ahead of the upper ones.
            float u = 0.42f * h + i * 0.15f * h;
            a.Layer(CastPalette.Teeth).Add(p.Box(u, 0.0f, 0.05f * h, 0.065f * h, 0.02f * h, i % 2 == 0 ? -10f : 5f)).Stroke(CastPalette.ThinStroke * 0.7f).Flat();
        }
        a.Layer(CastPalette.Darken(k.skin, 0.3f)).Add(p.Cap(0.3f * h, -0.22f * h, 0.75f * h, -0.26f * h, 0.02f * h)).Clip(jaw).NoStroke().Flat();
        // Drawn after the chin crease so it hides it, and clipped to the jaw so the beard leaves
        // the outline unchanged.
        if (k.beard)
            a.Layer(CastPalette.Darken(k.hair, 0.1f)).Add(p.Smooth(0f, 0.05f * h, -0.05f * h, 0.9f * h, -0.08f * h, 0.85f * h, -0.32f * h, 0.55f * h, -0.46f * h, 0.05f * h, -0.32f * h))
                .Clip(jaw).NoStroke().Shade(0.2f, 0.03f).Shine(0f, 0f);
        return a;
    }
}
