using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>The automatic player on a field of zombies: whom it aims at, how it presses, what it costs.</summary>
[Collection("World")]
public sealed class AutoPlayerTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly AutoPlayer _player;

    public AutoPlayerTests()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 100000, _speed: 0.05f));
        _player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
        _player.hands = _w.host;
        _w.host.Step();
    }

    public void Dispose() => _w.Dispose();

    Vector2 PointerWorld()
    {
        Vector3 w = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.x, w.y);
    }

    [Fact]
    public void It_presses_on_the_zombie_nearest_the_barricade_and_never_on_one_off_screen()
    {
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(9.9f, 0f));   // still off screen
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(6f, 2f));
        Zombie near = _w.Spawn(ZOMBIE.zombie_1, new Vector2(-1f, -3f));
        _w.host.Step(3);

        Assert.True(Input.GetMouseButton(0));
        Vector2 aim = PointerWorld();
        Assert.True(Vector2.Distance(aim, BattleWorld.Centre(near)) < 0.3f, "aimed at " + aim);
        Assert.Equal(2, _player.sight.visibleCount);
    }

    [Fact]
    public void Nothing_on_screen_means_no_press_and_a_dead_zombie_is_forgotten()
    {
        Zombie z = _w.Spawn(ZOMBIE.zombie_1, new Vector2(2f, 0f));
        _w.host.Step(3);
        Assert.True(Input.GetMouseButton(0));

        _w.Kill(z);
        _w.Kill(z); // this kind is made to last
        Assert.False(z.ALIVE);
        _w.host.Step(3);

        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(0, _player.sight.visibleCount);
    }

    [Fact]
    public void Presses_left_of_the_dead_zone_are_moved_onto_the_field()
    {
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(-7.5f, 0f));
        _w.host.Step(3);

        Assert.True(PointerWorld().x >= AutoPlayer.MIN_AIM_X - 0.05f);
    }

    [Fact]
    public void A_warm_field_of_zombies_costs_the_player_no_allocation()
    {
        for (int i = 0; i < 120; i++)
            _w.Spawn(ZOMBIE.zombie_1, new Vector2(-3f + (i % 12) * 1f, -4.5f + (i / 12) * 0.7f));
        _w.host.Step(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _w.host.Step(600);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;

        Assert.Equal(0, perFrame);
        Assert.Equal(120, _player.sight.visibleCount);
    }
}
