/*
 * Places a dimmed battlefield picture behind a scene, falling back to background_1 when the theme
 * has none and adding nothing if that is missing too.
 */
namespace Holdout.Game.Screens;

/// <summary>Scenery behind the meta screens: one of the battlefield themes, dimmed.</summary>
public static class SceneDecor
{
    public static void Backdrop(int theme, float dim = 0.75f)
    {
        var bg = Resources.Load<Sprite>("Sprites/Battlefield/background_" + theme) ?? Resources.Load<Sprite>("Sprites/Battlefield/background_1");
        if (bg == null) return;
        var go = new GameObject("Backdrop");
        go.transform.position = new Vector3(0f, 0f, 50f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = bg;
        sr.color = new Color(dim, dim, dim, 1f);
        // The low order draws it behind sprites of higher order.
        sr.sortingOrder = -100;
    }
}
