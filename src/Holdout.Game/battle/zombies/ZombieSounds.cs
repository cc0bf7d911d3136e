namespace Holdout.Game.Battle.Zombies;

/// <summary>The random zombie voices: growl at spawn, grunt at each attack, squelch at death.</summary>
public static class ZombieSounds
{
    public static void ZombieGruzz() =>
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_gruzz_1 + Random.Range(0, 5));

    public static void ZombieAttack() =>
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zom_attack_1 + Random.Range(0, 5));

    public static void ZombieExplosion() =>
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_die1 + Random.Range(0, 3));
}
