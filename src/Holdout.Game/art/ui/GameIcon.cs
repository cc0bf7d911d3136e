using Holdout.Engine;
using Holdout.Procedural;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The game's own icon (window, taskbar, desktop entry, app bundle): the logo's red
/// crosshair over the barricade's planks on a night sky, in a steel-rimmed rounded tile.
/// Drawn in a 256-unit square and scaled, so every size comes from the same shapes.
/// </summary>
public static class GameIcon
{
    private const float Unit = 256f;

    /// <summary>Straight-alpha RGBA8 pixels of the icon at <paramref name="size"/> × <paramref name="size"/>.</summary>
    public static byte[] Rgba(int size)
    {
        if (size < 16 || size > 2048) throw new ArgumentOutOfRangeException(nameof(size), size, "an icon is 16 to 2048 pixels");
        var c = new VectorCanvas(size, size);
        c.Scale(size / Unit);
        Draw(c, size / Unit);
        var rgba = new byte[size * size * 4];
        c.WriteRgba8(rgba, size, 0, 0);
        return rgba;
    }

    private static void Draw(VectorCanvas c, float px)
    {
        var tile = VectorPath.RoundedRect(10, 10, 236, 236, 48);
        c.DropShadow(tile, new Color(0, 0, 0, 0.5f), 0, 5, 6);
        c.Fill(tile, Paint.Linear(0, 10, 0, 246, new[] { 0f, 0.6f, 1f },
            new[] { Color.FromHex(0x35507E), Color.FromHex(0x1C2744), Color.FromHex(0x121829) }));

        c.Save();
        c.Clip(tile);
        // a low moon behind the target keeps the sky from reading as a flat fill
        c.Glow(VectorPath.Circle(186, 62, 22), new Color(1f, 0.95f, 0.8f, 0.5f), 18);
        c.Fill(VectorPath.Circle(186, 62, 22), Color.FromHex(0xF4EBC8));
        Barricade(c);
        c.Restore();

        Target(c, 122, 112);
        c.OutlineOnly(tile, UiPalette.OutlineSteel, MathF.Max(2f, 9f * px));
        c.Stroke(VectorPath.RoundedRect(17, 17, 222, 222, 42), new Color(1, 1, 1, 0.18f), 3f);
    }

    private static void Barricade(VectorCanvas c)
    {
        c.Save();
        c.RotateAround(128, 196, -7f);
        var planks = VectorPath.Rect(-10, 160, 276, 74);
        c.Fill(planks, UiPalette.Wood);
        UiBoardRecipes.Planks(c, -10, 160, 276, 74, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight);
        c.Stroke(VectorPath.Line(-10, 160, 266, 160), UiPalette.Outline, 6f);
        foreach (float sx in new[] { 46f, 186f })
        {
            c.Fill(VectorPath.Rect(sx, 156, 24, 82), UiPalette.Steel);
            c.Stroke(VectorPath.Rect(sx, 156, 24, 82), UiPalette.Outline, 4f);
            c.Fill(VectorPath.Circle(sx + 12, 172, 4.5f), UiPalette.Rivet);
            c.Fill(VectorPath.Circle(sx + 12, 220, 4.5f), UiPalette.Rivet);
        }
        c.Restore();
    }

    private static void Target(VectorCanvas c, float cx, float cy)
    {
        var ring = VectorPath.Circle(cx, cy, 70);
        c.DropShadow(ring, new Color(0, 0, 0, 0.5f), 0, 8, 8);
        c.Fill(ring, UiPalette.Outline);
        c.Fill(VectorPath.Circle(cx, cy, 62), Paint.Linear(0, cy - 62, 0, cy + 62, new[] { 0f, 0.5f, 1f },
            new[] { UiPalette.RedLight, UiPalette.Red, UiPalette.RedDark }));
        c.Fill(VectorPath.Circle(cx, cy, 44), UiPalette.Outline);
        c.Fill(VectorPath.Circle(cx, cy, 39), UiPalette.Paper);
        c.Fill(VectorPath.Circle(cx, cy, 25), UiPalette.Outline);
        c.Fill(VectorPath.Circle(cx, cy, 20), UiPalette.Red);
        // the lit rim of the ring, as on the logo's letters
        c.Stroke(new VectorPath().EllipticArc(cx, cy, 57, 57, 200, 320), new Color(1f, 1f, 0.9f, 0.55f), 5f);

        var ticks = VectorPath.Line(cx, cy - 92, cx, cy - 30).AddPolyline(cx, cy + 30, cx, cy + 92)
            .AddPolyline(cx - 92, cy, cx - 30, cy).AddPolyline(cx + 30, cy, cx + 92, cy);
        c.Stroke(ticks, UiPalette.Outline, 17f, LineCap.Square);
        c.Stroke(ticks, UiPalette.Paper, 8f, LineCap.Square);
        c.Fill(VectorPath.Circle(cx, cy, 9), UiPalette.Outline);
        c.Fill(VectorPath.Circle(cx, cy, 5), UiPalette.GoldLight);
    }
}
