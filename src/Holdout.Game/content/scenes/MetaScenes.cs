/*
 * Builds a plain arsenal screen whose two buttons lead on to battle or back to the level map.
 * Weapon sets up the managers, camera, backdrop and canvas, and both buttons go through Go, which
 * plays the click sound and then asks TheUiManager for the scene.
 */
using Holdout.Game.Content;

namespace Holdout.Game;

/// <summary>
/// The arsenal scene as a simple screen: enough to go from the level map to battle, until
/// its full screen is built.
/// </summary>
public static class MetaScenes
{
    public static void Weapon()
    {
        AppBootstrap.EnsureManagers();
        Camera();
        SceneDecor.Backdrop(2);
        var canvas = UiFactory.Canvas("WeaponCanvas", 10);
        var board = UiLook.Panel("Board", canvas, new Vector2(900f, 520f), UiSprites.PlateMetal);
        UiLook.Label("Title", board, new Vector2(600f, 70f), "武器库", 44, UiLook.TextGold).At(0.5f, 1f, 0f, -20f);
        var start = UiLook.Button("Start", canvas, new Vector2(280f, 100f), "开始战斗", UiSprites.Button("green", "large", "normal"), default, 36).At(1f, 0f, -24f, 20f);
        start.onClick.AddListener(() => Go(TheUiManager.SCENE.Gameplay));
        var back = UiLook.IconButton("Back", canvas, 80f, UiSprites.IconBack).At(0f, 1f, 16f, -16f);
        back.onClick.AddListener(() => Go(TheUiManager.SCENE.LevelSelection, back: true));
    }

    private static void Camera()
    {
        // The full name is needed because Camera alone means this method inside the class.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Holdout.Engine.Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = Color.FromHex(0x1B2026);
    }

    /// <summary>
    /// back changes only the click sound, not the destination. With no TheUiManager instance the
    /// sound is still requested, but no scene loads.
    /// </summary>
    private static void Go(TheUiManager.SCENE scene, bool back = false)
    {
        BattleHooks.PlaySound(back ? TheSoundManager.SOUND.ui_click_back : TheSoundManager.SOUND.ui_click_next);
        TheUiManager.Instance?.LoadScene(scene);
    }
}
