using Holdout.Engine;

namespace Holdout.Game.Battle.Level;

/// <summary>
/// Plugs the battlefield and effect art into the game's start-up: recipe books into the
/// atlas, templates into Resources, effect templates into the battle pools, and the home and
/// its fires for scenes that lack the player side. Safe to call more than once.
/// </summary>
public static class BattlefieldSetup
{
    private static bool s_installed;

    public static void Install()
    {
        if (s_installed) return;
        s_installed = true;
        GameBoot.ArtBooks.Add(AddArt);
        BattlefieldTemplates.Register();
        EffectTemplates.Register();
        EffectTemplates.AddTo(BattlePools.Extra);
    }

    // The player-side setup may have queued these already.
    private static void AddArt(ArtLibrary lib)
    {
        if (!lib.Contains(ArtNames.Battlefield, BattlefieldArt.Home)) BattlefieldArt.AddTo(lib);
        if (!lib.Contains(ArtNames.Effects, EffectsArt.Spark)) EffectsArt.AddTo(lib);
    }

    /// <summary>A home with its fires for scenes without the player's side (the battle places its own).</summary>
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
