namespace Holdout.Game.Art.Ui;

/// <summary>The button glyphs as stand-alone sprites, for buttons laid out with a separate icon.</summary>
public static class UiIconRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        foreach (var g in UiGlyphs.Names)
        {
            string kind = g;
            yield return new UiRecipe(UiSprites.Prefix + "icon_" + kind, 64, 64, c => UiGlyphs.Draw(c, kind, 32f, 33f, 54f));
        }
    }
}
