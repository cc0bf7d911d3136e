using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Every UI recipe, and the step that renders them into textures and sprites.</summary>
public static class UiKit
{
    public static IEnumerable<UiRecipe> Recipes()
    {
        foreach (var r in UiButtonRecipes.All()) yield return r;
        foreach (var r in UiIconRecipes.All()) yield return r;
        foreach (var r in UiBoardRecipes.All()) yield return r;
        foreach (var r in UiSymbolRecipes.All()) yield return r;
        foreach (var r in UiWeaponIcons.All()) yield return r;
        foreach (var r in UiItemRecipes.All()) yield return r;
        foreach (var r in UiUpgradeIcons.All()) yield return r;
        foreach (var r in UiUpgradeTreeRecipes.All()) yield return r;
        foreach (var r in UiBarRecipes.All()) yield return r;
        foreach (var r in UiHudRecipes.All()) yield return r;
        foreach (var r in UiLevelRecipes.All()) yield return r;
        yield return UiLogo.Recipe();
        foreach (var r in UiPromptRecipes.All()) yield return r;
    }

    /// <summary>Draws a recipe on its own canvas (contact sheets and tests).</summary>
    public static Texture2D Render(UiRecipe recipe)
    {
        var canvas = new VectorCanvas(recipe.width, recipe.height);
        Draw(recipe, canvas);
        return canvas.ToTexture(recipe.name);
    }

    public static void Draw(UiRecipe recipe, VectorCanvas canvas) => recipe.DrawOn(canvas);

    /// <summary>Queues every UI picture in the art library under "Sprites/UI/".</summary>
    public static void AddTo(ArtLibrary library)
    {
        foreach (var r in Recipes())
        {
            var recipe = r;
            library.Add(ArtNames.UI, recipe.name.Substring(UiSprites.Prefix.Length), recipe.width, recipe.height, 0.5f, 0.5f,
                c => Draw(recipe, c));
        }
    }

    /// <summary>After the library is built: hands the nine-slice borders to the sprites.</summary>
    public static void ApplyBorders(ArtLibrary library)
    {
        foreach (var r in Recipes())
        {
            if (r.border.IsZero) continue;
            var s = library.Get(r.name);
            if (s != null) s.border = r.border;
        }
    }
}
