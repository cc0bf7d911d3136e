using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>The walking kinds (walkers, dog, spiders): they only choose their animations.</summary>
public class NormalZombie : Zombie
{
    public AnimationClip? aniMove;
    public AnimationClip? aniAttack;
    public AnimationClip? aniDie;

    public override void AnimatorPlay(ZOMBIE_STATUS _status)
    {
        if (m_animator == null) return;
        switch (_status)
        {
            case ZOMBIE_STATUS.moving:
                // A random start keeps neighbouring walkers out of step.
                if (aniMove != null) Play(aniMove, Random.Range(0f, 1f));
                break;
            case ZOMBIE_STATUS.attack:
                if (aniAttack != null) Play(aniAttack, 0f);
                break;
            case ZOMBIE_STATUS.die:
                if (aniDie != null) Play(aniDie, 0f);
                break;
        }
    }

    void Play(AnimationClip _clip, float _normalizedTime)
    {
        if (m_animator!.HasState(_clip.name)) m_animator.Play(_clip.name, -1, _normalizedTime);
    }
}
