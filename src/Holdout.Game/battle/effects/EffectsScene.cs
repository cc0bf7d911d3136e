/*
 * Assembles the effect objects of a battle scene in one call, putting the shaker on the camera and
 * a TheEffectManager under the battle, then handing out templates. The camera, battle and pool in
 * _parts must exist already.
 */
namespace Holdout.Game.Battle.Effects;

/// <summary>The battle's effects: the camera shake, the effect manager, and the one-off templates the pool hands to zombies.</summary>
public static class EffectsScene
{
    public static void Build(BattleSceneParts _parts)
    {
        _parts.camera.gameObject.AddComponent<EffectCamera>();
        var effects = new GameObject("EffectManager");
        effects.transform.SetParent(_parts.battle.transform, false);
        TheEffectManager manager = effects.AddComponent<TheEffectManager>();
        manager.prefabPoisonCloud = BattleEffectTemplates.PoisonCloud;
        manager.prefabLightningFlash = BattleEffectTemplates.LightningFlash;
        manager.prefabWhiteFlash = BattleEffectTemplates.BigBombFlash;
        TheObjectPoolingManager pool = _parts.pool;
        // These assignments fill only the gaps, so a template the pool already has is kept.
        pool.prefabBigBlood ??= BattleEffectTemplates.BigBlood;
        pool.prefabExplosionBoss ??= BattleEffectTemplates.BossExplosion;
        pool.prefabBloodBoss ??= BattleEffectTemplates.BossBlood;
        pool.prefabWhitOfBigBom ??= EffectTemplates.BigBombFlash;
    }
}
