namespace Holdout.Game.Battle.Player;

/// <summary>
/// The pointer is a crosshair while it aims (over the battlefield of a running battle, right of
/// the home) and the arrow over the HUD, the home and every popup.
/// </summary>
public sealed class BattleCursor : MonoBehaviour
{
    /// <summary>World x left of which a press neither aims nor fires.</summary>
    public const float AIM_FROM_X = -6f;

    Vector3 _lastPointer = new(float.NaN, 0f, 0f);
    bool _overUi;

    protected override void Update() => Input.cursor = Aims() ? CursorShape.Crosshair : CursorShape.Arrow;

    protected override void OnDisable() => Input.cursor = CursorShape.Arrow;

    bool Aims()
    {
        var main = MainCode_Gameplay.Instance;
        if (main == null || main.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) return false;
        Vector3 p = Input.mousePosition;
        // what lies under a still pointer changes only with a popup, and a popup pauses the battle
        if (p != _lastPointer)
        {
            _lastPointer = p;
            _overUi = EventSystem.Raycast(new Vector2(p.x, p.y), out _) != null;
        }
        if (_overUi) return false;
        var cam = Camera.main;
        return cam == null || cam.ScreenToWorldPoint(p).x >= AIM_FROM_X;
    }
}
