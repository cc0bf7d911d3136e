/*
 * Guards the per-frame cost of the UI: it builds a HUD from many kinds of widget, lets it settle,
 * then requires that 120 further rendered frames allocate no managed memory on this thread.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class UiAllocationTests
{
    [Fact]
    public void A_steady_hud_allocates_nothing_per_frame()
    {
        using var host = new HeadlessHost();
        host.render = true;
        var canvas = UiFactory.Canvas("hud");
        for (int i = 0; i < 10; i++)
        {
            var b = UiFactory.Button("b" + i, canvas, new Vector2(120, 50), "按钮 " + i, new Vector2(-500 + i * 110, 300));
            b.onClick.AddListener(() => { });
        }
        var wave = UiFactory.Text("wave", canvas, new Vector2(300, 40), "波数: 0/10", 24);
        wave.outlineWidth = 2f;
        UiFactory.Slider("progress", canvas, new Vector2(400, 20), new Vector2(0, 250)).value = 0.3f;
        var list = UiFactory.ScrollView("list", canvas, new Vector2(300, 300), 900f);
        for (int i = 0; i < 8; i++) UiFactory.Image("row" + i, list.content!, new Vector2(280, 100), Color.white, null, new Vector2(0, -60 - i * 110));
        var bar = UiFactory.Image("hp", canvas, new Vector2(200, 20), Color.red, null, new Vector2(0, -300));
        bar.type = Image.Type.Filled;
        bar.fillAmount = 0.6f;
        // Radial fills are drawn as triangles and not as quads, so the pie brings a second drawing
        // path into the measurement.
        var pie = UiFactory.Image("cool", canvas, new Vector2(60, 60), Color.black, null, new Vector2(200, -300));
        pie.type = Image.Type.Filled;
        pie.fillMethod = Image.FillMethod.Radial360;
        pie.fillAmount = 0.3f;
        host.PointerMove(new Vector2(10, 10));
        // First-time work such as growing lists and laying out text may allocate, so it is done
        // before the counter is read.
        host.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        // The failure message is built after the difference was taken, so its own string is not
        // counted.
        Assert.True(spent == 0, $"{spent} bytes allocated over 120 frames");
    }
}
