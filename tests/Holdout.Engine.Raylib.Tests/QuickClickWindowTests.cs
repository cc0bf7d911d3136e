/*
 * Drives the real window with synthetic X events and counts what reaches a UI button, a game
 * component and the key state. StartServer launches a private Xvfb and points DISPLAY at it, then
 * the host opens its window there and a second connection, _x, sends the events; the order matters
 * because both find the server through DISPLAY. MoveTo and QuickClick send events, wait for the
 * server to handle them, then run frames so the host can pick them up. Dispose takes it all down
 * and restores DISPLAY.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Holdout.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>
/// Real X input into the real window: a button press and release sent back to back (as a
/// touchpad tap arrives) land between two frames and must still make one click; likewise a
/// key tap. The test moves the pointer of its own X server, so the windows of tests running
/// beside it are neither covered nor clicked.
/// </summary>
[Collection("World")]
public sealed class QuickClickWindowTests : IDisposable
{
    private readonly RaylibHost _host;
    /// <summary>
    /// The test's own connection for sending input; it stays zero until opened, which tells Dispose
    /// whether there is anything to close.
    /// </summary>
    private IntPtr _x;
    private Process? _server;
    /// <summary>
    /// Read before StartServer changes it; null when unset, and Dispose puts either state back.
    /// </summary>
    private readonly string? _display = Environment.GetEnvironmentVariable("DISPLAY");

    public QuickClickWindowTests()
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
        // Both clients disconnect before the server is killed: by default Xlib ends the whole
        // process when its connection breaks.
        if (_x != IntPtr.Zero) XCloseDisplay(_x);
        _host.Dispose();
        SetDisplay(_display);
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server?.Dispose();
        World.Reset();
        Debug.captured = null;
    }

    private sealed class Field : MonoBehaviour
    {
        /// <summary>
        /// heldFrames counts frames, not clicks: one press seen as held for two frames would add 2.
        /// </summary>
        public int heldFrames, releases, keyDowns;
        protected override void Update()
        {
            if (Input.GetMouseButton(0) && !Input.pointerOverUI) heldFrames++;
            if (Input.GetMouseButtonUp(0) && !Input.pointerOverUI) releases++;
            if (Input.GetKeyDown(KeyCode.T)) keyDowns++;
        }
    }

    // a virtual display of our own; it names its number once it accepts connections
    private void StartServer()
    {
        var psi = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        _server = Process.Start(psi)!;
        // Standard error is read and thrown away, since a full pipe would block the server.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var line = _server.StandardOutput.ReadLineAsync();
        // If the server quits early the line is null, so parsing fails and the test stops without
        // waiting out the 20 seconds.
        Assert.True(line.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(line.Result, out _), "Xvfb did not start");
        SetDisplay(":" + line.Result!.Trim());
    }

    // the window library reads the native environment, which the managed one does not change
    private static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value is null) unsetenv("DISPLAY");
        else setenv("DISPLAY", value, 1);
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) _host.Frame(1f / 60f);
    }

    // virtual screen point (origin bottom left) to a point on the X screen
    private void MoveTo(Vector2 screen)
    {
        var win = RL.GetWindowPosition();
        var box = _host.graphics.letterbox;
        // Scales virtual units to window pixels; y is flipped below because X counts down from the
        // top. With scale 1 and no letterbox offset, (200, 150) lands at (200, 570) inside the
        // window.
        float s = box.width / Screen.width;
        int x = (int)(win.X + box.x + screen.x * s);
        int y = (int)(win.Y + box.y + (Screen.height - screen.y) * s);
        XTestFakeMotionEvent(_x, -1, x, y, 0);
        // Returns only after the server has handled the motion; false keeps events already queued.
        XSync(_x, false);
        Frames(3);
    }

    private void QuickClick()
    {
        // No frame runs between press and release, so polling the button state once a frame would
        // miss the click.
        XTestFakeButtonEvent(_x, 1, true, 0);
        XTestFakeButtonEvent(_x, 1, false, 0);
        XSync(_x, false);
        Frames(6);
    }

    [XTestFact]
    public void A_press_and_release_between_two_frames_clicks_a_button_reaches_the_battlefield_and_taps_a_key()
    {
        StartServer();
        _host.Open();
        // A zero name makes Xlib take DISPLAY from the native environment, which SetDisplay has
        // set by now.
        _x = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, _x);
        Assert.True(RaylibInput.recordsRawClicks, "the X server gave no raw record of the button");
        new GameObject("cam").AddComponent<Camera>().backgroundColor = Color.black;
        var field = new GameObject("field").AddComponent<Field>();
        var canvas = UiFactory.Canvas();
        var b = UiFactory.Button("pause", canvas, new Vector2(160, 80), "II", new Vector2(300, 200));
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        Frames(3);

        MoveTo(UiTest.ScreenCentre(b.rectTransform));
        QuickClick();
        Assert.True(clicks == 1, $"{clicks} clicks with the pointer at {Input.mousePosition}, the button at {UiTest.ScreenCentre(b.rectTransform)}");
        Assert.Equal(0, field.heldFrames);

        MoveTo(new Vector2(200, 150));
        QuickClick();
        Assert.Equal(1, clicks);
        // Exactly one held frame and one release: the short press is neither lost nor given twice.
        Assert.Equal(1, field.heldFrames);
        Assert.Equal(1, field.releases);

        uint t = XKeysymToKeycode(_x, 0x74); // XK_t
        XTestFakeKeyEvent(_x, t, true, 0);
        XTestFakeKeyEvent(_x, t, false, 0);
        XSync(_x, false);
        Frames(6);
        Assert.Equal(1, field.keyDowns);
        Assert.Empty(World.errors);
    }

    [DllImport("libc")] private static extern int setenv(string name, string value, int overwrite);
    [DllImport("libc")] private static extern int unsetenv(string name);
    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    /// <summary>
    /// bool is passed as a 4-byte integer here, which is the size of Xlib's Bool.
    /// </summary>
    [DllImport("libX11.so.6")] private static extern int XSync(IntPtr display, bool discard);
    [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, ulong keysym);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, ulong delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, bool press, ulong delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
}
