namespace Holdout.Game.Audio;

/// <summary>The recipe behind every sound name, and the level it is mastered to.</summary>
public static class SoundRecipes
{
    /// <summary>Renders the named sound, seeded by its name; null for a name without a recipe.</summary>
    public static SoundBuffer? Render(string name)
    {
        var r = new SynthRandom(SynthRandom.SeedFrom(name));
        return name switch
        {
            "ui_click_next" => UiSounds.ClickNext(r),
            "ui_click_back" => UiSounds.ClickBack(r),
            "ui_purchase" => UiSounds.Purchase(r),
            "ui_victory" => UiSounds.Victory(r),
            "ui_game_over" => UiSounds.GameOver(r),
            "ui_wood_board" => UiSounds.WoodBoard(r),
            "ui_upgrade" => UiSounds.Upgrade(r),
            "ui_equiped" => UiSounds.Equiped(r),
            "ui_cannot" => UiSounds.Cannot(r),
            "sfx_gun_glock" => GunSounds.Pistol(r),
            "sfx_gun_ak" => GunSounds.Ak(r),
            "sfx_gun_ar15" => GunSounds.Ar15(r),
            "sfx_gun_bazoka" => GunSounds.Bazooka(r),
            "sfx_gun_firegun" => GunSounds.FlameThrower(r),
            "sfx_gun_gunmachine" => GunSounds.Minigun(r),
            "sfx_gun_electric" => GunSounds.Electric(r),
            "sfx_gun_shotgun" => GunSounds.Shotgun(r),
            "sfx_gun_m16" => GunSounds.M16(r),
            "sfx_reload" => GunSounds.Reload(r),
            "sfx_zombie_gruzz_boss" => ZombieVoices.GruzzBoss(r),
            "sfx_zombie_gruzz_1" => ZombieVoices.Gruzz(r, 1),
            "sfx_zombie_gruzz_2" => ZombieVoices.Gruzz(r, 2),
            "sfx_zombie_gruzz_3" => ZombieVoices.Gruzz(r, 3),
            "sfx_zombie_gruzz_4" => ZombieVoices.Gruzz(r, 4),
            "sfx_zombie_gruzz_5" => ZombieVoices.Gruzz(r, 5),
            "sfx_zom_attack_1" => ZombieVoices.Attack(r, 1),
            "sfx_zom_attack_2" => ZombieVoices.Attack(r, 2),
            "sfx_zom_attack_3" => ZombieVoices.Attack(r, 3),
            "sfx_zom_attack_4" => ZombieVoices.Attack(r, 4),
            "sfx_zom_attack_5" => ZombieVoices.Attack(r, 5),
            "sfx_drum" => BlastSounds.Drum(r),
            "sfx_zombie_ruoi_shot" => ShotSounds.RuoiShot(r),
            "sfx_zom_bullet_explosion" => ShotSounds.ZomBulletExplosion(r),
            "sfx_boss_shot_bullet" => GunSounds.BossBullet(r),
            "sfx_boss_shot_fire" => ShotSounds.BossFire(r),
            "sfx_boss_shot_stone" => ShotSounds.BossStone(r),
            "sfx_throw_big_bomb" => ShotSounds.ThrowBigBomb(r),
            "sfx_throw" => ShotSounds.Throw(r),
            "sfx_explosion_grenade" => BlastSounds.Grenade(r),
            "sfx_explosion_bigbomb" => BlastSounds.BigBomb(r),
            "sfx_explosion_freeze" => BlastSounds.Freeze(r),
            "sfx_break" => BlastSounds.Break(r),
            "sfx_zombie_die1" => ZombieVoices.Die(r, 1),
            "sfx_zombie_die2" => ZombieVoices.Die(r, 2),
            "sfx_zombie_die3" => ZombieVoices.Die(r, 3),
            _ => null,
        };
    }

    /// <summary>
    /// Room left for the mix: one-shots overlap each other and the music on one device, and a busy
    /// battle (rapid fire, growls, two blasts at once over the loop) must still stay under full scale.
    /// </summary>
    public const float MIX_HEADROOM_DB = -5f;

    /// <summary>
    /// Peak level per sound. Everything sits below the music; shots that repeat fast and growls
    /// that come in crowds sit lowest so overlapping one-shots stay clean.
    /// </summary>
    public static float PeakDb(string name) => MIX_HEADROOM_DB + BaseDb(name);

    static float BaseDb(string name)
    {
        if (name.StartsWith("sfx_explosion", StringComparison.Ordinal) || name == "sfx_drum") return -3f;
        if (name == "sfx_zombie_gruzz_boss") return -4f;
        if (name == "sfx_gun_gunmachine" || name == "sfx_gun_ar15" || name == "sfx_gun_firegun") return -7f;
        if (name.StartsWith("sfx_gun", StringComparison.Ordinal) || name.StartsWith("sfx_boss", StringComparison.Ordinal)) return -5f;
        if (name.StartsWith("sfx_zombie_gruzz_", StringComparison.Ordinal)) return -9f;
        if (name.StartsWith("sfx_zom", StringComparison.Ordinal)) return -7f;
        // The music stops for these two, so they may fill its place.
        if (name == "ui_victory" || name == "ui_game_over") return -2f;
        return -6f;
    }

    /// <summary>Mastered 16-bit samples of the named sound, or null without a recipe.</summary>
    public static short[]? Pcm(string name, out int channels)
    {
        var buf = Render(name);
        channels = buf != null && buf.stereo ? 2 : 1;
        return buf == null ? null : Mastering.Finish(buf, PeakDb(name));
    }
}
