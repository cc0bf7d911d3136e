/*
 * Checks that the zombie templates, the authored zombie data and the level rosters agree with each
 * other. The constructor loads the content, registers its resources and then registers the zombie
 * and level templates, so the tests can fetch everything by resource path. One test inspects the
 * parts of each walking kind, one compares the gear in the rosters with the slots on the
 * templates, and the last plays the opening wave of level 1.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Zombies;

[Collection("World")]
public sealed class ZombieTemplateTests : IDisposable
{
    readonly BattleWorld _w = new();

    public ZombieTemplateTests()
    {
        ContentSet content = ContentSet.Load();
        content.RegisterResources();
        ZombieTemplates.RegisterAll();
        LevelTemplates.RegisterAll();
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Every_walking_kind_has_a_template_at_the_path_its_definition_names_with_its_parts_wired()
    {
        foreach (ZOMBIE kind in ZombieTemplates.WALKERS)
        {
            // The template is reached through the data record, not by its own path, so a
            // definition that names the wrong prefab fails here.
            ZombieData data = Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + kind)!;
            Prefab template = Assert.IsType<Prefab>(data.objPrefab);
            GameObject obj = EngineObject.Instantiate(template, new Vector3(100f, 100f, 0f));
            NormalZombie zombie = Assert.IsType<NormalZombie>(obj.GetComponent<Zombie>());

            Assert.Same(data, zombie.DATA);
            Assert.NotNull(zombie.ITEM_SYSTEM);
            Assert.NotNull(zombie._tranOfCenter);
            Assert.NotNull(zombie._tranOfFreeze);
            Assert.NotNull(zombie._tranOfHpBar);
            Assert.True(zombie._tranOfCenter!.localPosition.y > 0f);
            Assert.False(obj.GetComponent<BoxCollider2D>()!.isTrigger);
            foreach (string state in new[] { "move", "attack", "die" }) Assert.True(zombie.m_animator!.HasState(state), kind + " " + state);
            Assert.NotNull(zombie.aniMove);

            // This compares enum order: kinds up to zombie_6 must have hat, shield and weapon
            // slots, while the dog has a hat slot only. Inserting or reordering ZOMBIE members
            // changes which kinds count as humanoid.
            bool humanoid = kind <= ZOMBIE.zombie_6;
            Assert.Equal(humanoid || kind == ZOMBIE.dog, zombie.sprItem_Hat != null);
            Assert.Equal(humanoid, zombie.sprItem_Shield != null);
            Assert.Equal(humanoid, zombie.sprItem_Weapon != null);
            // A kind without a slot passes; a slot that exists must start inactive, so a fresh
            // zombie shows no gear.
            Assert.All(new[] { zombie.sprItem_Hat, zombie.sprItem_Shield, zombie.sprItem_Weapon }, slot => Assert.False(slot != null && slot.gameObject.activeSelf));
        }
    }

    [Fact]
    public void Every_gear_value_a_level_hands_out_lands_on_a_kind_that_can_wear_it()
    {
        foreach (string path in Resources.List(LevelData.PATH))
        {
            LevelData level = Resources.Load<LevelData>(path)!;
            foreach (LevelData.Zombie entry in level.LIST_ZOMBIE_IN_LEVEL)
            {
                // Kinds outside WALKERS are skipped, so their gear values are not checked here.
                if (Array.IndexOf(ZombieTemplates.WALKERS, entry.ZOMBIE) < 0) continue;
                GameObject obj = EngineObject.Instantiate(Resources.Load<Prefab>(ZombieTemplates.PATH + entry.ZOMBIE)!);
                Zombie zombie = obj.GetComponent<Zombie>()!;
                if (entry.eHat != HAT_OF_ZOMBIE.NO_HAT) Assert.True(zombie.sprItem_Hat != null, path + " " + entry.ZOMBIE);
                if (entry.eWeapon != WEAPON_OF_ZOMBIE.NO_WEAPON) Assert.True(zombie.sprItem_Weapon != null, path + " " + entry.ZOMBIE);
                if (entry.eShield != SHIELD_OF_ZOMBIE.NO_SHIELD) Assert.True(zombie.sprItem_Shield != null, path + " " + entry.ZOMBIE);
                EngineObject.Destroy(obj);
            }
        }
    }

    [Fact]
    public void The_first_level_of_the_real_content_plays_its_first_wave_from_its_template()
    {
        _w.Manager();
        TheLevel level = EngineObject.Instantiate(LevelTemplates.Load(1)!).GetComponent<TheLevel>()!;
        _w.host.Step();
        Assert.Same(Resources.Load<LevelData>("Levels/Configs/Level_1"), level.LEVEL_DATA);
        Assert.Equal(level.LEVEL_DATA.iTotalWave, level.LIST_WAVE.Count);

        _w.StartBattle(level);
        // The whole first wave has to be out within 12 simulated seconds: ten births, equal to the
        // total the manager holds for the wave.
        _w.host.RunFor(12f);
        Assert.Equal(10, _w.born.Count);
        Assert.Equal(10, _w.manager!.iTotalZombieInWave);
        Assert.All(_w.born, b => Assert.True(b.zombie.HEALTH.iOriginalHp > 0f));
    }
}
