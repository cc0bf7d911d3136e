namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// The animator states of one kind, named as the behaviours play them: walkers, the dog,
/// spiders and flyers "move", "attack", "hit", "die"; bosses "walk", "idie", "attack",
/// "hit", "die"; the soldier "idie", "move", "shake"; the throwing arm "throw".
/// </summary>
public sealed class CastClipSet
{
    public readonly List<DollClip> clips = new();
    public AnimationClip? aniMove, aniAttack, aniDie, aniHit, aniIdie, aniWalk, aniShake, aniThrow;

    public static CastClipSet For(RigDef rig)
    {
        var set = new CastClipSet();
        var g = rig.gait;
        switch (rig.family)
        {
            case CastFamily.BossBrute:
            case CastFamily.BossFrog:
                set.aniWalk = set.Add("walk", ClipKind.Move, g.walkLength, true);
                set.aniIdie = set.Add("idie", ClipKind.Idle, g.idleLength, true);
                set.aniAttack = set.Add("attack", ClipKind.Attack, g.attackLength, false);
                set.aniHit = set.Add("hit", ClipKind.Hit, g.hitLength, false);
                set.aniDie = set.Add("die", ClipKind.Die, g.dieLength, false);
                set.aniMove = set.aniWalk;
                break;
            case CastFamily.Soldier:
                set.aniIdie = set.Add("idie", ClipKind.Idle, g.idleLength, true);
                set.aniMove = set.Add("move", ClipKind.Move, g.walkLength, true);
                set.aniShake = set.Add("shake", ClipKind.Shake, g.hitLength, false);
                set.aniWalk = set.aniMove;
                break;
            case CastFamily.Hand:
                set.aniIdie = set.Add("idle", ClipKind.Idle, g.idleLength, true);
                set.aniShake = set.Add("shake", ClipKind.Shake, g.hitLength, false);
                break;
            default:
                set.aniMove = set.Add("move", ClipKind.Move, g.walkLength, true);
                set.aniAttack = set.Add("attack", ClipKind.Attack, g.attackLength, true);
                set.aniHit = set.Add("hit", ClipKind.Hit, g.hitLength, false);
                set.aniDie = set.Add("die", ClipKind.Die, g.dieLength, false);
                set.aniIdie = set.Add("idle", ClipKind.Idle, g.idleLength, true);
                break;
        }
        return set;
    }

    AnimationClip Add(string name, ClipKind kind, float length, bool loop)
    {
        var c = new DollClip(name, kind, length, loop);
        clips.Add(c);
        return c.clip;
    }

    /// <summary>Adds every clip as a state of its own name; the first is where the animator starts.</summary>
    public void AddTo(Animator animator)
    {
        for (int i = 0; i < clips.Count; i++) animator.AddState(clips[i].clip.name, clips[i].clip);
        // A flinch is a moment: afterwards the character goes back to moving.
        if (aniHit != null && aniMove != null) animator.AddTransition(aniHit.name, aniMove.name, null, true, 1f);
    }
}
