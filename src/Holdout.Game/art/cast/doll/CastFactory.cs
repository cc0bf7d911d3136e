using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// Builds characters as object trees: a root with <see cref="PaperDoll"/> and
/// <see cref="Animator"/>, one child object per part, the gear slots, the effect anchors
/// and a soft shadow. Works before the art is drawn too (parts then have no sprite yet).
/// </summary>
public static class CastFactory
{
    // reset with the game's statics, so a simulated battle's crowd never depends on what the process built before it
    static int s_built;

    public static void ResetCount() => s_built = 0;

    public static GameObject BuildZombie(ZOMBIE kind)
    {
        var go = Build(CastLibrary.Zombie(kind));
        if (kind < ZOMBIE.boss_mug) Vary(go.GetComponent<PaperDoll>()!);
        return go;
    }

    /// <summary>Each zombie a little taller or shorter, paler or darker than the last.</summary>
    static void Vary(PaperDoll doll)
    {
        float a = (s_built * 0.381966f) % 1f, b = (s_built * 0.754878f) % 1f;
        doll.size = 0.95f + 0.1f * b;
        float light = 0.9f + 0.1f * a;
        doll.tint = new Color(light, light, light * 0.98f, 1f);
        doll.Apply();
    }

    public static GameObject BuildSoldier()
    {
        var go = Build(CastLibrary.Soldier());
        SoldierRig.Dress(go);
        // The soldier's behaviour drives the body through one integer, as its constants say.
        var animator = go.GetComponent<Animator>()!;
        animator.AddTransition(null, "shake", IsShaking);
        animator.AddTransition(null, "move", IsWalking);
        animator.AddTransition(null, "idie", IsIdle);
        return go;
    }

    public static GameObject BuildHandWeapon(WEAPON weapon)
    {
        var go = Build(CastLibrary.Hand(weapon));
        go.AddComponent<HandModel>().Bind(go.GetComponent<PaperDoll>()!, weapon);
        return go;
    }

    public static GameObject Build(RigDef rig)
    {
        var go = new GameObject(rig.name);
        Dress(rig, go, go.AddComponent<Animator>());
        return go;
    }

    /// <summary>
    /// Puts the doll of a kind onto an existing template root (the zombie templates own their
    /// root, collider and behaviour): parts, slots, anchors and shadow become children, the
    /// animator gets the kind's states. Answers the doll, whose slots carry the gear renderers.
    /// </summary>
    public static PaperDoll DressZombie(ZOMBIE kind, GameObject root, Animator animator, int sortingOrder = 0)
    {
        var doll = Dress(CastLibrary.Zombie(kind), root, animator);
        doll.SetSortingOrder(sortingOrder);
        return doll;
    }

    public static PaperDoll Dress(RigDef rig, GameObject go, Animator animator)
    {
        var doll = go.AddComponent<PaperDoll>();
        int n = rig.parts.Count;
        var transforms = new Transform[n];
        var renderers = new List<SpriteRenderer>(n);
        for (int i = 0; i < n; i++)
        {
            var part = rig.parts[i];
            var pgo = new GameObject(part.name);
            pgo.transform.SetParent(part.parent >= 0 ? transforms[part.parent] : go.transform, false);
            transforms[i] = pgo.transform;
            if (part.art != null)
            {
                var sr = pgo.AddComponent<SpriteRenderer>();
                sr.sprite = part.ResolveSprite();
                renderers.Add(sr);
            }
        }
        doll.hat = Slot(rig.hatSlot, transforms, renderers, KIND_OF_ITEM_FOR_ZOMBIE.hat);
        doll.weapon = Slot(rig.weaponSlot, transforms, renderers, KIND_OF_ITEM_FOR_ZOMBIE.weapon);
        doll.shield = Slot(rig.shieldSlot, transforms, renderers, KIND_OF_ITEM_FOR_ZOMBIE.shield);
        doll.tranCenter = Anchor(go, "Center", rig.center);
        doll.tranFreeze = Anchor(go, "Freeze", rig.freeze);
        doll.tranHpBar = Anchor(go, "HpBar", rig.hpBar);
        // Shooters carry the muzzle on the part that spits or fires, so shots leave from the pose.
        doll.tranMuzzle = Anchor(rig.muzzlePart >= 0 ? transforms[rig.muzzlePart].gameObject : go, "Muzzle", rig.muzzle);

        if (rig.shadowWidth > 0f) AddShadow(go, doll, rig);
        doll.Bind(rig, transforms, renderers.ToArray());
        // Golden-ratio steps spread the crowd's phases evenly without touching the game's random stream.
        doll.phase = (s_built++ * 0.618034f) % 1f;
        animator.rig = doll;
        CastLibrary.Clips(rig).AddTo(animator);
        return doll;
    }

    static void AddShadow(GameObject go, PaperDoll doll, RigDef rig)
    {
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(rig.shadowOffset.x, rig.shadowOffset.y, 0.01f);
        shadow.transform.localScale = new Vector3(rig.shadowWidth, rig.shadowWidth, 1f);
        doll.shadow = shadow.AddComponent<SpriteRenderer>();
        doll.shadow.sprite = CastLibrary.ShadowSprite;
        doll.shadow.sortingOrder = -1;
    }

    /// <summary>Name of the soldier animator's integer parameter.</summary>
    public const string AnimationState = "AnimationState";

    static bool IsShaking(Animator a) => a.GetInteger(AnimationState) == Soldier.SHAKE;
    static bool IsWalking(Animator a) => a.GetInteger(AnimationState) == Soldier.MOVE;
    static bool IsIdle(Animator a) => a.GetInteger(AnimationState) == Soldier.IDIE;

    static GearSlot? Slot(int index, Transform[] transforms, List<SpriteRenderer> renderers, KIND_OF_ITEM_FOR_ZOMBIE kind)
    {
        if (index < 0) return null;
        var go = transforms[index].gameObject;
        var sr = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
        if (!renderers.Contains(sr)) renderers.Add(sr);
        var slot = go.AddComponent<GearSlot>();
        slot.eKind = kind;
        slot.sprRenderer = sr;
        go.SetActive(false);
        return slot;
    }

    static Transform Anchor(GameObject root, string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = new Vector3(at.x, at.y, 0f);
        return go.transform;
    }
}
