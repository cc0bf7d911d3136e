using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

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
    }

    /// <summary>Templates that need the drawn art; called with the other zombie templates.</summary>
    public static void RegisterTemplates() => FlyerTemplates.RegisterAll();
}
