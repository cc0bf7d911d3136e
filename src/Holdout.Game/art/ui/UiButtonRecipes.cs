using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// Push buttons in four colours and three sizes, each normal, pressed (face sunk onto its
/// lip) and disabled (the normal face drained of colour). Borders make them nine-slice.
/// </summary>
public static class UiButtonRecipes
{
    private readonly record struct Size(int w, int h, float r, float lip);

    private static Size SizeOf(string size) => size switch
    {
        "large" => new Size(240, 92, 26f, 9f),
        "medium" => new Size(168, 72, 22f, 8f),
        _ => new Size(84, 80, 20f, 8f),
    };

    public static (Color face, Color dark, Color light) Colors(string color) => color switch
    {
        "green" => (UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight),
        "blue" => (UiPalette.Blue, UiPalette.BlueDark, UiPalette.BlueLight),
        "yellow" => (UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight),
        "red" => (UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight),
        _ => (UiPalette.Grey, UiPalette.GreyDark, UiPalette.GreyLight),
    };

    public static IEnumerable<UiRecipe> All()
    {
        foreach (var color in UiSprites.ButtonColors)
        {
            foreach (var size in UiSprites.ButtonSizes)
            {
                var s = SizeOf(size);
                var (face, dark, light) = Colors(color);
                var border = UiRecipe.Border(s.r + 6f, s.r + s.lip + 6f, s.r + 6f, s.r + 4f);
                var normal = new UiRecipe(UiSprites.Button(color, size, "normal"), s.w, s.h,
                    c => Push(c, s, face, dark, light, false), border);
                yield return normal;
                yield return new UiRecipe(UiSprites.Button(color, size, "pressed"), s.w, s.h,
                    c => Push(c, s, UiPalette.Shade(face, 0.92f), dark, UiPalette.Shade(light, 0.94f), true), border);
                yield return normal.AsGray(UiSprites.Button(color, size, "disabled"));
            }
        }

        foreach (var state in UiSprites.ButtonStates)
        {
            bool pressed = state == "pressed";
            var round = new UiRecipe(UiSprites.RoundButton(state), 100, 104, c => Round(c, pressed,
                UiPalette.Blue, UiPalette.BlueDark, UiPalette.BlueLight, null), default, state == "disabled");
            yield return round;
            var close = new UiRecipe(UiSprites.CloseButton(state), 84, 88, c => Close(c, pressed), default, state == "disabled");
            yield return close;
        }
    }

    private static void Push(VectorCanvas c, Size s, Color face, Color dark, Color light, bool pressed)
    {
        float sink = pressed ? s.lip - 3f : 0f;
        float lip = pressed ? 3f : s.lip;
        UiDraw.Slab(c, 3f, 2f + sink, s.w - 6f, s.h - 7f - sink, s.r, lip, face, dark, light, !pressed);
    }

    /// <summary>Round icon button; the glyph is optional so HUD buttons can bake theirs in.</summary>
    public static void Round(VectorCanvas c, bool pressed, Color face, Color dark, Color light, Action<VectorCanvas, float>? glyph)
    {
        float lip = pressed ? 3f : 8f;
        float cy = pressed ? 52f : 47f;
        UiDraw.RoundSlab(c, 50f, cy, 44f, lip, face, dark, light, !pressed);
        glyph?.Invoke(c, cy);
    }

    private static void Close(VectorCanvas c, bool pressed)
    {
        float lip = pressed ? 3f : 7f;
        float cy = pressed ? 44f : 40f;
        UiDraw.RoundSlab(c, 42f, cy, 36f, lip, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight, !pressed);
        UiGlyphs.Draw(c, "close", 42f, cy, 46f);
    }
}
