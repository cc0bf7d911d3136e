/*
 * Turns upgrade names into badge recipes, with everything on a badge derived from its name. All
 * yields a coloured and a gray recipe for each name, and the coloured one calls Draw when it is
 * rendered. Draw paints from back to front: medallion, sunken disc, Symbol, Modifier, then the
 * pips. The start of the name picks colours and symbol, words inside it pick the corner sign, and
 * its closing digits pick the number of pips. A new upgrade therefore needs a name that fits the
 * tests in Colors, Symbol and Modifier, or it gets their fallbacks.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The twenty upgrade badges: a medallion in the colour of what the upgrade helps, its
/// main symbol, a corner sign for what it changes (time, range, damage, defence, speed)
/// and gold pips that grow with the size of the bonus.
/// </summary>
public static class UiUpgradeIcons
{
    public static IEnumerable<UiRecipe> All()
    {
        foreach (var u in UiSprites.Upgrades)
        {
            string kind = u;
            // The lambda captures this pass's name, so each recipe draws its own upgrade even if
            // it is rendered after the loop has moved on.
            var r = new UiRecipe(UiSprites.UpgradeIcon(kind), 128, 128, c => Draw(c, kind));
            yield return r;
            yield return r.AsGray(UiSprites.UpgradeIconGray(kind));
        }
    }

    /// <summary>The bonus as a number, read from the digits that end the name.</summary>
    public static int Amount(string kind)
    {
        // Walks back from the end while the characters are digits. A name ending in "_25" stops
        // just after the underscore and gives 25. With no closing digits, or an empty name, i
        // stays at the length and the result is 0. A number too large for an int makes int.Parse
        // throw.
        int i = kind.Length;
        while (i > 0 && char.IsDigit(kind[i - 1])) i--;
        return i < kind.Length ? int.Parse(kind.AsSpan(i), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// Upper bounds are inclusive: 5 gives 1 pip, 6 and 15 give 2, 16 and 25 give 3, 26 gives 4. An
    /// amount of 0, from a name without digits, still gets 1 pip.
    /// </summary>
    public static int Pips(int amount) => amount <= 5 ? 1 : amount <= 15 ? 2 : amount <= 25 ? 3 : 4;

    public static void Draw(VectorCanvas c, string kind)
    {
        var (face, dark, light) = Colors(kind);
        UiDraw.RoundSlab(c, 64, 60, 54, 7, face, dark, light);
        var inner = VectorPath.Circle(64, 60, 42);
        c.Fill(inner, UiPalette.Shade(dark, 0.8f));
        c.Save();
        c.Clip(inner);
        // Inner shadow. The bar covers y 6 to 28 but the disc starts at y = 18, so the clip leaves
        // just a soft dark band under the upper rim. Restore must come before the symbol, or the
        // symbol and all after it would be clipped too.
        c.FillSoft(VectorPath.Rect(10, 6, 108, 22), new Color(0, 0, 0, 0.45f), 5);
        c.Restore();
        c.OutlineOnly(inner, UiPalette.Outline, 2.5f);
        Symbol(c, kind);
        Modifier(c, kind);
        int pips = Pips(Amount(kind));
        for (int i = 0; i < pips; i++)
        {
            // Pips stack upward from y = 38 in steps of 9, so four of them sit at 38, 29, 20 and
            // 11. Each band is 5 thick, which leaves gaps of 4, narrowed by the outlines.
            float y = 38 - i * 9;
            var chev = VectorPath.Polygon(8, y + 8, 18, y, 28, y + 8, 28, y + 13, 18, y + 5, 8, y + 13);
            c.OutlinedShape(chev, UiPalette.Gold, UiDraw.Thin);
        }
    }

    private static (Color face, Color dark, Color light) Colors(string kind)
    {
        // The prefixes must match the spelling used in the upgrade names, and Symbol repeats the
        // same tests, so change both together. Names that match none, the zombie ones among them,
        // turn purple.
        if (kind.StartsWith("freeze")) return (UiPalette.Ice, UiPalette.IceDark, Color.FromHex(0xD8F6FF));
        if (kind.StartsWith("posion") || kind.StartsWith("poision")) return (UiPalette.Poison, UiPalette.PoisonDark, UiPalette.PoisonLight);
        if (kind.StartsWith("grenade") || kind.StartsWith("bigbom")) return (UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight);
        if (kind.StartsWith("weapon")) return (UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight);
        if (kind.StartsWith("home")) return (UiPalette.WoodLight, UiPalette.WoodDark, Color.FromHex(0xE8B880));
        if (kind.StartsWith("metal") || kind.StartsWith("thorn")) return (UiPalette.Steel, UiPalette.SteelDark, UiPalette.SteelLight);
        return (UiPalette.Purple, UiPalette.PurpleDark, UiPalette.PurpleLight);
    }

    private static void Symbol(VectorCanvas c, string kind)
    {
        // For art laid out on a 128 unit canvas: scales it to size and centres it on the medallion
        // at (64, 60). Size 74 puts the origin at (27, 23) with scale 0.578. Box does the same for
        // art laid out in UiDraw.InBox coordinates.
        void Item(Action<VectorCanvas> draw, float size)
        {
            c.Save();
            c.Translate(64 - size / 2, 60 - size / 2);
            c.Scale(size / 128f);
            draw(c);
            c.Restore();
        }
        void Box(Action draw, float size) => UiDraw.InBox(c, 64 - size / 2, 60 - size / 2, size, draw);

        if (kind.StartsWith("freeze")) Box(() => UiItemArt.Snowflake(c), 62);
        else if (kind.StartsWith("posion") || kind.StartsWith("poision")) Item(cv => UiItemArt.Support(cv, "poison"), 74);
        else if (kind.StartsWith("grenade")) Item(cv => UiItemArt.Support(cv, "grenade"), 74);
        else if (kind.StartsWith("bigbom")) Item(cv => UiItemArt.Support(cv, "big_bomb"), 74);
        else if (kind.StartsWith("weapon")) Box(() => UiItemArt.Bullet(c), 62);
        else if (kind.StartsWith("home")) Item(cv => UiItemArt.Defense(cv, "home"), 72);
        else if (kind.StartsWith("metal")) Item(cv => UiItemArt.Defense(cv, "metal"), 72);
        else if (kind.StartsWith("thorn")) Item(cv => UiItemArt.Defense(cv, "thorn"), 72);
        else if (kind.StartsWith("zombie_airforce")) Box(() => UiItemArt.Fly(c), 66);
        else Box(() => UiItemArt.ZombieHead(c), 64);
    }

    /// <summary>Corner sign of what the upgrade changes.</summary>
    private static void Modifier(VectorCanvas c, string kind)
    {
        const float x = 100, y = 96, r = 17;
        var disc = VectorPath.Circle(x, y, r);
        // This shadow is shared by all the signs, including the shield and the burst, which do not
        // paint the disc itself.
        c.DropShadow(disc, new Color(0, 0, 0, 0.35f), 0, 2, 2);
        // The first match wins, so a name holding both "time" and "range" shows the clock. Keep
        // the more important words higher up.
        if (kind.Contains("time"))
        {
            c.OutlinedShape(disc, UiPalette.Paper, UiDraw.Style);
            c.Stroke(VectorPath.Polyline(x, y - 10, x, y, x + 8, y + 4), UiPalette.Outline, 3.5f);
        }
        else if (kind.Contains("range"))
        {
            c.OutlinedShape(disc, UiPalette.Paper, UiDraw.Style);
            c.Stroke(VectorPath.Circle(x, y, 10), UiPalette.Red, 3f);
            c.Fill(VectorPath.Circle(x, y, 4), UiPalette.Red);
        }
        else if (kind.Contains("defense"))
        {
            var shield = new VectorPath().MoveTo(x - 14, y - 14).LineTo(x + 14, y - 14).LineTo(x + 14, y)
                .CubicTo(x + 14, y + 10, x + 4, y + 16, x, y + 18).CubicTo(x - 4, y + 16, x - 14, y + 10, x - 14, y).Close();
            c.OutlinedShape(shield, UiPalette.Blue, UiDraw.Style);
            c.Fill(VectorPath.Polygon(x - 2.5f, y - 9, x + 2.5f, y - 9, x + 2.5f, y - 2, x + 9, y - 2, x + 9, y + 3, x + 2.5f, y + 3,
                x + 2.5f, y + 10, x - 2.5f, y + 10, x - 2.5f, y + 3, x - 9, y + 3, x - 9, y - 2, x - 2.5f, y - 2), UiPalette.Paper);
        }
        else if (kind.Contains("speed") || kind.StartsWith("zombie_damage"))
        {
            // Both cases share one downward arrow, and just the disc colour tells them apart: red
            // for zombie_damage, blue for speed.
            bool damage = kind.StartsWith("zombie_damage");
            c.OutlinedShape(disc, damage ? UiPalette.Red : UiPalette.Blue, UiDraw.Style);
            var arrow = VectorPath.Polygon(x - 5, y - 11, x + 5, y - 11, x + 5, y + 1, x + 11, y + 1, x, y + 12, x - 11, y + 1, x - 5, y + 1);
            c.OutlinedShape(arrow, UiPalette.Paper, UiDraw.Thin);
        }
        else
        {
            // Damage: an orange burst.
            var burst = VectorPath.Star(x, y, r + 3, r * 0.55f, 8);
            c.OutlinedShape(burst, UiPalette.Fire, UiDraw.Style);
            c.Fill(VectorPath.Star(x, y, r * 0.6f, r * 0.3f, 8), UiPalette.FireLight);
        }
    }
}
