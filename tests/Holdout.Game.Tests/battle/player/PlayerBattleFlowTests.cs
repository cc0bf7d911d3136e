/*
 * Plays a whole level through the pointer alone and then reads the save file back. The shots
 * recorded by the world are the yardstick: the rifle's stock must have dropped by that number,
 * both in memory after the victory and on disk after the scene change. The order matters, since
 * the start target has to fall before zombies are hunted and leaving the battle scene is what
 * writes the save.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>Level 1 played with the mouse: shoot the start target, shoot every zombie that walks in, win, and find the spent rounds saved.</summary>
[Collection("World")]
public sealed class PlayerBattleFlowTests
{
    [Fact]
    public void Level_one_is_won_by_shooting_and_the_spent_ammunition_is_saved()
    {
        GunData rifle = Gun(WEAPON.ak47, 600, 30, 0.1f, _range: 1.5f, _damage: 1000);
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true), rifle });
        w.Ready();
        w.host.PressKey(KeyCode.Alpha2);
        Assert.Same(rifle, Weapons.CURRENT_GUN_DATA);

        TheLevel level = TheLevel.Instance!;
        StartLevel target = level.GetComponentInChildren<StartLevel>()!;
        Vector3 at = target.transform.position;
        w.Hold(new Vector2(at.x, at.y + 0.5f));
        w.host.RunUntil(() => !target.gameObject.activeSelf, 20f, "the start target to fall");
        w.Release();

        int deaths = 0;
        TheEventManager.OnZombieDie += _ => deaths++;
        // The condition also drives the pointer: it is asked repeatedly while the host runs, aims
        // at the current target, and returns true only once the battle is no longer being played.
        w.host.RunUntil(() =>
        {
            if (Main.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) return true;
            Zombie? z = FirstVisible();
            // Letting go without a target saves rounds.
            if (z == null) w.host.PointerUp();
            else w.Hold(BattleWorld.Centre(z));
            return false;
        }, 900f, "the level to end");
        w.host.PointerUp();

        Assert.Equal(MainCode_Gameplay.GAME_STATUS.victory, Main.eGameStatus);
        Assert.Equal(level.iTotalZombie, deaths);
        int spent = w.shots.FindAll(s => ReferenceEquals(s.gun, rifle)).Count;
        Assert.True(spent > 0);
        Assert.Equal(600 - spent, rifle.m_data.iCurrentAmmo);

        World.LoadSceneNow(nameof(TheUiManager.SCENE.LevelSelection)); // leaving the battle saves
        var saved = PlayerDataXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(Path.Combine(w.dir, "PlayerData.xml"))));
        Assert.Equal(600 - spent, saved.GetWeapon(WEAPON.ak47)!.iCurrentAmmo);
    }

    /// <summary>
    /// Gives the first match in pool order, not the nearest. Zombies at x = -5.5 or further left
    /// are passed over, because a hold left of -6 does not fire.
    /// </summary>
    static Zombie? FirstVisible()
    {
        foreach (UnitZombie pool in TheZombieManager.Instance!.LIST_POOL_OF_ZOMBIE)
            foreach (Zombie z in pool.LIST)
                if (z.ALIVE && z.gameObject.activeSelf && z.CheckZombieOnGameplay() && BattleWorld.Centre(z).x > -5.5f) return z;
        return null;
    }
}
