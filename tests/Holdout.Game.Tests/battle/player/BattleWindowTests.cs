using Holdout.Engine;
using Holdout.Engine.Raylib;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>
/// The battle in the real window (a virtual display in CI): minigun, rocket and stun gun fire
/// with scripted presses. Without a display it has nothing to look at and passes; with
/// HOLDOUT_SHOTS set to a folder it leaves its pictures there to be looked at.
/// </summary>
[Collection("World")]
public sealed class BattleWindowTests
{
    [Fact]
    public void Every_kind_of_shot_fires_and_draws_in_the_window()
    {
        if (RaylibHost.NoDisplayReason() != null) return;
        string? folder = Environment.GetEnvironmentVariable("HOLDOUT_SHOTS");
        var guns = new[]
        {
            Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true),
            Gun(WEAPON.m134, 3000, 150, 0.05f),
            Gun(WEAPON.bazoka, 30, 1, 1.0f, _range: 1.8f),
            Gun(WEAPON.stun_gun, 100, 12, 0.3f),
        };
        using var w = new PlayerSideWorld(guns);
        using var host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
        host.Open();
        var g = host.graphics;
        void Frames(int n, Vector2? press)
        {
            for (int i = 0; i < n; i++)
            {
                g.UpdateLetterbox();
                Vector2 s = press.HasValue ? Holdout.Engine.Backends.Headless.HeadlessHost.WorldToScreen(press.Value) : new Vector2(640, 360);
                Input.FeedPointer(s, press.HasValue, Vector2.zero);
                World.Frame(1f / 60f);
                RenderPipeline.Render(g);
                g.Present();
            }
        }
        void Save(string _name)
        {
            if (folder != null) Assert.True(g.SaveScreenshot(Path.Combine(folder, "battle_" + _name + ".png")));
        }
        Frames(20, null);
        Weapons.ChooseWeapon(WEAPON.m134);
        Frames(38, new Vector2(5f, 0.5f));
        Save("minigun");
        Weapons.ChooseWeapon(WEAPON.bazoka);
        Frames(5, null);
        Frames(20, new Vector2(6f, -1f));
        Save("rocket");
        Frames(30, null);
        Save("rocket_landed");
        Weapons.ChooseWeapon(WEAPON.stun_gun);
        Frames(5, null);
        Frames(1, new Vector2(3f, 1f));
        Save("stun");
        Frames(100, new Vector2(3f, 3.5f));
        Save("walk");
        Assert.Contains(w.hits, h => h.weapon == WEAPON.m134);
        Assert.Contains(w.hits, h => h.weapon == WEAPON.bazoka);
        Assert.Contains(w.hits, h => h.weapon == WEAPON.stun_gun);
    }
}
