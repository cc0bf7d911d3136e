/*
 * Paints weapon icons from fixed coordinates on a 192 x 96 canvas. All yields a coloured and a
 * gray recipe per weapon name, and the recipe's lambda calls Draw, which picks the method for that
 * name. Each of those methods starts with Shadow and then stacks parts from back to front, so a
 * later part hides the ends of the ones beneath it and reordering lines changes the picture. The
 * small helpers P, F, R and Poly keep the part lists short, while Grain and TriggerGuard paint
 * details that several guns share.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// Side views of the ten hand weapons for the arsenal rows, the equipped slots and the
/// battle's weapon buttons. Canvas 192 x 96, muzzle to the right.
/// </summary>
public static class UiWeaponIcons
{
    /// <summary>
    /// The coordinates below are absolute and do not scale with these values, so a different size
    /// here needs the art redrawn or a scale added.
    /// </summary>
    public const int Width = 192, Height = 96;

    private static readonly Color Metal = UiPalette.Gunmetal;
    private static readonly Color MetalLight = UiPalette.GunmetalLight;
    private static readonly Color Black = Color.FromHex(0x2C3036);
    private static readonly Color Olive = ArtPalette.Olive;
    private static readonly Color OliveDark = ArtPalette.OliveDark;
    private static readonly Color Brass = Color.FromHex(0xE0A93A);

    public static IEnumerable<UiRecipe> All()
    {
        foreach (var w in UiSprites.Weapons)
        {
            string weapon = w;
            // Draw runs when the recipe is rendered, not here. The captured name ties each recipe
            // to its own weapon, and the gray version is made from the same recipe.
            var r = new UiRecipe(UiSprites.WeaponIcon(weapon), Width, Height, c => Draw(c, weapon));
            yield return r;
            yield return r.AsGray(UiSprites.WeaponIconGray(weapon));
        }
    }

    public static void Draw(VectorCanvas c, string weapon)
    {
        // The strings must equal the names in UiSprites.Weapons. There is no default case, so an
        // unknown name leaves the canvas empty without an error.
        switch (weapon)
        {
            case "colt_python": Revolver(c); break;
            case "shotgun": PumpShotgun(c); break;
            case "shotgun2barrel": DoubleBarrel(c); break;
            case "fn_p90": P90(c); break;
            case "ak47": Ak(c); break;
            case "m16": M16(c); break;
            case "m134": Minigun(c); break;
            case "firegun": Flamer(c); break;
            case "bazoka": Bazooka(c); break;
            case "stun_gun": StunGun(c); break;
        }
    }

    /// <summary>
    /// P and F both fill and outline a path and differ just in the style: F mostly serves small
    /// fittings such as sights and butt pads, P the larger parts.
    /// </summary>
    private static void P(VectorCanvas c, VectorPath p, Color col) => c.OutlinedShape(p, col, UiDraw.Style);
    private static void F(VectorCanvas c, VectorPath p, Color col) => c.OutlinedShape(p, col, UiDraw.Flat);
    private static VectorPath R(float x, float y, float w, float h, float r = 2f) => VectorPath.RoundedRect(x, y, w, h, r);
    private static VectorPath Poly(params float[] xy) => VectorPath.Polygon(xy);

    private static void Shadow(VectorCanvas c, float x0, float x1, float y)
    {
        // x0 and x1 are the ends of the shadow, turned into a centre and a radius: 40 and 180 give
        // centre 110 and radius 70. Call it before the parts so that they cover it.
        c.FillSoft(VectorPath.Ellipse((x0 + x1) / 2, y, (x1 - x0) / 2, 5), new Color(0, 0, 0, 0.28f), 3);
    }

    /// <summary>
    /// Paints four wood lines clipped to the given shape. It also covers the inner half of that
    /// shape's outline, so callers draw the outline again afterwards.
    /// </summary>
    private static void Grain(VectorCanvas c, VectorPath clip, float x0, float y0, float x1, float y1)
    {
        c.Save();
        c.Clip(clip);
        for (int i = 0; i < 4; i++)
        {
            // Sampling at the middle of each quarter (0.125, 0.375, 0.625, 0.875) keeps lines off
            // the top and bottom. With y0 = 40 and y1 = 66 they start at 43.25, 49.75, 56.25 and
            // 62.75, and each drops 3 towards x1.
            float t = (i + 0.5f) / 4f;
            c.Stroke(VectorPath.Line(x0, y0 + (y1 - y0) * t, x1, y0 + (y1 - y0) * t + 3), UiPalette.WoodDark.WithAlpha(0.45f), 1.3f);
        }
        c.Restore();
    }

    private static void TriggerGuard(VectorCanvas c, float x, float y, float r)
    {
        // The arc from 0 to 180 degrees hangs below (x, y), since y grows downward. A stroke of 6
        // under one of 3 leaves a dark rim of 1.5 on each side, and the last line is the trigger
        // itself.
        c.Stroke(new VectorPath().Arc(x, y, r, 0, 180), UiPalette.Outline, 6f);
        c.Stroke(new VectorPath().Arc(x, y, r, 0, 180), Metal, 3f);
        c.Stroke(VectorPath.Line(x - 1, y - 2, x - 3, y + r * 0.6f), UiPalette.Outline, 3f);
    }

    private static void Revolver(VectorCanvas c)
    {
        Shadow(c, 40, 180, 88);
        var steel = UiPalette.SteelLight;
        var steelMid = UiPalette.Steel;
        TriggerGuard(c, 78, 60, 10);
        // Barrel parts come before the frame, and the frame before the cylinder, so each one's
        // left end or middle disappears under the next.
        P(c, R(92, 42, 74, 9, 4), steelMid);              // ejector shroud
        P(c, R(88, 30, 92, 13, 3), steel);                // barrel
        F(c, R(90, 25, 86, 6, 2), steelMid);              // vent rib
        F(c, Poly(170, 25, 176, 25, 176, 18, 172, 18), UiPalette.SteelDark);
        P(c, Poly(56, 26, 94, 26, 94, 56, 82, 62, 66, 62, 56, 50), steelMid); // frame
        P(c, R(64, 28, 32, 28, 7), steel);                // cylinder
        c.Stroke(VectorPath.Line(66, 37, 94, 37), UiPalette.SteelDark, 2f);
        c.Stroke(VectorPath.Line(66, 47, 94, 47), UiPalette.SteelDark, 2f);
        F(c, Poly(52, 26, 60, 16, 66, 20, 62, 30), UiPalette.SteelDark); // hammer
        var grip = Poly(50, 46, 72, 52, 68, 86, 58, 92, 38, 88, 40, 66);
        P(c, grip, UiPalette.Wood);
        c.Save();
        c.Clip(grip);
        for (int i = 0; i < 6; i++)
        {
            // Two sets of slanted lines cross to make the checkered grip. They run well outside
            // it, as far as x = 10 for the last line of the second set, so the clip above is what
            // keeps them on the wood.
            c.Stroke(VectorPath.Line(38 + i * 6, 56, 52 + i * 6, 92), UiPalette.WoodDark.WithAlpha(0.5f), 1.3f);
            c.Stroke(VectorPath.Line(70 - i * 6, 56, 40 - i * 6, 92), UiPalette.WoodDark.WithAlpha(0.5f), 1.3f);
        }
        c.Restore();
        // The pattern was painted over the inner half of the grip's outline, so it is drawn once
        // more.
        c.OutlineOnly(grip, UiPalette.Outline, UiDraw.Line);
        UiDraw.Rivet(c, 56, 70, 3f);
    }

    private static void PumpShotgun(VectorCanvas c)
    {
        Shadow(c, 10, 184, 84);
        TriggerGuard(c, 70, 56, 9);
        P(c, R(72, 44, 98, 9, 4), Black);                 // magazine tube
        P(c, R(66, 33, 118, 10, 3), Metal);               // barrel
        F(c, R(178, 29, 4, 5, 1), MetalLight);
        var pump = R(104, 40, 48, 17, 5);
        P(c, pump, UiPalette.Wood);
        // Five grooves at x = 110 to 142 in steps of 8, kept inside the pump, which spans 104 to
        // 152.
        for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(110 + i * 8, 44, 110 + i * 8, 54), UiPalette.WoodDark, 2f);
        // Painted after the tube, barrel and pump so that it covers the rear ends of the first
        // two, which start at x = 72 and 66.
        P(c, Poly(48, 30, 94, 30, 94, 52, 60, 54, 48, 50), Metal); // receiver
        F(c, R(60, 35, 20, 4, 1), MetalLight);
        var stock = Poly(6, 40, 52, 32, 52, 52, 16, 72, 6, 68);
        P(c, stock, UiPalette.Wood);
        Grain(c, stock, 6, 40, 52, 66);
        c.OutlineOnly(stock, UiPalette.Outline, UiDraw.Line);
        F(c, Poly(4, 40, 10, 39, 10, 70, 4, 70), Black);
    }

    private static void DoubleBarrel(VectorCanvas c)
    {
        Shadow(c, 10, 180, 84);
        TriggerGuard(c, 66, 56, 9);
        P(c, R(62, 37, 114, 10, 4), UiPalette.Steel);
        // The upper barrel ends at y = 38 and the lower begins at 37, so they share one dark seam
        // with no gap between them.
        P(c, R(62, 27, 114, 11, 4), UiPalette.SteelLight);
        F(c, R(170, 23, 4, 5, 1), UiPalette.SteelDark);
        var fore = Poly(80, 44, 130, 44, 126, 56, 84, 56);
        P(c, fore, UiPalette.WoodLight);
        // The action reaches x = 68 and covers the barrels' rear ends at 62; the stock is painted
        // later and overlaps its left side.
        P(c, R(44, 26, 24, 28, 5), UiPalette.Steel);      // action
        c.Stroke(new VectorPath().Arc(56, 40, 6, 180, 360), UiPalette.Gold, 2f);
        F(c, Poly(40, 24, 48, 16, 52, 20, 48, 28), UiPalette.SteelDark);
        var stock = new VectorPath().MoveTo(46, 30).CubicTo(30, 34, 18, 36, 6, 38).LineTo(6, 70)
            .CubicTo(18, 66, 34, 58, 48, 52).Close();
        P(c, stock, UiPalette.Wood);
        Grain(c, stock, 6, 36, 48, 64);
        c.OutlineOnly(stock, UiPalette.Outline, UiDraw.Line);
        F(c, Poly(3, 38, 9, 38, 9, 70, 3, 70), Black);
    }

    private static void P90(VectorCanvas c)
    {
        Shadow(c, 28, 180, 84);
        var tan = ArtPalette.Khaki;
        var body = new VectorPath().MoveTo(30, 30).LineTo(148, 30).CubicTo(156, 30, 160, 36, 160, 42).LineTo(160, 54)
            .LineTo(128, 58).LineTo(116, 80).LineTo(100, 80).LineTo(104, 58).LineTo(66, 58)
            .CubicTo(62, 74, 48, 84, 32, 80).CubicTo(24, 70, 24, 44, 30, 30).Close();
        // The ellipse lies inside the body outline, so the even-odd fill below counts it twice and
        // leaves it open as the thumb hole. With a plain nonzero fill it could close up.
        body.AddEllipse(50, 62, 9, 8);
        P(c, R(158, 40, 24, 8, 2), Metal);                 // barrel
        F(c, R(176, 38, 8, 12, 2), Black);
        c.OutlinedShape(body, Black, UiDraw.Style, FillRule.EvenOdd);
        var mag = R(40, 20, 104, 12, 4);
        c.OutlinedShape(mag, new Color(0.55f, 0.5f, 0.36f, 1f), UiDraw.Flat);
        // Twelve cartridges with a pitch of 8 run from x = 44 to 137, inside the magazine's 40 to
        // 144. The pale strip after them lies across their tops like a reflection, and the outline
        // is then renewed.
        for (int i = 0; i < 12; i++) c.Fill(R(44 + i * 8, 23, 5, 6, 1), Brass);
        c.Fill(R(42, 22, 100, 2.5f, 1), new Color(1, 1, 1, 0.35f));
        c.OutlineOnly(mag, UiPalette.Outline, UiDraw.Line);
        P(c, Poly(132, 30, 152, 30, 152, 44, 132, 44), tan); // front panel
        F(c, R(86, 16, 26, 6, 2), Metal);                  // sight rail
        c.Fill(R(70, 36, 50, 3, 1), MetalLight.WithAlpha(0.7f));
    }

    private static void Ak(VectorCanvas c)
    {
        Shadow(c, 8, 186, 86);
        P(c, R(112, 32, 66, 6, 2), Metal);                 // barrel
        F(c, R(176, 30, 10, 10, 2), Black);                // muzzle brake
        F(c, Poly(166, 32, 170, 32, 170, 22, 166, 22), Metal); // front sight
        P(c, R(104, 25, 58, 6, 3), Metal);                  // gas tube
        // The handguard covers the gas tube's rear and the barrel's start, and the receiver in
        // turn covers the handguard's left end, so keep these three in order.
        var hg = R(100, 31, 42, 14, 5);
        P(c, hg, UiPalette.Wood);
        P(c, Poly(60, 26, 108, 26, 108, 46, 64, 46, 60, 40), Metal); // receiver
        F(c, Poly(94, 20, 102, 20, 102, 26, 94, 26), Metal); // rear sight
        c.Stroke(VectorPath.Line(66, 32, 100, 32), MetalLight, 2f);
        // The magazine starts at y = 45, one unit above the receiver's lower edge at 46, so no gap
        // shows. Both long sides bend to the right, towards the muzzle.
        var mag = new VectorPath().MoveTo(84, 45).LineTo(100, 45).QuadTo(104, 66, 116, 80).LineTo(100, 88).QuadTo(88, 70, 84, 45).Close();
        P(c, mag, Color.FromHex(0x8E4B26));
        c.Stroke(new VectorPath().MoveTo(90, 52).QuadTo(94, 68, 104, 80), Color.FromHex(0x6A3418), 2f);
        TriggerGuard(c, 74, 52, 7);
        var grip = Poly(64, 44, 76, 44, 72, 72, 60, 70);
        P(c, grip, UiPalette.WoodDark);
        var stock = Poly(4, 38, 62, 29, 62, 44, 14, 62, 4, 60);
        P(c, stock, UiPalette.Wood);
        Grain(c, stock, 4, 36, 62, 58);
        c.OutlineOnly(stock, UiPalette.Outline, UiDraw.Line);
        F(c, Poly(2, 38, 8, 37, 8, 61, 2, 61), Black);
    }

    private static void M16(VectorCanvas c)
    {
        Shadow(c, 8, 186, 86);
        P(c, R(140, 34, 40, 5, 2), Metal);
        F(c, R(178, 32, 8, 9, 2), Black);
        F(c, Poly(146, 34, 152, 34, 150, 20, 147, 20), Black); // front sight
        var hg = R(102, 29, 46, 16, 7);
        P(c, hg, Black);
        for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(108 + i * 8, 33, 108 + i * 8, 42), MetalLight, 1.5f);
        P(c, Poly(58, 26, 104, 26, 104, 46, 62, 46, 58, 40), Metal); // receiver
        // A smaller rectangle inside a larger one, filled even-odd, leaves a window. The frame
        // around it is 6 wide at the sides and 5 at top and bottom, and its foot overlaps the
        // receiver by 2.
        var handle = new VectorPath().AddRoundedRect(64, 12, 40, 16, 3).AddRoundedRect(70, 17, 28, 6, 2);
        c.OutlinedShape(handle, Black, UiDraw.Style, FillRule.EvenOdd);
        var mag = new VectorPath().MoveTo(82, 45).LineTo(98, 45).QuadTo(100, 64, 104, 80).LineTo(90, 82).QuadTo(84, 64, 82, 45).Close();
        P(c, mag, Metal);
        TriggerGuard(c, 72, 52, 7);
        P(c, Poly(60, 44, 72, 44, 68, 72, 56, 70), Black);
        var stock = Poly(6, 34, 58, 30, 58, 46, 18, 60, 6, 60);
        P(c, stock, Black);
        F(c, Poly(3, 34, 9, 34, 9, 61, 3, 61), Metal);
        c.Fill(R(16, 40, 36, 3, 1), MetalLight.WithAlpha(0.5f));
    }

    private static void Minigun(VectorCanvas c)
    {
        Shadow(c, 14, 186, 86);
        // Ammo belt hangs from the feed into the box below.
        var belt = new VectorPath().MoveTo(54, 56).CubicTo(50, 70, 36, 78, 22, 80);
        // The wide dark stroke under the narrower olive one leaves an edge of 2.5 on each side.
        // The belt comes first so that the housing hides its upper end.
        c.Stroke(belt, UiPalette.Outline, 14f);
        c.Stroke(belt, OliveDark, 9f);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            // Follows the belt by formula instead of sampling the curve: x goes from 54 to 22
            // while y rises from 58 to about 78, steeply at first and then flatter, since 1.5
            // radians is just short of the sine's peak. If the belt path changes, these numbers
            // must change with it.
            float x = 54 - 32 * t, y = 58 + 20 * MathF.Sin(t * 1.5f);
            c.OutlinedShape(R(x - 3, y - 7, 6, 12, 2), Brass, UiDraw.Thin);
        }
        // Three barrels at y = 26, 36 and 46; the lighter middle one looks nearest. The clamps
        // that follow span y 22 to 60 and so cross all three.
        for (int i = 0; i < 3; i++) P(c, R(104, 26 + i * 10, 80, 8, 3), i == 1 ? MetalLight : Metal);
        P(c, R(120, 22, 10, 38, 3), Black);                // clamps
        P(c, R(164, 22, 10, 38, 3), Black);
        F(c, R(182, 26, 4, 28, 2), Black);
        P(c, R(42, 20, 66, 40, 8), OliveDark);             // housing
        P(c, R(50, 26, 36, 12, 3), Olive);
        var handle = new VectorPath().MoveTo(58, 20).LineTo(62, 8).LineTo(92, 8).LineTo(96, 20);
        c.OutlinedStroke(handle, Black, 5f, LineCap.Round, UiDraw.Style);
        P(c, Poly(30, 34, 44, 30, 44, 54, 34, 54), Black); // rear grip
        UiDraw.Rivet(c, 98, 30, 3f);
        UiDraw.Rivet(c, 98, 50, 3f);
    }

    private static void Flamer(VectorCanvas c)
    {
        Shadow(c, 8, 186, 86);
        // Painted first so that the front tank covers its left end at (30, 52).
        var hose = new VectorPath().MoveTo(30, 52).CubicTo(30, 84, 76, 84, 80, 56);
        c.Stroke(hose, UiPalette.Outline, 11f);
        c.Stroke(hose, Black, 6f);
        P(c, R(8, 30, 26, 52, 12), UiPalette.Red);          // fuel tanks
        P(c, R(24, 26, 26, 56, 12), UiPalette.RedLight);
        F(c, R(31, 20, 12, 8, 2), Metal);
        // The two gold bands run from x = 24 to 50, exactly the width of the front tank, so move
        // them together with it.
        c.Stroke(VectorPath.Line(24, 44, 50, 44), UiPalette.Gold, 3f);
        c.Stroke(VectorPath.Line(24, 64, 50, 64), UiPalette.Gold, 3f);
        P(c, R(126, 35, 38, 10, 3), Metal);                // nozzle
        P(c, Poly(160, 31, 172, 28, 172, 52, 160, 49), MetalLight);
        P(c, R(62, 30, 68, 20, 6), UiPalette.Steel);       // body
        P(c, R(70, 24, 30, 8, 3), Metal);
        TriggerGuard(c, 96, 56, 7);
        P(c, Poly(84, 48, 96, 48, 92, 74, 80, 72), Black);
        P(c, Poly(120, 48, 130, 48, 128, 68, 118, 68), Black);
        // Pilot flame licking out of the nozzle.
        var flame = new VectorPath().MoveTo(172, 34).CubicTo(182, 30, 190, 40, 188, 40).CubicTo(184, 44, 186, 48, 172, 46).Close();
        // The glow goes under the solid flame so that it shows just around the edge. The flame
        // begins at x = 172, the nozzle's right end.
        c.Glow(flame, new Color(1f, 0.55f, 0.1f, 0.9f), 5f, 0.8f);
        c.Fill(flame, UiPalette.Fire);
        c.Fill(VectorPath.Ellipse(177, 40, 5, 3), UiPalette.FireLight);
    }

    private static void Bazooka(VectorCanvas c)
    {
        Shadow(c, 8, 186, 86);
        // Warhead peeks out of the muzzle.
        P(c, new VectorPath().MoveTo(160, 34).LineTo(172, 34).CubicTo(186, 36, 190, 42, 190, 44).CubicTo(190, 46, 186, 52, 172, 54).LineTo(160, 54).Close(), UiPalette.Red);
        P(c, R(18, 32, 148, 24, 8), Olive);                // tube
        P(c, R(150, 29, 16, 30, 4), OliveDark);            // front flare
        P(c, Poly(4, 28, 24, 32, 24, 56, 4, 60), OliveDark); // rear flare
        c.Stroke(VectorPath.Line(40, 32, 40, 56), OliveDark, 3f);
        c.Stroke(VectorPath.Line(120, 32, 120, 56), OliveDark, 3f);
        P(c, R(70, 16, 26, 14, 3), Black);                 // sight
        F(c, R(94, 19, 6, 8, 2), UiPalette.BlueLight);
        P(c, Poly(80, 54, 92, 54, 90, 78, 78, 76), Black);
        P(c, Poly(106, 54, 116, 54, 114, 72, 104, 72), Black);
        // Drawn after the bands and grips, so the highlight runs unbroken along the tube from x =
        // 24 to 150.
        c.Stroke(VectorPath.Line(24, 38, 150, 38), ArtColor.Lighten(Olive, 0.3f), 2.5f);
        c.Fill(R(56, 42, 20, 8, 2), UiPalette.Yellow);     // warning stripe
        c.OutlineOnly(R(56, 42, 20, 8, 2), UiPalette.Outline, 1.5f);
    }

    private static void StunGun(VectorCanvas c)
    {
        Shadow(c, 30, 170, 86);
        var bolt = VectorPath.Polyline(150, 30, 160, 38, 154, 44, 166, 50, 160, 56, 172, 62);
        // The bolt is painted twice: its glow here, behind the prongs and body, and its thin
        // bright core near the end, on top of the prongs. Both use the same path and stay aligned.
        UiDraw.GlowStroke(c, bolt, 6f, new Color(0.4f, 0.85f, 1f, 0.9f), 5f);
        P(c, R(136, 26, 22, 7, 2), Metal);                 // prongs
        P(c, R(136, 55, 22, 7, 2), Metal);
        var body = new VectorPath().MoveTo(36, 30).LineTo(132, 24).CubicTo(142, 24, 144, 30, 144, 36).LineTo(144, 56)
            .CubicTo(144, 62, 138, 66, 130, 66).LineTo(84, 66).LineTo(76, 88).LineTo(54, 88).LineTo(60, 62).LineTo(40, 60)
            .CubicTo(30, 56, 28, 36, 36, 30).Close();
        P(c, body, UiPalette.Yellow);
        c.Save();
        c.Clip(body);
        // Eight slanted stripes with a pitch of 14, each leaning 8 to the left at the bottom. The
        // last one reaches x = 146, past the body's edge at 144, so the clip trims it, and the
        // outline is renewed after Restore.
        for (int i = 0; i < 8; i++) c.Fill(Poly(40 + i * 14, 40, 48 + i * 14, 40, 40 + i * 14, 52, 32 + i * 14, 52), Black);
        c.Restore();
        c.OutlineOnly(body, UiPalette.Outline, UiDraw.Line);
        var coil = R(80, 30, 46, 10, 5);
        // The coil ends at y = 40, where the stripes begin, and its glow must come before its
        // solid shape to stay behind it.
        c.Glow(coil, new Color(0.3f, 0.8f, 1f, 0.8f), 4f, 0.7f);
        P(c, coil, UiPalette.BlueLight);
        for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(86 + i * 8, 31, 86 + i * 8, 39), UiPalette.BlueDark, 2f);
        c.Stroke(bolt, new Color(0.75f, 0.95f, 1f, 1f), 2.5f);
        UiDraw.Rivet(c, 66, 74, 3f);
    }
}
