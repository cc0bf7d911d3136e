using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// Pieces of the upgrade tree: the zombie head that tops the zombie branch and the rod that
/// links a branch's badges (drawn pale so the screen tints it dark or lit).
/// </summary>
public static class UiUpgradeTreeRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.BranchZombie, 128, 128, BranchZombie);
        yield return new UiRecipe(UiSprites.TreeLink, 24, 64, TreeLink, UiRecipe.Border(0f, 10f, 0f, 10f));
    }

    private static void BranchZombie(VectorCanvas c)
    {
        c.Save();
        c.Translate(8, 10);
        c.Scale(1.12f);
        UiItemArt.ZombieHead(c);
        c.Restore();
        // a bandage over the brow and a torn collar make it read at badge size
        var band = new VectorPath().MoveTo(30, 34).CubicTo(50, 26, 80, 24, 98, 32).LineTo(96, 42).CubicTo(80, 36, 52, 38, 32, 45).Close();
        c.OutlinedShape(band, UiPalette.Paper, UiDraw.Thin);
        c.Stroke(VectorPath.Line(70, 30, 72, 40), UiPalette.GreyLight, 2f);
        var collar = VectorPath.Polygon(34, 108, 50, 116, 64, 110, 78, 118, 94, 108, 90, 122, 38, 122);
        c.OutlinedShape(collar, UiPalette.RedDark, UiDraw.Thin);
    }

    private static void TreeLink(VectorCanvas c)
    {
        var rod = VectorPath.RoundedRect(5, 2, 14, 60, 6);
        c.Fill(rod, Color.FromHex(0xF2F2F2));
        c.Fill(VectorPath.Rect(6, 2, 4, 60), Color.white);
        c.Fill(VectorPath.Rect(14, 2, 4, 60), Color.FromHex(0xBDBDBD));
        c.OutlineOnly(rod, UiPalette.Outline, 2.5f);
    }
}
