/*
 * Checks how the battle scene is put together. The add-on hook is set before loading and hands the
 * tests the finished BattleSceneParts, whose pools are compared with BattlePools.Table and whose
 * battlefield is compared with the level's renderers. Broken copies of the table are also given to
 * BattlePools.Check, which has to refuse them.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Battle;

/// <summary>The battle scene's assembly: its pools come from the one table, the still battlefield is drawn as one, and the add-on seam runs last.</summary>
[Collection("World")]
public sealed class BattleSceneTests : IDisposable
{
    readonly HeadlessHost _host;

    public BattleSceneTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 4);
    }

    public void Dispose()
    {
        _host.Dispose();
    }

    [Fact]
    public void The_battle_pools_every_kind_once_with_the_template_of_the_table()
    {
        BattlePools.Check(BattlePools.Table);
        var seen = new List<BattleSceneParts>();
        // Has to be set before the scene loads, since the hook is called during loading. The list
        // lets Assert.Single show that it ran exactly once.
        GameplayScene.addOn = seen.Add;

        World.LoadSceneNow(nameof(SCENE.Gameplay));

        BattleSceneParts parts = Assert.Single(seen);
        Assert.NotNull(GameObject.Find("EffectManager")); // the add-on came after the effects
        // The equal count, together with the lookup of each table entry below, rules out extra
        // pools.
        Assert.Equal(Enum.GetValues<POOLING_OBJECT>().Length, parts.pool.LIST_POOLING_OBECJT.Count);
        foreach (BattlePools.Entry e in BattlePools.Table)
        {
            var entry = parts.pool.GetObjectPooling(e.kind);
            Assert.True(entry != null, e.kind + " has no pool");
            // Same reference, not just an equal one: the pool has to use the table's own template.
            Assert.Same(e.template, entry!.objPrefab);
            // The pool is filled to its full size in advance.
            Assert.Equal(e.size, entry.LIST_POOL.Count);
        }
    }

    [Fact]
    public void A_second_template_for_a_kind_or_a_kind_left_out_is_refused()
    {
        // A copy is extended, so the shared table stays intact for other tests. text_blood is
        // already in it, which makes this entry the duplicate.
        var twice = new List<BattlePools.Entry>(BattlePools.Table) { new(POOLING_OBJECT.text_blood, BattleEffectTemplates.DamageNumber(), 4) };
        var error = Assert.Throws<InvalidOperationException>(() => BattlePools.Check(twice));
        Assert.Contains("second template for text_blood", error.Message);

        var missing = new List<BattlePools.Entry>(BattlePools.Table);
        // Removing the only entry of a kind has to be noticed at the check, before a battle asks
        // for that effect.
        missing.RemoveAll(e => e.kind == POOLING_OBJECT.smock_of_bazoka);
        error = Assert.Throws<InvalidOperationException>(() => BattlePools.Check(missing));
        Assert.Contains("no template for smock_of_bazoka", error.Message);
    }

    [Fact]
    public void The_level_backgrounds_and_the_home_are_drawn_as_one_still_battlefield()
    {
        var seen = new List<BattleSceneParts>();
        GameplayScene.addOn = seen.Add;
        World.LoadSceneNow(nameof(SCENE.Gameplay));
        for (int i = 0; i < 3; i++) _host.Step();

        BattleSceneParts parts = Assert.Single(seen);
        TheLevel level = TheLevel.Instance ?? throw new InvalidOperationException("no level");
        SpriteRenderer home = GameObject.Find("Home")!.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Same(parts.field, MainCode_Gameplay.Instance!.BATTLEFIELD);
        // Compared as sets, so the drawing order does not matter, but a missing or additional
        // source fails.
        Assert.Equal(new[] { level.BACKGROUND!, level.BACKGROUND_FRAME!, home }.ToHashSet(), parts.field.sources.ToHashSet());
        // The source renderer keeps its sprite even though the field draws it.
        Assert.NotNull(level.BACKGROUND!.sprite);
        Assert.Equal(GameplayScene.FIELD_ORDER, parts.field.sortingOrder);
    }
}
