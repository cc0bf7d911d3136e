/*
 * Registering puts the scene's builder in the scene manager and announces its texts to the font
 * code; no object exists until that builder runs. The builder then makes a camera, nine moving
 * sprites that share three drawn textures, and four labels, and hands over to DemoUi for the
 * widgets.
 */
using Holdout.Engine;

namespace Holdout.Desktop.Demo;

/// <summary>
/// A small engine showcase (--scene Demo): animated sprites drawn by code, world text and
/// UI widgets with Chinese and Latin text side by side.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static readonly string[] Texts = { "Holdout", "波数: 0/10", "音乐开", "你没有足够的宝石。" };

    public static void Register()
    {
        foreach (var s in Texts) FontGlyphs.Require(s);
        // Build is passed through AfterBackground rather than registered directly, which ties the
        // scene to GameBoot's background work.
        SceneManager.Register(Name, Holdout.Game.Services.GameBoot.AfterBackground(Build));
    }

    private static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.backgroundColor = Color.FromHex(0x23303A);

        var disc = Sprite.FromTexture(DemoArt.Disc(96, Color.FromHex(0x3FA34D), Color.FromHex(0x1E5C2A)));
        var star = Sprite.FromTexture(DemoArt.Star(96, Color.FromHex(0xF2C14E)));
        var crate = Sprite.FromTexture(DemoArt.Crate(80, Color.FromHex(0x9C6B3E), Color.FromHex(0x5A3A1E)));
        Sprite[] kinds = { disc, star, crate };

        for (int i = 0; i < 9; i++)
        {
            // The nine sprites run from x = -7.5 to 7.7 in three repeating heights, -2.2, -1.6 and
            // -1.0; z repeats y, so each height has its own depth.
            float x = -7.5f + i * 1.9f;
            float y = -2.2f + (i % 3) * 0.6f;
            var go = new GameObject("Sprite " + i);
            go.transform.position = new Vector3(x, y, y);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = kinds[i % kinds.Length];
            sr.flipX = i % 2 == 1;
            var m = go.AddComponent<DemoMotion>();
            m.phase = i * 0.7f;
            // The remainder that picks the star from kinds also picks the spin, so sprites 1, 4
            // and 7 turn and discs and crates do not.
            m.spin = i % 3 == 1 ? 60f : 0f;
        }

        Label("Holdout", new Vector2(0f, 3.6f), 1.1f, Color.white);
        Label("波数: 0/10", new Vector2(-4.5f, 1.6f), 0.6f, Color.FromHex(0xFFE08A));
        Label("音乐开", new Vector2(4.5f, 1.6f), 0.6f, Color.FromHex(0x9AD0FF));
        Label("你没有足够的宝石。 Not enough gems.", new Vector2(0f, 0.3f), 0.5f, Color.white);
        DemoUi.Build();
    }

    private static void Label(string text, Vector2 at, float size, Color color)
    {
        // Requested here too, because a label may hold characters that Texts lacks, such as the
        // English half of the gem message.
        FontGlyphs.Require(text);
        var go = new GameObject("Text " + text);
        go.transform.position = new Vector3(at.x, at.y, -1f);
        var tm = go.AddComponent<TextMesh>();
        tm.text = text;
        tm.characterSize = size;
        tm.color = color;
        tm.anchor = TextAnchor.MiddleCenter;
        tm.sortingOrder = 10;
    }
}
