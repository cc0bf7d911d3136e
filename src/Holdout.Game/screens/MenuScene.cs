/*
 * Assembles the menu scene in code and names the pictures it needs early. Build creates the
 * managers, camera, backdrop and canvas, then the loading bar and the logo group, and hands the
 * parts to MainCode_Menu through its fields. ShowsBeforeLoading answers from a set made of
 * Pictures, so a picture added to Build belongs in that list too.
 */
namespace Holdout.Game.Screens;

/// <summary>The menu scene: the first scene, carrying the application-wide managers.</summary>
public static class MenuScene
{
    /// <summary>The battlefield theme behind the menu.</summary>
    public const int BackdropTheme = 4;

    /// <summary>
    /// Static fields are initialized in the order they are written, so both button names must stay
    /// above Pictures, which would otherwise hold null for them.
    /// </summary>
    private static readonly string PlayButton = UiSprites.Button("green", "large", "normal");
    private static readonly string PrivacyButton = UiSprites.Button("blue", "small", "normal");

    /// <summary>
    /// Every picture the menu shows. The desktop draws these before the first frame and the
    /// rest of the atlas behind the loading bar, which waits for it.
    /// </summary>
    public static readonly string[] Pictures =
    {
        ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.Background(BackdropTheme)),
        UiSprites.BarBackground, UiSprites.BarFillYellow, UiSprites.Logo, PlayButton, PrivacyButton,
    };

    /// <summary>
    /// Must stay below Pictures, since the set is filled from that array at initialization.
    /// </summary>
    [ProcessWide] private static readonly HashSet<string> s_pictures = new(Pictures, StringComparer.Ordinal);

    /// <summary>
    /// Paths are compared exactly, including upper and lower case.
    /// </summary>
    public static bool ShowsBeforeLoading(ArtEntry e) => s_pictures.Contains(e.Path);

    public static void Build()
    {
        AppBootstrap.EnsureManagers();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        // The same theme constant as in Pictures, so the background loaded early is the one drawn.
        SceneDecor.Backdrop(BackdropTheme, 0.6f);

        var canvas = UiFactory.Canvas("MenuCanvas", 10);
        var menu = new GameObject("MainCode_Menu").AddComponent<MainCode_Menu>();

        var loading = UiFactory.Rect("LoadingPopup", canvas, new Vector2(640f, 120f)).At(0.5f, 0f, 0f, 120f);
        UiLook.Label("Text", loading, new Vector2(600f, 50f), "Loading...", 30, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 36f));
        var barBg = UiLook.Panel("Bar", loading, new Vector2(560f, 34f), UiSprites.BarBackground, new Vector2(0f, -14f));
        var barFill = UiLook.Panel("Fill", barBg, Vector2.zero, UiSprites.BarFillYellow);
        barFill.rectTransform.Stretch(9f, 9f, 9f, 9f); // the track keeps its outline
        // fillAmount only has an effect on a Filled image; the bar starts empty and grows
        // sideways.
        barFill.type = Image.Type.Filled;
        barFill.fillMethod = Image.FillMethod.Horizontal;
        barFill.fillAmount = 0f;
        menu.imaLoadingRender = barFill;
        menu.objLoadingPopup = loading.gameObject;

        // Parent of the logo and both buttons, so the menu can show or hide them together through
        // objLogoGame.
        var logoRoot = UiFactory.Stretched("Logo", canvas);
        var logo = UiLook.Panel("Image", logoRoot, new Vector2(620f, 300f), UiSprites.Logo, new Vector2(0f, 120f));
        logo.preserveAspect = true;
        // Without a logo picture, a text title takes its place.
        if (logo.sprite == null) UiLook.Label("Title", logoRoot, new Vector2(700f, 160f), "HOLDOUT", 110, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, 120f));
        logo.gameObject.AddComponent<PopupAppear>();
        menu.buPlay = UiLook.Button("Play", logoRoot, new Vector2(300f, 110f), "开始", PlayButton, new Vector2(0f, -130f), 44);
        menu.buPlay.gameObject.AddComponent<Pulse>();
        menu.buPrivacy = UiLook.Button("Privacy", logoRoot, new Vector2(200f, 64f), "隐私", PrivacyButton, default, 24).At(1f, 0f, -20f, 20f);
        menu.objLogoGame = logoRoot.gameObject;
    }
}
