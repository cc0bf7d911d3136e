/*
 * Builds the demo's panel on its own canvas and fills it with a button, a slider, a pie and a hint
 * text. Everything is created in one call; after that only the tween and the two listeners act.
 * The button flips its own label, and the slider drives the pie's fill.
 */
using Holdout.Engine;

namespace Holdout.Desktop.Demo;

/// <summary>The demo's UI layer: a panel that slides in, a toggling button, a slider and a pie.</summary>
public static class DemoUi
{
    public static void Build()
    {
        var canvas = UiFactory.Canvas("Demo UI", 10);
        var panel = UiFactory.Image("Panel", canvas, new Vector2(520, 150), new Color(0.08f, 0.1f, 0.12f, 0.85f));
        panel.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 20));
        // The end point repeats the position given to Place, so change both together.
        Tween.Move(panel.rectTransform, new Vector2(0, -200), new Vector2(0, 20), 0.6f, EaseType.OutBack);

        var music = UiFactory.Button("Music", panel, new Vector2(150, 56), "音乐开", new Vector2(-160, 30));
        ((Image)music.targetGraphic!).color = Color.FromHex(0xF2C14E);
        var label = music.GetComponentInChildren<Text>()!;
        label.fontSize = 30;
        // Captured by the click listener, so the state lasts between clicks.
        bool on = false;
        music.onClick.AddListener(() =>
        {
            on = !on;
            label.text = on ? "音乐关" : "音乐开";
        });

        var slider = UiFactory.Slider("Volume", panel, new Vector2(260, 18), new Vector2(80, 30));
        slider.value = 0.6f;

        var pie = UiFactory.Image("Cooldown", panel, new Vector2(56, 56), Color.FromHex(0x9AD0FF), null, new Vector2(200, -35));
        pie.type = Image.Type.Filled;
        pie.fillMethod = Image.FillMethod.Radial360;
        pie.fillAmount = 0.65f;
        pie.raycastTarget = false;

        var text = UiFactory.Text("Hint", panel, new Vector2(380, 40), "波数: 0/10  Wave progress", 24, TextAnchor.MiddleLeft, new Vector2(-50, -35));
        text.color = Color.white;
        text.outlineWidth = 1.5f;
        // Added after slider.value was set, so the pie keeps 0.65 until the slider next changes.
        slider.onValueChanged.AddListener(v => pie.fillAmount = v);
    }
}
