/*
 * Gives the art library a name, size, pivot and drawing callback for each battlefield picture.
 * AddTo walks the themes for backgrounds and frames, then adds the home, its barricades, three
 * stages of fire and the start target. The naming methods build the same strings that AddTo
 * registers, so callers should use them instead of spelling names out. Themes and stages are
 * numbered from 1 in names but from 0 in the arrays.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Registers the battlefield pictures: per-theme backgrounds and frames, the home, its defences and fires, the start target.</summary>
public static class BattlefieldArt
{
    public const string Home = "home";
    public const string Metal = "defense_metal";
    public const string Thorn = "defense_thorn";
    public const string StartTarget = "start_target";
    public const string StartTargetBarBack = "start_target_hp_back";
    public const string StartTargetBarFill = "start_target_hp_fill";

    /// <summary>Background of theme 1..5 (levels name them "Sprites/Battlefield/background_N").</summary>
    public static string Background(int theme) => "background_" + theme.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string Frame(int theme) => "frame_" + theme.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Fire of the home, stage 1..3, frame 0..3.</summary>
    public static string HomeFire(int stage, int frame) => ArtNames.Frame("home_fire_" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture), frame);

    /// <summary>
    /// Pixel size per fire stage, indexed by stage - 1; both arrays need an entry for each stage
    /// that AddTo registers.
    /// </summary>
    public static readonly int[] FireWidth = { 96, 130, 176 };
    public static readonly int[] FireHeight = { 130, 170, 240 };

    public static void AddTo(ArtLibrary lib)
    {
        const string g = ArtNames.Battlefield;
        for (int i = 0; i < BattlefieldThemes.All.Length; i++)
        {
            // Declared inside the loop so that each callback captures its own theme.
            var t = BattlefieldThemes.All[i];
            lib.Add(g, Background(i + 1), BackgroundPainter.Width, BackgroundPainter.Height, 0.5f, 0.5f, c => BackgroundPainter.Draw(c, t));
            lib.Add(g, Frame(i + 1), BackgroundPainter.Width, BackgroundPainter.Height, 0.5f, 0.5f, c => FramePainter.Draw(c, t));
        }
        lib.Add(g, Home, HomePainter.HomeWidth, HomePainter.HomeHeight, 0.5f, 0.5f, HomePainter.Home);
        lib.Add(g, Metal, HomePainter.MetalWidth, HomePainter.MetalHeight, 0.5f, 0.5f, HomePainter.Metal);
        lib.Add(g, Thorn, HomePainter.ThornWidth, HomePainter.ThornHeight, 0.5f, 0.5f, HomePainter.Thorn);
        for (int stage = 1; stage <= 3; stage++)
        {
            // The callbacks must not capture the loop variable itself: it is shared between
            // iterations and would read 4 once the loop has ended.
            int s = stage;
            int w = FireWidth[s - 1], h = FireHeight[s - 1];
            // The name stem must match the one in HomeFire(stage, frame), or lookups by that
            // method miss these frames. The low pivot lies close to the fire's base line, 6 px
            // above the bottom edge.
            lib.AddFrames(g, "home_fire_" + s.ToString(System.Globalization.CultureInfo.InvariantCulture), BattlefieldLayout.FireFrames, w, h, 0.5f, 0.04f,
                (c, f) => HomeFire(c, s, f, w, h));
        }
        lib.Add(g, StartTarget, TargetPainter.Width, TargetPainter.Height, 0.5f, 0.06f, TargetPainter.Target);
        lib.Add(g, StartTargetBarBack, TargetPainter.BarWidth, TargetPainter.BarHeight, 0.5f, 0.5f, TargetPainter.BarBack);
        lib.Add(g, StartTargetBarFill, TargetPainter.FillWidth, TargetPainter.FillHeight, 0f, 0.5f, TargetPainter.BarFill);
    }

    private static void HomeFire(VectorCanvas c, int stage, int frame, int w, int h)
    {
        // The cast avoids integer division, which would give 0 for each frame; four frames yield
        // 0, 0.25, 0.5 and 0.75.
        float phase = frame / (float)BattlefieldLayout.FireFrames;
        float baseY = h - 6;
        if (stage >= 2) FirePainter.Smoke(c, w * 0.5f, baseY - h * 0.5f, w * 0.9f, h * 0.5f, stage * 13, phase);
        // Charred patch the fire sits on.
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, baseY, w * 0.42f, 7), ArtColor.Alpha(ArtPalette.Outline, 0.7f), 3);
        // Seeds depend on the stage alone, so only the phase differs between frames. Stages with
        // smoke use a lower blaze, about 149 of 240 px at stage 3, which leaves room above it.
        FirePainter.Blaze(c, w * 0.5f, baseY, w * 0.8f, h * (stage >= 2 ? 0.62f : 0.8f), stage * 31, phase);
    }
}
