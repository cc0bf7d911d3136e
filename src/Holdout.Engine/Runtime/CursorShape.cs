namespace Holdout.Engine;

/// <summary>The look of the pointer over the window: the system's arrow or its crosshair.</summary>
public enum CursorShape
{
    Arrow,
    Crosshair,
}
