namespace Holdout.Engine;

/// <summary>
/// A pointer and keyboard played by code. A window host that finds one in
/// <see cref="Input.scripted"/> feeds it instead of the mouse and keys, so a demo player
/// goes through the same input path as the person at the keyboard.
/// </summary>
public sealed class ScriptedInput : IInputDriver
{
    private const int KeyCount = (int)KeyCode.Equals + 1;
    private readonly bool[] _keys = new bool[KeyCount];
    private Vector2 _pointer;
    private bool _held;

    public Vector2 pointer => _pointer;
    public bool held => _held;
    public bool IsKeyHeld(KeyCode k) => _keys[(int)k];

    public void PointerDown(Vector2 screen) { _pointer = screen; _held = true; }
    public void PointerMove(Vector2 screen) => _pointer = screen;
    public void PointerUp() => _held = false;
    public void KeyDown(KeyCode k) => _keys[(int)k] = true;
    public void KeyUp(KeyCode k) => _keys[(int)k] = false;

    /// <summary>Hands this frame's state to <see cref="Input"/>; the host calls it once a frame.</summary>
    public void Feed()
    {
        Input.FeedPointer(_pointer, _held, Vector2.zero);
        for (int i = 1; i < KeyCount; i++) Input.FeedKey((KeyCode)i, _keys[i]);
    }

    public void ReleaseAll()
    {
        _held = false;
        Array.Clear(_keys);
    }
}
