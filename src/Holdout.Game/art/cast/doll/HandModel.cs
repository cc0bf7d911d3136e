using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// A hand weapon model: the object the weapon code turns to aim (origin at the shoulder),
/// with its muzzle point and the shot-kick clip "shake" on its animator.
/// </summary>
public sealed class HandModel : MonoBehaviour
{
    public WEAPON eWeapon;
    public PaperDoll? doll;
    public Animator? m_animator;
    /// <summary>Barrel tip: where bullets and the muzzle flash start.</summary>
    public Transform? tranMuzzle;
    public AnimationClip? aniGunShake;

    public void Bind(PaperDoll d, WEAPON weapon)
    {
        doll = d;
        eWeapon = weapon;
        tranMuzzle = d.tranMuzzle;
        m_animator = d.GetComponent<Animator>();
        aniGunShake = d.def is null ? null : CastLibrary.Clips(d.def).aniShake;
        // After a kick the hand settles back to holding still.
        m_animator?.AddTransition("shake", "idle", null, true, 1f);
    }

    /// <summary>Restarts the kick, as every shot does.</summary>
    public void Shake() => m_animator?.Play("shake", -1, 0f);
}
