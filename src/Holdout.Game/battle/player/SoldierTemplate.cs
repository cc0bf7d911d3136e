namespace Holdout.Game.Battle.Player;

/// <summary>
/// The soldier as the battle shows him: the cast's drawn figure with the body animator driven
/// by "AnimationState", the throwing arm, and the <see cref="Soldier"/> component.
/// </summary>
public static class SoldierTemplate
{
    public const int ORDER_BODY = 15;
    /// <summary>Feet of the soldier on the home's deck; he walks up and down from here.</summary>
    public static readonly Vector3 POSITION = new(-7.3f, 0f, 0f);

    public static readonly Prefab Prefab = new("Soldier", Build);

    static GameObject Build()
    {
        GameObject root = CastFactory.BuildSoldier();
        root.name = "Soldier";
        PaperDoll doll = root.GetComponent<PaperDoll>()!;
        doll.SetSortingOrder(ORDER_BODY);
        Animator animator = root.GetComponent<Animator>()!;
        CastClipSet clips = CastLibrary.Clips(CastLibrary.Soldier());
        // Walking cuts in at once; a shot's shake plays to its end before idling again.
        animator.AddTransition("idie", "move", a => a.GetInteger("AnimationState") == Soldier.MOVE);
        animator.AddTransition("shake", "move", a => a.GetInteger("AnimationState") == Soldier.MOVE);
        animator.AddTransition("shake", "idie", a => a.GetInteger("AnimationState") != Soldier.MOVE, true, 1f);
        animator.AddTransition("move", "idie", a => a.GetInteger("AnimationState") != Soldier.MOVE);

        Soldier soldier = root.AddComponent<Soldier>();
        soldier.m_Animator = animator;
        soldier.aniIdie = clips.aniIdie;
        soldier.aniMove = clips.aniMove;
        soldier.aniShake = clips.aniShake;
        soldier._tranOfSoldier = root.transform;
        soldier._tranOfBody = doll.parts.Length > SoldierBone.Body ? doll.parts[SoldierBone.Body] : root.transform;
        if (doll.parts.Length > SoldierBone.ThrowArmUpper)
        {
            GameObject arm = doll.parts[SoldierBone.ThrowArmUpper].gameObject;
            soldier.objHandToThrow = arm;
            soldier.sprSpriteOfItemsSupport = arm.GetComponent<ThrowArmSwing>()?.sprSpriteOfItemsSupport;
        }
        soldier.onAim = angle => doll.aimAngle = angle;
        return root;
    }
}
