using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Runtime;

/// <summary>
/// A press and release that both fall between two frames (a touchpad tap, a quick key tap)
/// show as a press held for one frame and a release on the next, so the UI and the battle both
/// see it, in order.
/// </summary>
[Collection("World")]
public sealed class QuickPressTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static string Pointer() =>
        (Input.GetMouseButtonDown(0) ? "v" : "") + (Input.GetMouseButton(0) ? "H" : "") + (Input.GetMouseButtonUp(0) ? "^" : "") is var s && s.Length > 0 ? s : ".";

    private static string Key(KeyCode k) =>
        (Input.GetKeyDown(k) ? "v" : "") + (Input.GetKey(k) ? "H" : "") + (Input.GetKeyUp(k) ? "^" : "") is var s && s.Length > 0 ? s : ".";

    // each feed: held now, presses since the last feed; then what the frames show
    // ("v" down, "H" held, "^" up, "." nothing)
    [Theory]
    [InlineData("0:1", "vH ^ .")]                 // a tap between two frames
    [InlineData("0:2", "vH ^ vH ^ .")]            // two taps between two frames
    [InlineData("1:1 1:0 0:0", "vH H ^ .")]       // an ordinary press, then its release
    [InlineData("1:1 1:1 0:0", "vH ^ vH ^ .")]    // released and pressed again between frames
    [InlineData("1:1 0:1", "vH ^ vH ^ .")]        // a tap right after a release
    [InlineData("0:0 1:0 0:0", ". vH ^ .")]       // a device that only reports the held state
    public void Presses_between_frames_are_all_shown_in_order(string feeds, string shown)
    {
        var pointer = new List<string>();
        var key = new List<string>();
        string[] f = feeds.Split(' ');
        for (int i = 0; i < f.Length + 3; i++)
        {
            bool held = false;
            int presses = 0;
            if (i < f.Length)
            {
                held = f[i][0] == '1';
                presses = f[i][2] - '0';
            }
            else held = f[^1][0] == '1';
            Input.FeedPointer(new Vector2(10, 10), held, Vector2.zero, presses);
            Input.FeedKey(KeyCode.T, held, presses);
            pointer.Add(Pointer());
            key.Add(Key(KeyCode.T));
        }
        string Trim(List<string> l) => string.Join(" ", l).TrimEnd(' ', '.') + " .";
        Assert.Equal(shown, Trim(pointer));
        Assert.Equal(shown, Trim(key));
    }

    /// <summary>A battlefield script that fires while the pointer is held, as the hand does.</summary>
    private sealed class Field : MonoBehaviour
    {
        public int heldFrames, releases;
        protected override void Update()
        {
            if (Input.GetMouseButton(0) && !Input.pointerOverUI) heldFrames++;
            if (Input.GetMouseButtonUp(0) && !Input.pointerOverUI) releases++;
        }
    }

    [Fact]
    public void A_click_within_one_frame_presses_a_button_once_and_reaches_the_battlefield_once()
    {
        var field = new GameObject("field").AddComponent<Field>();
        var canvas = UiFactory.Canvas("hud");
        var b = UiFactory.Button("pause", canvas, new Vector2(100, 60), "II", new Vector2(300, 200));
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        var keys = new List<int>();
        new GameObject("keys").AddComponent<KeyProbe>().frames = keys;

        _host.ClickWithinFrame(UiTest.ScreenCentre(b.rectTransform));
        _host.Step(3);
        Assert.Equal(1, clicks);
        Assert.Equal(0, field.heldFrames); // the button took it

        _host.ClickWithinFrame(new Vector2(100, 100));
        _host.Step(3);
        Assert.Equal(1, clicks);
        Assert.Equal(1, field.heldFrames);
        Assert.Equal(1, field.releases);

        _host.TapKeyWithinFrame(KeyCode.T);
        _host.Step(3);
        Assert.Single(keys);
    }

    private sealed class KeyProbe : MonoBehaviour
    {
        public List<int> frames = new();
        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.T)) frames.Add(Time.frameCount);
        }
    }
}
