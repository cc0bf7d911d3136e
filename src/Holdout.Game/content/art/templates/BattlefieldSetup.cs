using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>
/// Plugs the battlefield and effect art into the game's start-up: recipe books into the
/// atlas, templates into Resources, effect templates into the battle pools, and the home and
/// its fires into the battle scene. Safe to call more than once.
/// </summary>
public static class BattlefieldSetup
{
    private static bool s_installed;

    public static void Install()
    {
        if (s_installed) return;
        s_installed = true;
        GameBoot.ArtBooks.Add(BattlefieldArt.AddTo);
        GameBoot.ArtBooks.Add(EffectsArt.AddTo);
        BattlefieldTemplates.Register();
        EffectTemplates.Register();
        EffectTemplates.AddTo(BattlePools.Extra);
        GameplayScene.Extensions.Add(PlaceHome);
    }

    /// <summary>The home stands in the battle scene; the pool hands out its three fires.</summary>
    public static void PlaceHome(BattleSceneParts parts)
    {
        var home = EngineObject.Instantiate(BattlefieldTemplates.Home);
        if (parts.battle != null) home.transform.SetParent(parts.battle.transform, true);
        var pool = parts.battle?.GetComponentInChildren<TheObjectPoolingManager>(true);
        if (pool == null) return;
        pool.preabFireOfHome_level1 ??= BattlefieldTemplates.Fires[0];
        pool.preabFireOfHome_level2 ??= BattlefieldTemplates.Fires[1];
        pool.preabFireOfHome_level3 ??= BattlefieldTemplates.Fires[2];
    }
}
