/*
 * Yields each defence and support picture as a 128 x 128 recipe, followed directly by the grey
 * version that AsGray derives from it.
 */
namespace Holdout.Game.Art.Ui;

/// <summary>Defence and support icons, each with a grey twin.</summary>
public static class UiItemRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        foreach (var d in UiSprites.Defenses)
        {
            string kind = d;
            // The lambda only remembers kind; painting happens when the recipe is drawn.
            var r = new UiRecipe(UiSprites.DefenseIcon(kind), 128, 128, c => UiItemArt.Defense(c, kind));
            yield return r;
            yield return r.AsGray(UiSprites.DefenseIconGray(kind));
        }
        foreach (var s in UiSprites.Supports)
        {
            string kind = s;
            var r = new UiRecipe(UiSprites.SupportIcon(kind), 128, 128, c => UiItemArt.Support(c, kind));
            yield return r;
            yield return r.AsGray(UiSprites.SupportIconGray(kind));
        }
    }
}
