namespace Holdout.Game.Battle.Player;

/// <summary>
/// What the hand does besides aiming and kicking: the gun dips while the magazine reloads and
/// swings up into place when the hand is drawn. Runs after the animator and tilts the part that
/// carries the gun and both hands.
/// </summary>
public sealed class HandPose : MonoBehaviour
{
    public const float RELOAD_DIP = -38f;
    public const float DRAW_FROM = -70f;
    public const float SPEED = 420f; // degrees a second

    public PaperDoll? doll;
    public HandOfWeapon? hand;
    public float fOffset;

    private float _written = float.NaN, _applied;

    protected override void OnEnable() => fOffset = DRAW_FROM;

    protected override void LateUpdate()
    {
        if (doll == null || doll.parts.Length == 0) return;
        float target = hand != null && hand.bLOADING_MAGAZINE ? RELOAD_DIP : 0f;
        fOffset = Mathf.MoveTowards(fOffset, target, SPEED * Time.deltaTime);
        Transform part = doll.parts[HandMotion.Recoil];
        float z = part.localEulerAngles.z;
        // Unposed this frame (the animator held still): take off what was added last time.
        if (!float.IsNaN(_written) && MathF.Abs(Mathf.DeltaAngle(z, _written)) < 0.001f) z -= _applied;
        _applied = fOffset;
        _written = z + fOffset;
        part.localEulerAngles = new Vector3(0f, 0f, _written);
    }
}
