using Holdout.Engine;
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>The widgets drawn by the real window (a virtual display in CI).</summary>
[Collection("World")]
public sealed class UiWindowTests : IDisposable
{
    private readonly RaylibHost _host;

    public UiWindowTests()
    {
        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        PlayerPrefs.inMemoryOnly = true;
        Debug.captured = new List<string>();
        _host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
    }

    public void Dispose()
    {
        _host.Dispose();
        World.Reset();
        Debug.captured = null;
    }

    private static (int r, int g, int b) At(byte[] px, float x, float y)
    {
        int i = ((int)y * 1280 + (int)x) * 4;
        return (px[i], px[i + 1], px[i + 2]);
    }

    [DisplayFact]
    public void Panels_fills_pies_clips_and_labels_reach_the_screen()
    {
        _host.Open();
        new GameObject("cam").AddComponent<Camera>().backgroundColor = Color.black;
        var canvas = UiFactory.Canvas();
        // canvas y is up: this panel sits in the lower-left quarter of the screen
        var panel = UiFactory.Image("panel", canvas, Vector2.zero, new Color(0, 0, 1, 1));
        panel.rectTransform.Place(Vector2.zero, new Vector2(200, 100), new Vector2(20, 20));
        var bar = UiFactory.Image("bar", canvas, new Vector2(200, 40), new Color(1, 0, 0, 1), null, new Vector2(-300, 200));
        bar.type = Image.Type.Filled;
        bar.fillAmount = 0.5f;
        var pie = UiFactory.Image("pie", canvas, new Vector2(100, 100), new Color(0, 1, 0, 1), null, new Vector2(300, 200));
        pie.type = Image.Type.Filled;
        pie.fillMethod = Image.FillMethod.Radial360;
        pie.fillAmount = 0.25f;
        var list = UiFactory.ScrollView("list", canvas, new Vector2(200, 100), 600f, new Vector2(0, -200));
        var row = UiFactory.Image("row", list.content!, new Vector2(400, 600), Color.white);
        row.raycastTarget = false;
        var label = UiFactory.Text("label", canvas, new Vector2(400, 80), "波数: 0/10 Wave", 40);
        label.color = Color.white;

        for (int i = 0; i < 3; i++) _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
        byte[] px = _host.graphics.CaptureRgba();

        Assert.Equal((0, 0, 255), At(px, 120, 720 - 70));  // the panel, bottom left
        Assert.Equal((255, 0, 0), At(px, 640 - 300 - 50, 360 - 200)); // the left half of the bar
        Assert.Equal((0, 0, 0), At(px, 640 - 300 + 50, 360 - 200));   // its right half is empty
        Assert.Equal((0, 255, 0), At(px, 640 + 300 + 25, 360 - 200 - 25)); // the pie's top-right quarter
        Assert.Equal((0, 0, 0), At(px, 640 + 300 - 25, 360 - 200 - 25));   // not its top-left
        Assert.Equal((255, 255, 255), At(px, 640, 360 + 200));        // the row, inside the list
        Assert.Equal((0, 0, 0), At(px, 640 + 150, 360 + 200));        // the row clipped at the list's edge
        int ink = 0;
        for (int y = 320; y < 400; y++)
            for (int x = 440; x < 840; x++)
                if (At(px, x, y).r > 200) ink++;
        Assert.True(ink > 200, $"only {ink} label pixels");
    }
}
