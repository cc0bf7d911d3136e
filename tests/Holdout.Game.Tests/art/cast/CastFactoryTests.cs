/*
 * Checks the animated figures that CastFactory builds: zombies, the soldier and the hand weapons.
 * A test builds an object under a HeadlessHost, takes its PaperDoll or Animator, and poses it in
 * one of two ways: Sample sets a clip at a chosen time directly, while Play, Tick and the host's
 * steps go through the state machine. It then reads part positions, angles and colours. Each build
 * also moves on a shared sequence of phase, size and shade, which a new host starts again, so the
 * order of builds affects what a doll looks like.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Art.Cast;

[Collection("World")]
public sealed class CastFactoryTests : IDisposable
{
    /// <summary>
    /// Made before each test and disposed after it, so each test starts with a fresh host.
    /// </summary>
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The comparison relies on enum order: kinds from boss_mug on are expected to have the boss
    /// states, with walk in place of move and idie added.
    /// </summary>
    static string[] StatesOf(ZOMBIE kind) => kind >= ZOMBIE.boss_mug
        ? new[] { "walk", "idie", "attack", "hit", "die" }
        : new[] { "move", "attack", "hit", "die" };

    /// <summary>
    /// One test case per enum value, so a new kind is covered as soon as it is declared.
    /// </summary>
    public static IEnumerable<object[]> Kinds()
    {
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) yield return new object[] { z };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindBuildsWithItsStatesAnchorsAndSlots(ZOMBIE kind)
    {
        var go = CastFactory.BuildZombie(kind);
        var doll = go.GetComponent<PaperDoll>()!;
        var animator = go.GetComponent<Animator>()!;
        // The animator must drive this very doll, or playing a state would pose nothing.
        Assert.Same(doll, animator.rig);
        foreach (var s in StatesOf(kind)) Assert.True(animator.HasState(s), $"{kind} lacks state {s}");
        Assert.Equal(doll.def!.parts.Count, doll.parts.Length);
        Assert.NotNull(doll.tranCenter);
        Assert.NotNull(doll.tranMuzzle);
        Assert.NotNull(doll.tranHpBar);
        Assert.NotNull(doll.tranFreeze);
        Assert.NotNull(doll.shadow);
        // Also relies on enum order: kinds up to zombie_6 have slots for hat, weapon and shield,
        // the dog has only the hat, and the others have none.
        bool walker = kind <= ZOMBIE.zombie_6;
        Assert.Equal(walker || kind == ZOMBIE.dog, doll.hat != null);
        Assert.Equal(walker, doll.weapon != null);
        Assert.Equal(walker, doll.shield != null);
        // Gear starts off: a fresh zombie wears nothing until it is dressed.
        if (doll.hat != null) Assert.False(doll.hat.gameObject.activeSelf);
    }

    [Fact]
    public void A_new_host_builds_the_same_crowd_whatever_the_process_built_before()
    {
        // each zombie differs from the last in phase, size and shade; a battle simulated after
        // another must start the sequence where a first one does, or the two play apart
        static (float phase, float size, Color tint)[] Crowd()
        {
            var looks = new (float, float, Color)[4];
            for (int i = 0; i < looks.Length; i++)
            {
                var doll = CastFactory.BuildZombie(ZOMBIE.ruoi).GetComponent<PaperDoll>()!;
                looks[i] = (doll.phase, doll.size, doll.tint);
            }
            return looks;
        }

        var first = Crowd();
        // Moves the sequence on by seven more builds, so the second crowd can match the first only
        // if the new host starts it again.
        for (int i = 0; i < 7; i++) CastFactory.BuildZombie(ZOMBIE.zombie_1);
        // The test's own Dispose calls this again at the end, so disposing a host twice has to be
        // allowed.
        _host.Dispose();
        using var next = new HeadlessHost();
        Assert.Equal(first, Crowd());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryClipMovesTheParts(ZOMBIE kind)
    {
        var go = CastFactory.BuildZombie(kind);
        var doll = go.GetComponent<PaperDoll>()!;
        var set = CastLibrary.Clips(doll.def!);
        foreach (var clip in set.clips)
        {
            var a = Snapshot(doll, clip, 0f);
            var b = Snapshot(doll, clip, 0.5f);
            var c = Snapshot(doll, clip, 1f);
            Assert.True(Differs(a, b), $"{kind} {clip.clip.name}: 0 and 0.5 pose alike");
            // A looping clip may end close to where it began, so only clips that play once are
            // checked over their second half.
            if (!clip.clip.loop) Assert.True(Differs(b, c), $"{kind} {clip.clip.name}: 0.5 and 1 pose alike");
        }
    }

    /// <summary>
    /// Turns a pose into numbers: x, y and rotation for each part, then the first renderer's alpha
    /// in the last slot, so a clip that only fades still counts as moving. Ten parts give 31
    /// values, with the alpha at index 30. The phase is set to zero so that each doll is sampled
    /// without its own offset.
    /// </summary>
    static float[] Snapshot(PaperDoll doll, DollClip clip, float t)
    {
        doll.phase = 0f;
        doll.Sample(clip.kind, t);
        var v = new float[doll.parts.Length * 3 + 1];
        v[^1] = doll.renderers[0].color.a;
        for (int i = 0; i < doll.parts.Length; i++)
        {
            var p = doll.parts[i].position;
            v[i * 3] = p.x; v[i * 3 + 1] = p.y; v[i * 3 + 2] = doll.parts[i].eulerAngles.z;
        }
        return v;
    }

    /// <summary>
    /// True at the first value that differs by more than 0.001. Both arrays must have the same
    /// length, which holds for two snapshots of one doll.
    /// </summary>
    static bool Differs(float[] a, float[] b)
    {
        for (int i = 0; i < a.Length; i++) if (MathF.Abs(a[i] - b[i]) > 1e-3f) return true;
        return false;
    }

    [Theory]
    [InlineData(ZOMBIE.ruoi)]
    [InlineData(ZOMBIE.muoi)]
    [InlineData(ZOMBIE.boss_mug)]
    [InlineData(ZOMBIE.boss_soldier)]
    [InlineData(ZOMBIE.boss_frog)]
    public void ShootersFireFromTheirMouthOrWeaponAsItMoves(ZOMBIE kind)
    {
        var doll = CastFactory.BuildZombie(kind).GetComponent<PaperDoll>()!;
        doll.Sample(ClipKind.Attack, 0f);
        var rest = doll.tranMuzzle!.position;
        // Ahead of the body centre (they face left) and above the ground.
        Assert.True(rest.x < doll.tranCenter!.position.x, $"{kind} muzzle behind its centre");
        Assert.True(rest.y > 0.5f);
        doll.Sample(ClipKind.Attack, 0.4f);
        // The muzzle is read again after the second Sample. One fixed to the root instead of a
        // moving part would stay where it was and fail.
        Assert.True(Vector3.Distance(rest, doll.tranMuzzle.position) > 0.02f, $"{kind} muzzle does not follow the attack");
    }

    [Fact]
    public void DieClipFadesTheDollAndItsShadow()
    {
        var doll = CastFactory.BuildZombie(ZOMBIE.zombie_1).GetComponent<PaperDoll>()!;
        doll.Sample(ClipKind.Die, 0f);
        Assert.Equal(1f, doll.renderers[0].color.a, 3);
        doll.Sample(ClipKind.Die, 1f);
        foreach (var r in doll.renderers) Assert.Equal(0f, r.color.a, 3);
        Assert.Equal(0f, doll.shadow!.color.a, 3);
        // Back in the pool and walking again, it is opaque.
        doll.Sample(ClipKind.Move, 0.3f);
        // Sampling another clip must set the alpha again; otherwise a reused doll would keep the 0
        // left by the die clip.
        Assert.Equal(1f, doll.renderers[0].color.a, 3);
    }

    [Fact]
    public void NearPartsDrawInFrontOfFarParts()
    {
        var doll = CastFactory.BuildZombie(ZOMBIE.zombie_4).GetComponent<PaperDoll>()!;
        doll.transform.position = new Vector3(3f, -1f, -1f);
        doll.Sample(ClipKind.Move, 0.2f);
        // Reads world depth, so the row's own z of -1 is included.
        float Z(int part) => doll.parts[part].position.z;
        // Lower z draws in front.
        Assert.True(Z(HumanBone.ArmFrontUpper) < Z(HumanBone.Torso));
        Assert.True(Z(HumanBone.Torso) < Z(HumanBone.ArmBackUpper));
        Assert.True(Z(HumanBone.LegFrontUpper) < Z(HumanBone.LegBackUpper));
        Assert.True(Z(HumanBone.HatSlot) < Z(HumanBone.Head));
        // The whole doll stays within a sliver of its own row so neighbours do not interleave.
        foreach (var t in doll.parts) Assert.InRange(t.position.z, -1.01f, -0.99f);
    }

    [Fact]
    public void CrowdStartsOutOfStep()
    {
        var a = CastFactory.BuildZombie(ZOMBIE.zombie_1).GetComponent<PaperDoll>()!;
        var b = CastFactory.BuildZombie(ZOMBIE.zombie_1).GetComponent<PaperDoll>()!;
        // With a precision of 2 the values must still differ after rounding to two decimals, so a
        // tiny difference is not enough.
        Assert.NotEqual(a.phase, b.phase, 2);
        Assert.NotEqual(a.size, b.size, 2);
        Assert.NotEqual(a.renderers[0].color.r, b.renderers[0].color.r, 2);
        Assert.InRange(a.size, 0.9f, 1.1f);
        // Both animators play the same state from time 0, so the leg angles below can differ only
        // through what each doll brings itself, such as its phase.
        a.GetComponent<Animator>()!.Play("move", -1, 0f);
        b.GetComponent<Animator>()!.Play("move", -1, 0f);
        Assert.NotEqual(a.parts[HumanBone.LegFrontUpper].localEulerAngles.z, b.parts[HumanBone.LegFrontUpper].localEulerAngles.z, 1);
    }

    [Fact]
    public void GearIsWornDetachedAndPutBack()
    {
        var doll = CastFactory.BuildZombie(ZOMBIE.zombie_2).GetComponent<PaperDoll>()!;
        var hat = doll.hat!;
        var piece = Sprite.FromTexture(new Texture2D(4, 4, "hat"));
        // An empty slot gives null instead of throwing, and so does a second Detach further down.
        Assert.Null(hat.Detach());
        hat.Wear(piece);
        Assert.True(hat.isWorn);
        Assert.True(hat.gameObject.activeSelf);
        Assert.Same(piece, hat.sprRenderer!.sprite);
        Assert.Same(piece, hat.Detach());
        Assert.False(hat.isWorn);
        Assert.Null(hat.Detach());
        // No sprite is passed in, so the slot must remember the piece it gave away.
        hat.Reattach();
        Assert.True(hat.isWorn);
        // Wearing null empties the slot and hides its object.
        hat.Wear(null);
        Assert.False(hat.gameObject.activeSelf);
        // The piece fades with the doll like any other part.
        hat.Wear(piece);
        doll.Sample(ClipKind.Die, 1f);
        Assert.Equal(0f, hat.sprRenderer.color.a, 3);
    }

    [Fact]
    public void ChangingClipEasesFromTheLastPoseButADeathSnapsBack()
    {
        var go = CastFactory.BuildZombie(ZOMBIE.zombie_5);
        var doll = go.GetComponent<PaperDoll>()!;
        var animator = go.GetComponent<Animator>()!;
        var arm = doll.parts[HumanBone.ArmFrontUpper];
        animator.Play("move", -1, 0f);
        // A few steps take the arm into the walk, giving the ease a pose to start from.
        _host.Step(5);
        float walking = arm.localEulerAngles.z;
        // Read at once, the arm is still eased from the walk although the state already stands at
        // 0.42 of the attack.
        animator.Play("attack", -1, 0.42f);
        float first = arm.localEulerAngles.z;
        // Gives the ease time to run out, so playing the same moment again shows the attack pose
        // itself.
        _host.RunFor(0.3f);
        animator.Play("attack", -1, 0.42f);
        float settled = arm.localEulerAngles.z;
        // The first frame of the swing sits near the walk; a moment later it is the swing itself.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(walking, first)) < MathF.Abs(Mathf.DeltaAngle(walking, settled)) * 0.5f);
        animator.Play("die", -1, 1f);
        animator.Play("move", -1, 0f);
        // A doll that never died gives the move pose with no easing in it. It takes over the phase
        // because two builds differ in it, and that alone would change the angle.
        var fresh = CastFactory.BuildZombie(ZOMBIE.zombie_5).GetComponent<PaperDoll>()!;
        fresh.phase = doll.phase;
        fresh.Sample(ClipKind.Move, CastEase.Wrap(doll.phase));
        Assert.Equal(fresh.parts[HumanBone.Root].localEulerAngles.z, doll.parts[HumanBone.Root].localEulerAngles.z, 2);
    }

    [Theory]
    [InlineData(ZOMBIE.zombie_2, "move")]
    [InlineData(ZOMBIE.muoi, "move")]
    [InlineData(ZOMBIE.boss_frog, "walk")]
    public void AFlinchReturnsToMoving(ZOMBIE kind, string moving)
    {
        var animator = CastFactory.BuildZombie(kind).GetComponent<Animator>()!;
        animator.Play("hit", -1, 0f);
        // Nothing else is played, so the animator itself must leave hit for the moving state
        // within half a second.
        _host.RunFor(0.5f);
        Assert.Equal(moving, animator.currentStateName);
    }

    [Fact]
    public void AShieldBearerKeepsTheShieldUpWhileClawing()
    {
        var doll = CastFactory.BuildZombie(ZOMBIE.zombie_1).GetComponent<PaperDoll>()!;
        // Poses the attack at t and returns the shield arm's angle. Each call poses the doll anew,
        // so the two calls in a line compare two moments of one swing.
        float ShieldArmAt(float t) { doll.Sample(ClipKind.Attack, t); return doll.parts[HumanBone.ArmBackUpper].localEulerAngles.z; }
        // DeltaAngle takes the short way round: from 350 to 10 degrees counts as 20, not 340.
        float bare = MathF.Abs(Mathf.DeltaAngle(ShieldArmAt(0f), ShieldArmAt(0.45f)));
        doll.shield!.Wear(Sprite.FromTexture(new Texture2D(4, 4)));
        // Same doll and same two moments as before; only the worn shield is new, so it must be
        // what narrows the swing.
        float guarded = MathF.Abs(Mathf.DeltaAngle(ShieldArmAt(0f), ShieldArmAt(0.45f)));
        Assert.True(bare > 60f);
        Assert.True(guarded < 20f);
    }

    [Fact]
    public void SamplingThroughTheAnimatorAllocatesNothing()
    {
        var dolls = new List<Animator>();
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) dolls.Add(CastFactory.BuildZombie(z).GetComponent<Animator>()!);
        dolls.Add(CastFactory.BuildSoldier().GetComponent<Animator>()!);
        dolls.Add(CastFactory.BuildHandWeapon(WEAPON.m134).GetComponent<Animator>()!);
        // The first play and tick may allocate while things are set up, so they run before the
        // count starts. Dolls without a move state are asked for idie.
        foreach (var a in dolls) { a.Play(a.HasState("move") ? "move" : "idie"); a.Tick(0.016f, 0.016f); }
        // Counts only this thread's allocations, so work on other threads does not disturb the
        // result. A thousand rounds also bring out an allocation that happens only now and then.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            foreach (var a in dolls) a.Tick(0.016f, 0.016f);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
    }

    [Fact]
    public void SoldierHandsHangFromTheShoulder()
    {
        var go = CastFactory.BuildSoldier();
        var doll = go.GetComponent<PaperDoll>()!;
        var animator = go.GetComponent<Animator>()!;
        foreach (var s in new[] { "idie", "move", "shake" }) Assert.True(animator.HasState(s));
        var body = doll.parts[SoldierBone.Body];
        var shoulder = doll.parts[SoldierBone.ThrowArmUpper].position;
        // HandPosition is given in the body's local space and has to be turned into world space
        // before it can be compared with the shoulder.
        var hand = body.TransformPoint(new Vector3(SoldierRig.HandPosition.x, SoldierRig.HandPosition.y, 0f));
        Assert.Equal(shoulder.x, hand.x, 2);
        Assert.Equal(shoulder.y, hand.y, 2);
        // The throwing arm waits hidden, with a renderer for the thrown support.
        var arm = doll.parts[SoldierBone.ThrowArmUpper].gameObject;
        Assert.False(arm.activeSelf);
        var item = arm.GetComponent<ThrowArmSwing>()!.sprSpriteOfItemsSupport!;
        // The thrown support sorts with the body, not behind the battlefield.
        doll.SetSortingOrder(10);
        Assert.Equal(10, item.sortingOrder);
    }

    [Fact]
    public void SoldierBodyFollowsItsAnimationState()
    {
        var animator = CastFactory.BuildSoldier().GetComponent<Animator>()!;
        Assert.Equal("idie", animator.currentStateName);
        // Setting the integer does not change the state by itself; the short tick after it lets
        // the animator act on the new value.
        animator.SetInteger(CastFactory.AnimationState, Soldier.MOVE);
        animator.Tick(0.016f, 0.016f);
        Assert.Equal("move", animator.currentStateName);
        animator.SetInteger(CastFactory.AnimationState, Soldier.SHAKE);
        animator.Tick(0.016f, 0.016f);
        Assert.Equal("shake", animator.currentStateName);
        animator.Tick(0.5f, 0.5f);
        // Still shooting: the shake holds rather than restarting itself every frame.
        Assert.Equal("shake", animator.currentStateName);
        // A time above 1 shows that the shake has run past its end and is being held. A restart
        // would have set the time back to the beginning.
        Assert.True(animator.normalizedTime > 1f);
        animator.SetInteger(CastFactory.AnimationState, Soldier.IDIE);
        animator.Tick(0.016f, 0.016f);
        Assert.Equal("idie", animator.currentStateName);
    }

    [Fact]
    public void SoldierLooksWhereHeAims()
    {
        var doll = CastFactory.BuildSoldier().GetComponent<PaperDoll>()!;
        doll.aimAngle = 0f;
        doll.Sample(ClipKind.Idle, 0f);
        float level = doll.parts[SoldierBone.Head].localEulerAngles.z;
        doll.aimAngle = 30f;
        // Same clip and same time as the level pose, so the head can turn only because of
        // aimAngle.
        doll.Sample(ClipKind.Idle, 0f);
        Assert.True(Mathf.DeltaAngle(level, doll.parts[SoldierBone.Head].localEulerAngles.z) > 5f);
    }

    [Fact]
    public void ThrowArmSwingsOverTheShoulderWhileShown()
    {
        var doll = CastFactory.BuildSoldier().GetComponent<PaperDoll>()!;
        var arm = doll.parts[SoldierBone.ThrowArmUpper];
        // The arm is built inactive and is shown here first, as it is when a throw begins.
        arm.gameObject.SetActive(true);
        var swing = arm.GetComponent<ThrowArmSwing>()!;
        swing.Pose(0f);
        float start = arm.localEulerAngles.z;
        swing.Pose(1f);
        // Pose takes the swing's progress from 0 to 1, and the arm must end more than a quarter
        // turn from where it started.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(start, arm.localEulerAngles.z)) > 90f);
    }

    /// <summary>
    /// One test case per weapon, so a new enum value must come with a working hand model.
    /// </summary>
    public static IEnumerable<object[]> Weapons()
    {
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) yield return new object[] { w };
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryHandWeaponHasAMuzzleAheadAndAKick(WEAPON weapon)
    {
        var go = CastFactory.BuildHandWeapon(weapon);
        var model = go.GetComponent<HandModel>()!;
        Assert.Equal(weapon, model.eWeapon);
        Assert.NotNull(model.tranMuzzle);
        // Measured in the weapon's own space, along the barrel and before any aiming.
        Assert.InRange(model.tranMuzzle!.localPosition.x, 0.8f, 1.7f);
        Assert.Equal("shake", model.aniGunShake!.name);
        // The muzzle turns with the aim.
        go.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        // A muzzle 0.8 ahead and level with the grip rises by 0.8 * sin 30° = 0.4, so 0.3 leaves
        // some room for one set slightly lower.
        Assert.True(model.tranMuzzle.position.y > 0.3f);
        var recoil = model.doll!.parts[HandMotion.Recoil];
        model.Shake();
        // Shake only starts the motion; the recoil part moves as the host steps. Three steps are
        // early enough to catch it pushed back, towards negative x.
        _host.Step(3);
        Assert.True(recoil.localPosition.x < -0.005f, "the gun kicks back");
        // One second outlasts the kick, after which the animator must be back in idle without
        // being told.
        _host.RunFor(1f);
        Assert.Equal("idle", model.m_animator!.currentStateName);
    }
}
