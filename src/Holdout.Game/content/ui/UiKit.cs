/*
 * Turns UI recipes into sprites: Recipes lists them, Render rasterises one into a texture, and
 * ToSprite wraps that texture with the recipe's name and border.
 */
using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>Every UI recipe, and the step that renders them into textures and sprites.</summary>
public static class UiKit
{
    public static IEnumerable<UiRecipe> Recipes()
    {
        foreach (var r in UiButtonRecipes.All()) yield return r;
        foreach (var r in UiIconRecipes.All()) yield return r;
        foreach (var r in UiBoardRecipes.All()) yield return r;
    }

    public static Texture2D Render(UiRecipe recipe)
    {
        var canvas = new VectorCanvas(recipe.width, recipe.height);
        recipe.draw(canvas);
        var tex = canvas.ToTexture(recipe.name);
        // Grays the finished pixels in place, so a recipe's locked look needs no separate drawing
        // code.
        if (recipe.gray) UiGray.Apply(tex.pixels);
        return tex;
    }

    public static Sprite ToSprite(UiRecipe recipe, Texture2D tex)
    {
        var s = Sprite.FromTexture(tex);
        s.name = recipe.name;
        // Sliced images need this border to stretch without distorting their edges.
        s.border = recipe.border;
        return s;
    }
}
