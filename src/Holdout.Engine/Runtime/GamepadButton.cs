namespace Holdout.Engine;

/// <summary>Buttons of a game controller, named by their place (A is the bottom face button).</summary>
public enum GamepadButton
{
    None,
    A, B, X, Y,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Start, Back,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}

/// <summary>The kind of device the player touched last: what on-screen hints should speak of.</summary>
public enum InputDevice { Pointer, Keyboard, Gamepad }
