namespace Holdout.Engine;

/// <summary>The pointer as UI handlers see it. Positions are virtual-screen pixels, origin bottom left.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    /// <summary>Movement since the last event, in screen pixels.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;
    /// <summary>Wheel movement this frame (notches; positive y = away from the player).</summary>
    public Vector2 scrollDelta;
    /// <summary>The object whose graphic was hit at the press.</summary>
    public GameObject? pointerPressRaycast;
    /// <summary>The object that took the press (has the press or click handler).</summary>
    public GameObject? pointerPress;
    public GameObject? pointerDrag;
    public bool dragging;
    /// <summary>A release will click unless a drag started first.</summary>
    public bool eligibleForClick;
    /// <summary>The canvas the press landed on.</summary>
    public Canvas? canvas;

    /// <summary>Screen pixels per canvas unit of <see cref="canvas"/>.</summary>
    public float canvasScale => canvas != null ? canvas!.scaleFactor : 1f;

    internal void Clear()
    {
        delta = scrollDelta = Vector2.zero;
        pointerPressRaycast = pointerPress = pointerDrag = null;
        dragging = eligibleForClick = false;
        canvas = null;
    }
}
