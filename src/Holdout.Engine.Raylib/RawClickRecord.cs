using System.Runtime.InteropServices;

namespace Holdout.Engine.Raylib;

/// <summary>
/// The X server's raw record of the primary button, read on our own connection: every press
/// and release, even two that arrive between frames. Raw events go to every client that asks,
/// next to the window's normal ones, so the window library keeps its input untouched.
/// </summary>
internal sealed unsafe class RawClickRecord
{
    private const int GenericEvent = 35, MappingNotify = 34, MappingPointer = 2;
    private const int XI_RawButtonPress = 15, XI_RawButtonRelease = 16;
    private const int XIAllMasterDevices = 1;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly byte[] _map = new byte[32];
    private int _mapLength;
    private bool _down;

    /// <summary>Presses followed by their release, since the record opened.</summary>
    public long clicks { get; private set; }

    private RawClickRecord(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
        ReadMapping();
    }

    /// <summary>Starts the record on an open connection; null where the server has no input extension 2.1 or later.</summary>
    public static RawClickRecord? Open(IntPtr display)
    {
        if (display == IntPtr.Zero) return null;
        try
        {
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) return null;
            // from 2.1 raw events arrive while another client (the window library) holds the button's grab
            int major = 2, minor = 2;
            if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1)) return null;
            byte* bits = stackalloc byte[4];
            for (int i = 0; i < 4; i++) bits[i] = 0;
            bits[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
            bits[XI_RawButtonRelease >> 3] |= (byte)(1 << (XI_RawButtonRelease & 7));
            var mask = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = 4, mask = bits };
            if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return null;
            XFlush(display);
            return new RawClickRecord(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads every event waiting on the connection, without blocking.</summary>
    public void Drain()
    {
        byte* ev = stackalloc byte[192]; // sizeof(XEvent)
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            int type = *(int*)ev;
            if (type == MappingNotify)
            {
                if (*(int*)(ev + 40) == MappingPointer) ReadMapping();
                continue;
            }
            if (type != GenericEvent || *(int*)(ev + 32) != _opcode) continue;
            if (XGetEventData(_display, ev) == 0) continue;
            int evtype = *(int*)(ev + 36);
            byte* data = *(byte**)(ev + 48);
            int detail = *(int*)(data + 56); // the device's own button number, before the user's mapping
            if (Logical(detail) == 1)
            {
                if (evtype == XI_RawButtonPress) _down = true;
                else if (evtype == XI_RawButtonRelease && _down)
                {
                    _down = false;
                    clicks++;
                }
            }
            XFreeEventData(_display, ev);
        }
    }

    /// <summary>Where the pointer is on the X screen (a round trip: asked only when a click is owed).</summary>
    public bool PointerOnScreen(out int x, out int y)
    {
        x = y = 0;
        ulong root = XDefaultRootWindow(_display);
        if (XQueryPointer(_display, root, out _, out _, out int rx, out int ry, out _, out _, out _) == 0) return false;
        x = rx;
        y = ry;
        return true;
    }

    private int Logical(int physical) =>
        physical >= 1 && physical <= _mapLength ? _map[physical - 1] : physical;

    private void ReadMapping()
    {
        fixed (byte* m = _map) _mapLength = Math.Min(_map.Length, XGetPointerMapping(_display, m, _map.Length));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [DllImport("libX11.so.6")] private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XNextEvent(IntPtr display, byte* ev);
    [DllImport("libX11.so.6")] private static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport("libX11.so.6")] private static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport("libX11.so.6")] private static extern int XGetPointerMapping(IntPtr display, byte* map, int length);
    [DllImport("libX11.so.6")]
    private static extern int XQueryPointer(IntPtr display, ulong window, out ulong root, out ulong child,
        out int rootX, out int rootY, out int winX, out int winY, out uint mask);
    [DllImport("libXi.so.6")] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport("libXi.so.6")] private static extern int XISelectEvents(IntPtr display, ulong window, XIEventMask* masks, int count);
}
