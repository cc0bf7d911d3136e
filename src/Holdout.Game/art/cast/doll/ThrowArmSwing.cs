namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// The soldier's throwing arm: shown for the 0.2 s of a throw, it swings the support over
/// the shoulder. Runs after the animator so it owns the arm's turn while visible.
/// </summary>
public sealed class ThrowArmSwing : MonoBehaviour
{
    public const float Length = 0.2f;

    public PaperDoll? doll;
    /// <summary>Shows the support being thrown (the soldier sets its sprite).</summary>
    public SpriteRenderer? sprSpriteOfItemsSupport;
    public float fTime;

    protected override void OnEnable() { fTime = 0f; Pose(0f); }

    protected override void LateUpdate()
    {
        fTime += Time.deltaTime;
        Pose(CastEase.Clamp01(fTime / Length));
    }

    /// <summary>Overhand swing: from up behind the head, over the top, to forward.</summary>
    public void Pose(float t)
    {
        if (doll is null || doll.parts.Length <= SoldierBone.ThrowHand) return;
        float fw = doll.def?.facing ?? 1f;
        float e = CastEase.Smooth(t);
        doll.parts[SoldierBone.ThrowArmUpper].localEulerAngles = new Vector3(0f, 0f, fw * (200f - 140f * e));
        doll.parts[SoldierBone.ThrowArmLower].localEulerAngles = new Vector3(0f, 0f, fw * (40f * (1f - e)));
        doll.parts[SoldierBone.ThrowHand].localEulerAngles = new Vector3(0f, 0f, fw * 20f * e);
    }
}
