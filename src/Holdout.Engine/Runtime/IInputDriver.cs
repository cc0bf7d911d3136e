namespace Holdout.Engine;

/// <summary>
/// Hands on the input devices: what a scripted player presses. The pointer position is in
/// virtual screen pixels (origin bottom left); a change shows in <see cref="Input"/> from the
/// next frame, exactly as a person's press would.
/// </summary>
public interface IInputDriver
{
    void PointerDown(Vector2 screen);
    void PointerMove(Vector2 screen);
    void PointerUp();
    void KeyDown(KeyCode k);
    void KeyUp(KeyCode k);
}
