using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle;

/// <summary>
/// Plugs the flyers, bosses, enemy shots, battle effects and supports into start-up: templates
/// into Resources, pooled kinds into the battle pools, managers into the battle scene.
/// Safe to call more than once.
/// </summary>
public static class BattleExtrasSetup
{
    static bool s_installed;

    public static void Install()
    {
        if (s_installed) return;
        s_installed = true;
        BattlePools.Extra.Add((POOLING_OBJECT.bullet_of_zombie, EnemyShotTemplates.Spit, 12));
        BattlePools.Extra.Add((POOLING_OBJECT.bullet_bezier_of_zombie, EnemyShotTemplates.Lobbed, 2));
        BattlePools.Extra.Add((POOLING_OBJECT.effect_freeze, BattleEffectTemplates.Ice, 12));
        BattlePools.Extra.Add((POOLING_OBJECT.text_blood, BattleEffectTemplates.DamageNumber, 24));
        SupportScene.AddPools(BattlePools.Extra);
        GameBoot.ArtBooks.Add(SupportMarkerArt.AddTo);
        GameplayScene.Extensions.Add(PlaceEffects);
        GameplayScene.Extensions.Add(SupportScene.Build);
    }

    /// <summary>The camera shake, the effect manager, and the one-off templates the pool hands to zombies.</summary>
    public static void PlaceEffects(BattleSceneParts _parts)
    {
        if (_parts.camera != null) _parts.camera.gameObject.AddComponent<EffectCamera>();
        var effects = new GameObject("EffectManager");
        if (_parts.battle != null) effects.transform.SetParent(_parts.battle.transform, false);
        TheEffectManager manager = effects.AddComponent<TheEffectManager>();
        manager.prefabPoisonCloud = BattleEffectTemplates.PoisonCloud;
        manager.prefabLightningFlash = BattleEffectTemplates.LightningFlash;
        manager.prefabWhiteFlash = BattleEffectTemplates.BigBombFlash;

        TheObjectPoolingManager? pool = _parts.battle?.GetComponentInChildren<TheObjectPoolingManager>(true);
        if (pool == null) return;
        pool.prefabBigBlood ??= BattleEffectTemplates.BigBlood;
        pool.prefabExplosionBoss ??= BattleEffectTemplates.BossExplosion;
        pool.prefabBloodBoss ??= BattleEffectTemplates.BossBlood;
        pool.prefabWhitOfBigBom ??= Holdout.Game.Battle.Effects.EffectTemplates.BigBombFlash;
    }

    /// <summary>Templates that need the drawn art; called with the other zombie templates.</summary>
    public static void RegisterTemplates() => FlyerTemplates.RegisterAll();
}
