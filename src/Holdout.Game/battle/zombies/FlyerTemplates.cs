/*
 * Builds the prefabs for flying zombies and bosses and registers them under the path prefix shared
 * with ZombieTemplates. Each builder lets ZombieTemplates.Build assemble the body, then copies the
 * kind's clips from CastLibrary and the doll's muzzle onto the behaviour. RegisterAll walks the
 * two arrays, so a kind missing from them is not registered here.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>The flying kinds and the three bosses, registered next to the walkers at "Prefabs/Zombies/(kind)".</summary>
public static class FlyerTemplates
{
    public static readonly ZOMBIE[] FLYERS = { ZOMBIE.ruoi, ZOMBIE.muoi };
    public static readonly ZOMBIE[] BOSSES = { ZOMBIE.boss_mug, ZOMBIE.boss_soldier, ZOMBIE.boss_frog };

    // Highest stop of each boss: the big bodies stay below the HUD.
    public const float BOSS_TOP = 0.8f;

    public static void RegisterAll()
    {
        // The enum name serves as both resource key and prefab name, so renaming a ZOMBIE value
        // changes the path it is loaded by.
        for (int i = 0; i < FLYERS.Length; i++) Resources.Register(ZombieTemplates.PATH + EnumText<ZOMBIE>.Name(FLYERS[i]), Flyer(FLYERS[i]));
        for (int i = 0; i < BOSSES.Length; i++) Resources.Register(ZombieTemplates.PATH + EnumText<ZOMBIE>.Name(BOSSES[i]), Boss(BOSSES[i]));
    }

    public static Prefab Flyer(ZOMBIE _kind) => new(EnumText<ZOMBIE>.Name(_kind), () =>
    {
        GameObject root = ZombieTemplates.Build<FlyingZombie>(_kind);
        FlyingZombie flyer = root.GetComponent<FlyingZombie>()!;
        PaperDoll doll = root.GetComponent<PaperDoll>()!;
        CastClipSet clips = CastLibrary.Clips(CastLibrary.Zombie(_kind));
        flyer.aniMove = clips.aniMove;
        flyer.aniAttack = clips.aniAttack;
        flyer.aniDie = clips.aniDie;
        flyer.m_TranOfOriginalBulletPos = doll.tranMuzzle;
        // The mosquito kind (muoi) spits a smaller bullet, 1.3 against 1.6; z stays 1 because only
        // the drawn plane is scaled.
        flyer.vScaleOfBullet = _kind == ZOMBIE.muoi ? new Vector3(1.3f, 1.3f, 1f) : new Vector3(1.6f, 1.6f, 1f);
        return root;
    });

    public static Prefab Boss(ZOMBIE _kind) => new(EnumText<ZOMBIE>.Name(_kind), () =>
    {
        GameObject root = ZombieTemplates.Build<ZombieBoss>(_kind);
        ZombieBoss boss = root.GetComponent<ZombieBoss>()!;
        PaperDoll doll = root.GetComponent<PaperDoll>()!;
        CastClipSet clips = CastLibrary.Clips(CastLibrary.Zombie(_kind));
        boss.aniWalk = clips.aniWalk;
        boss.aniIdie = clips.aniIdie;
        boss.aniAttack = clips.aniAttack;
        boss.m_TranOfOriginalBulletPos = doll.tranMuzzle;
        boss.prefabBossBullet = EnemyShotTemplates.ForBoss(_kind);
        // Set per boss while building; flyers keep the 2.7 ceiling declared in FlyingZombie.
        boss._targetYmax = BOSS_TOP;
        return root;
    });
}
